/*
 * Shrinks a bitmap by averaging blocks of two by two pixels, working on two of a pixel's four
 * channels at once within a single uint.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Nightingale.Engine;

/// <summary>Halves a picture several times faster than Skia's filtering does.</summary>
internal static class HalfSize
{
    /// <summary>
    /// Keeps bytes 0 and 2, with eight clear bits above each, so a sum of four (at most 1020, plus
    /// 2) cannot spill into its neighbour.
    /// </summary>
    private const uint AlternateChannels = 0x00FF00FF;
    /// <summary>
    /// Adds 2 to both sums, so that dividing by 4 rounds to nearest: 1 + 1 + 2 + 2 gives 2, not 1.
    /// </summary>
    private const uint Rounding = 0x00020002;

    /// <summary>Each square of four premultiplied 32-bit pixels becomes its mean. An odd last row or column counts twice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SKBitmap Of(SKBitmap whole)
    {
        var (width, height) = (whole.Width, whole.Height);
        var half = new SKBitmap(whole.Info.WithSize((width + 1) / 2, (height + 1) / 2));
        var from = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(half.GetPixelSpan());
        for (int y = 0, next = 0; y < height; y += 2)
        {
            // Rows must lie exactly width pixels apart, without padding.
            var upper = from.Slice(y * width, width);
            var lower = from.Slice(Math.Min(y + 1, height - 1) * width, width);
            for (var x = 0; x < width; x += 2)
            {
                var right = Math.Min(x + 1, width - 1);
                var (a, b, c, d) = (upper[x], upper[right], lower[x], lower[right]);
                // The shift by 8 brings bytes 1 and 3 under the same mask, then puts their means
                // back.
                to[next++] = MeanOfAlternate(a, b, c, d) | (MeanOfAlternate(a >> 8, b >> 8, c >> 8, d >> 8) << 8);
            }
        }

        half.SetImmutable();
        return half;
    }

    /// <summary>
    /// The last mask drops the upper sum's remainder, which the shift leaves in bits 14 and 15.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint MeanOfAlternate(uint a, uint b, uint c, uint d) =>
        (((a & AlternateChannels) + (b & AlternateChannels) + (c & AlternateChannels) + (d & AlternateChannels) + Rounding) >> 2)
        & AlternateChannels;
}
