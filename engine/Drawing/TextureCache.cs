using SkiaSharp;

namespace Nightingale.Engine;

/// <summary>
/// Keeps the pictures that a window draws on its graphics card, and nowhere else. A picture is decoded off the main
/// thread as soon as a sprite on it loads, and only at half size unless something shows it larger: in a window of half the
/// screen's size that is a quarter of the memory. One that nothing draws soon is dropped again, and so, over the
/// budget, are those that were drawn longest ago.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const long Budget = 100_000_000;
    private const int FramesToAwaitDrawing = 150;
    private const float HalfResolution = 0.51f;

    // Enough that a button which swells for a moment does not fetch its whole page at full size.
    private const float MostHalfSizeScale = 0.55f;

    private readonly GRContext m_context;
    private readonly Dictionary<(ulong Fingerprint, bool IsHalf), Entry> m_entries = [];
    private readonly List<Entry> m_decoding = [];
    private float m_resolution = 0.5f;

    public TextureCache(GRContext context)
    {
        m_context = context;
        SpriteRecord.Loaded += Prepare;
    }

    /// <summary>The memory that the pictures take on the card.</summary>
    public long Bytes { get; private set; }

    public void Dispose()
    {
        SpriteRecord.Loaded -= Prepare;
        foreach (var entry in m_entries.Values)
        {
            entry.Image?.Dispose();
        }
    }

    /// <param name="resolution">Device pixels to a screen pixel.</param>
    internal void BeginFrame(float resolution)
    {
        m_resolution = resolution;

        // One a frame spreads the cost of the pictures that nothing is waiting for.
        if (m_decoding.Find(static entry => entry.Pixels.IsCompleted) is { } decoded)
        {
            Upload(decoded);
        }

        while (FindSpare() is { } spare)
        {
            m_entries.Remove(spare.Key);
            spare.Image!.Dispose();
            Bytes -= spare.Bytes;
        }
    }

    /// <summary>The image to draw at that many device pixels to a texture pixel.</summary>
    internal TextureImage Find(Texture texture, float scale)
    {
        if (texture.Encoded is null)
        {
            return new TextureImage(texture.Image);
        }

        var isHalf = IsHalfEnough(scale);
        var entry = Request(texture, isHalf);
        if (entry.Image is null && m_entries.GetValueOrDefault((texture.Fingerprint, !isHalf)) is { Image: not null } standIn)
        {
            (entry, isHalf) = (standIn, !isHalf);
        }

        (entry.LastUse, entry.WasDrawn) = (Clock.Frame, true);
        return new TextureImage(entry.Image ?? Upload(entry), isHalf ? 0.5f : 1, UsesMipmaps: isHalf);
    }

    private bool IsHalfEnough(float scale) => scale <= (m_resolution <= HalfResolution ? MostHalfSizeScale : HalfResolution);

    private void Prepare(Sprite sprite) => Request(sprite.Texture, IsHalfEnough(m_resolution / sprite.Density));

    private Entry Request(Texture texture, bool isHalf)
    {
        if (!m_entries.TryGetValue((texture.Fingerprint, isHalf), out var entry))
        {
            m_entries[(texture.Fingerprint, isHalf)] = entry = new Entry(texture, isHalf);
            m_decoding.Add(entry);
        }

        entry.LastUse = Clock.Frame;
        return entry;
    }

    private SKImage Upload(Entry entry)
    {
        m_decoding.Remove(entry);
        var pixels = entry.Pixels.Result;

        // The half size stands for every smaller one too, so only it needs mipmaps.
        entry.Image = pixels.ToTextureImage(m_context, mipmapped: entry.Key.IsHalf, budgeted: false) ?? pixels;
        entry.Bytes = pixels.Info.BytesSize64 * (entry.Key.IsHalf ? 4 : 3) / 3;
        Bytes += entry.Bytes;
        if (entry.Image != pixels)
        {
            pixels.Dispose();
        }

        return entry.Image;
    }

    private Entry? FindSpare()
    {
        Entry? oldest = null;
        foreach (var entry in m_entries.Values)
        {
            var isSpare = Bytes > Budget || (!entry.WasDrawn && Clock.Frame - entry.LastUse > FramesToAwaitDrawing);
            if (isSpare && entry.Image is not null && entry.LastUse < (oldest?.LastUse ?? Clock.Frame - 1))
            {
                oldest = entry;
            }
        }

        return oldest;
    }

    private sealed class Entry(Texture texture, bool isHalf)
    {
        public (ulong Fingerprint, bool IsHalf) Key { get; } = (texture.Fingerprint, isHalf);

        public Task<SKImage> Pixels { get; } = Task.Run(() => texture.Rasterise(isHalf));

        public SKImage? Image { get; set; }

        public long Bytes { get; set; }

        public int LastUse { get; set; }

        public bool WasDrawn { get; set; }
    }
}
