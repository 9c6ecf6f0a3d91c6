/*
 * Converts sprites to and from bytes. ToBytes and Decode share one layout, numbers first and
 * texture path last, so a change of order or count must be made in both and in NumberBytes. The
 * floats are copied in the machine's own byte order.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Nightingale.Engine;

/// <summary>A <see cref="Sprite"/> as a bundle stores it: eleven floats, then the path of its texture.</summary>
public sealed record SpriteRecord(string TexturePath, Rect Source, Vector2 Pivot, Vector4 Slice, float Density)
{
    /// <summary>
    /// 11 floats of 4 bytes make 44, the offset at which the path begins.
    /// </summary>
    private const int NumberBytes = 11 * sizeof(float);

    internal static event Action<Sprite>? Loaded;

    public byte[] ToBytes()
    {
        ReadOnlySpan<float> numbers =
            [Source.X, Source.Y, Source.Width, Source.Height, Pivot.X, Pivot.Y, Slice.X, Slice.Y, Slice.Z, Slice.W, Density];
        return [.. MemoryMarshal.AsBytes(numbers), .. Encoding.UTF8.GetBytes(TexturePath)];
    }

    internal static Sprite Decode(string name, ReadOnlySpan<byte> data, Func<string, object?> load)
    {
        // Data of exactly 44 bytes has no path, so it is refused before load is called.
        if (data.Length <= NumberBytes || load(Encoding.UTF8.GetString(data[NumberBytes..])) is not Texture texture)
        {
            throw new InvalidDataException("The sprite's texture is missing.");
        }

        var numbers = MemoryMarshal.Cast<byte, float>(data[..NumberBytes]);
        // Each vector constructor takes only the floats it needs from its slice: 4 and 5 for
        // Pivot, 6 to 9 for Slice.
        var sprite = new Sprite(name, texture, new Rect(numbers[0], numbers[1], numbers[2], numbers[3]))
        {
            Pivot = new Vector2(numbers[4..]),
            Slice = new Vector4(numbers[6..]),
            Density = numbers[10],
        };
        Loaded?.Invoke(sprite);
        return sprite;
    }
}
