using System.IO.Hashing;
using SkiaSharp;

namespace Nightingale.Engine;

/// <summary>A picture that sprites are cut from.</summary>
public class Texture(string name, SKImage image)
{
    public string Name { get; } = name;

    public SKImage Image { get; protected set; } = image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public long SizeInBytes => 4L * Width * Height;

    /// <summary>The file that the picture was decoded from; null for one that was drawn.</summary>
    internal SKData? Encoded { get; private init; }

    /// <summary>The same for every texture decoded from the same bytes, whichever bundle held them.</summary>
    internal ulong Fingerprint { get; private init; }

    /// <summary>Reads the picture's header now and its pixels when it is first drawn.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Texture Decode(string name, ReadOnlySpan<byte> encoded)
    {
        var data = SKData.CreateCopy(encoded);
        var image = (encoded.IsEmpty ? null : SKImage.FromEncodedData(data))
            ?? throw new InvalidDataException($"'{name}' is not a picture.");
        return new Texture(name, image) { Encoded = data, Fingerprint = XxHash3.HashToUInt64(encoded) };
    }

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Reads one pixel, counted from the bottom left. Too slow for a frame.</summary>
    public unsafe Color GetPixel(int x, int y)
    {
        var pixel = stackalloc byte[4];
        var format = new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return Image.ReadPixels(format, (nint)pixel, 4, x, Height - 1 - y)
            ? new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f)
            : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside '{Name}'.");
    }

    /// <summary>Decodes the pixels afresh, on any thread. What is damaged in the file stays clear.</summary>
    internal SKImage Rasterise(bool atHalfSize)
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(format, SKBitmapAllocFlags.ZeroPixels);
        using var codec = SKCodec.Create(Encoded);
        codec.GetPixels(format, whole.GetPixels());
        whole.SetImmutable();
        using var half = atHalfSize ? HalfSize.Of(whole) : null;
        return SKImage.FromBitmap(half ?? whole);
    }

    internal static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul))
        ?? throw new ArgumentOutOfRangeException(nameof(width), $"Cannot make a surface of {width} x {height}.");
}
