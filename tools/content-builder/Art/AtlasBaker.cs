/*
 * Turns one sheet into atlas pages: sprites are grouped by the folder in their names, big ones get
 * a page each, the others are packed by SkylinePacker, and every layout is drawn and encoded as a
 * PNG. TryRender makes the picture of a sprite, both for these pages and for the preview command.
 * A sprite that cannot be drawn leaves a fault and an empty cell, and its page is made all the
 * same.
 */
using SkiaSharp;

namespace Nightingale.ContentBuilder.Art;

/// <summary>Draws a sheet's sprites onto pages.</summary>
internal static class AtlasBaker
{
    /// <summary>Edge pixels are repeated this far, so that filtering never reaches a neighbour.</summary>
    private const int Padding = 4;
    /// <summary>
    /// A sprite of this many pixels or more gets its own page whatever its shape, so 1024 by 256 is
    /// just enough.
    /// </summary>
    private const int OwnPageArea = 512 * 512;

    public static List<AtlasPage> Bake(string sheetName, SpriteSheet sheet, ArtFont font, ICollection<ArtFault> faults)
    {
        List<AtlasPage> pages = [];
        // The key keeps its slash, as in "Cast/" for "Cast/guest", and is empty for a name without
        // one.
        foreach (var folder in sheet.Sprites.GroupBy(sprite => sprite.Name[..(sprite.Name.LastIndexOf('/') + 1)]))
        {
            SpriteSource[] big = [.. folder.Where(sprite => IsBig(sprite.PixelSize))];

            // A small window holds a page at half size, unless a sprite of low density on it needs every pixel.
            var layouts = folder.Except(big).GroupBy(sprite => sprite.Density < 1).SelectMany(alike => Pack([.. alike]))
                .Concat(big.Select(sprite => new Dictionary<SpriteSource, SKRectI> { [sprite] = SKRectI.Create(sprite.PixelSize) }));
            // The index runs on from the packed pages to the big ones, which keeps the names
            // within a folder distinct.
            pages.AddRange(layouts.Select((cells, index) => Draw($"{folder.Key}{sheetName}-{index}", cells, sheet, font, faults)));
        }

        return pages;
    }

    /// <summary>The sprite's picture, or null after reporting why there is none.</summary>
    public static SKImage? TryRender(SpriteSheet sheet, SpriteSource sprite, SKSizeI size, ArtFont font, ICollection<ArtFault> faults)
    {
        try
        {
            return sprite.Render(font, size);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The preview command calls this from a parallel query with one shared list, so adding
            // to it needs the lock.
            lock (faults)
            {
                faults.Add(new ArtFault(sheet.Path, sprite.Line, $"'{sprite.Name}' cannot be drawn: {error.Message}"));
            }

            return null;
        }
    }

    /// <summary>
    /// The packer knows only indices and padded sizes: a sprite of 100 by 50 asks for a cell of 108
    /// by 58, and the index leads back to the sprite.
    /// </summary>
    private static IEnumerable<Dictionary<SpriteSource, SKRectI>> Pack(SpriteSource[] sprites) =>
        SkylinePacker.Pack([.. sprites.Select(sprite => sprite.PixelSize + new SKSizeI(2 * Padding, 2 * Padding))])
            .Select(page => page.ToDictionary(entry => sprites[entry.Key], entry => entry.Value));

    /// <summary>
    /// The second test keeps the packer's rule that no size exceeds a page: 2041 by 10 is small in
    /// area, but its padded cell would be 2049 wide.
    /// </summary>
    private static bool IsBig(SKSizeI size) =>
        size.Width * size.Height >= OwnPageArea || Math.Max(size.Width, size.Height) > SkylinePacker.PageSide - 2 * Padding;

    private static AtlasPage Draw(
        string name, Dictionary<SpriteSource, SKRectI> cells, SpriteSheet sheet, ArtFont font, ICollection<ArtFault> faults)
    {
        SKSizeI extent = SkylinePacker.Extent(cells.Values);
        using SKSurface surface = SKSurface.Create(new SKImageInfo(extent.Width, extent.Height));
        List<PackedSprite> packed = [];
        foreach ((SpriteSource sprite, SKRectI cell) in cells)
        {
            SKSizeI size = sprite.PixelSize;
            // In a packed cell this leaves the padding on each side. A big sprite's cell is
            // exactly its own size, so the offset is 0.
            int x = cell.Left + (cell.Width - size.Width) / 2;
            int y = cell.Top + (cell.Height - size.Height) / 2;
            using SKImage? image = TryRender(sheet, sprite, size, font, faults);
            if (image is not null)
            {
                using SKShader extruded = image.ToShader(
                    SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(x, y));
                // The shader clamps at the image's edges, so filling the whole cell rather than
                // the image alone is what repeats the edge pixels into the padding.
                using var paint = new SKPaint { Shader = extruded };
                surface.Canvas.DrawRect(cell, paint);
            }

            SKRect box = sprite.ViewBox;
            float[] slice = [.. sprite.Slice.Select(border => border * sprite.Density)];
            // The pivot is the origin of the sprite's coordinates as a share of its box: a viewBox
            // of "-10 -40 20 40" gives 0.5 and 1, the middle of the bottom edge.
            packed.Add(new PackedSprite(
                sprite.Name, x, y, size.Width, size.Height, -box.Left / box.Width, -box.Top / box.Height, slice, sprite.Density));
        }

        using SKImage page = surface.Snapshot();
        using SKData png = page.Encode();
        return new AtlasPage(name, extent.Width, extent.Height, png.ToArray(), packed);
    }
}
