/*
 * Tries 32 page widths and keeps the best layout. For each width the private Pack places the sizes
 * tallest first, asking BestPlace for a spot on the last page; earlier pages are never filled
 * further. AtlasBaker uses Extent again to size the surface of each page.
 */
using SkiaSharp;

namespace Nightingale.ContentBuilder.Art;

/// <summary>Drops rectangles, tallest first, into the shallowest gap, on as few and as small pages as it readily can.</summary>
internal static class SkylinePacker
{
    public const int PageSide = 2048;

    /// <summary>For each page, the index and place of everything on it. No size may exceed a page.</summary>
    public static List<Dictionary<int, SKRectI>> Pack(IReadOnlyList<SKSizeI> sizes)
    {
        if (sizes.Count == 0)
        {
            return [];
        }

        int widest = sizes.Max(size => size.Width);
        // Widths run from 64 to 2048 in steps of 64, but never below the widest size. Fewer pages
        // win first, then the smaller total area.
        return Enumerable.Range(1, 32)
            .Select(step => Pack(sizes, Math.Max(widest, step * PageSide / 32)))
            .MinBy(pages => (pages.Count, pages.Select(page => Extent(page.Values)).Sum(size => (long)size.Width * size.Height)))!;
    }

    /// <summary>
    /// Max throws on an empty collection, so every page must hold something; Pack adds a page only
    /// when it has a rectangle for it.
    /// </summary>
    public static SKSizeI Extent(ICollection<SKRectI> places) =>
        new(places.Max(place => place.Right), places.Max(place => place.Bottom));

    private static List<Dictionary<int, SKRectI>> Pack(IReadOnlyList<SKSizeI> sizes, int width)
    {
        List<Dictionary<int, SKRectI>> pages = [[]];
        foreach ((int index, SKSizeI size) in sizes.Index().OrderByDescending(entry => entry.Item.Height))
        {
            SKRectI place = BestPlace(pages[^1].Values, size, width);
            if (place.Bottom > PageSide)
            {
                pages.Add([]);
                place = SKRectI.Create(size);
            }

            pages[^1][index] = place;
        }

        return pages;
    }

    private static SKRectI BestPlace(ICollection<SKRectI> taken, SKSizeI size, int width)
    {
        // The top is the lowest bottom among the rectangles that share any column with this span,
        // so gaps beneath them are not used.
        int TopAt(int left) => taken.Where(other => other.Left < left + size.Width && other.Right > left)
            .Select(other => other.Bottom)
            .DefaultIfEmpty()
            .Max();

        // Left edges to try are 0 and the right edge of each rectangle; 0 fits because width is at
        // least the widest size. Beside a 100 by 80 rectangle, one of 50 by 40 goes to (100, 0) if
        // the width is 192, but to (0, 80) if it is 128.
        return taken.Select(other => other.Right)
            .Prepend(0)
            .Where(left => left + size.Width <= width)
            .Select(left => SKRectI.Create(left, TopAt(left), size.Width, size.Height))
            .MinBy(place => (place.Top, place.Left));
    }
}
