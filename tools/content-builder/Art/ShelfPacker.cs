using SkiaSharp;

namespace Nightingale.ContentBuilder.Art;

/// <summary>Lays rectangles out in rows, tallest first, on as few and as small pages as it readily can.</summary>
internal static class ShelfPacker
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
        return Enumerable.Range(1, 16)
            .Select(step => Pack(sizes, Math.Max(widest, step * PageSide / 16)))
            .MinBy(pages => (pages.Count, pages.Select(page => Extent(page.Values)).Sum(size => (long)size.Width * size.Height)))!;
    }

    public static SKSizeI Extent(ICollection<SKRectI> places) =>
        new(places.Max(place => place.Right), places.Max(place => place.Bottom));

    private static List<Dictionary<int, SKRectI>> Pack(IReadOnlyList<SKSizeI> sizes, int width)
    {
        List<Dictionary<int, SKRectI>> pages = [[]];
        var cursor = new SKPointI();
        int nextShelf = 0;
        foreach ((int index, SKSizeI size) in sizes.Index().OrderByDescending(entry => entry.Item.Height))
        {
            if (cursor.X + size.Width > width)
            {
                cursor = new SKPointI(0, nextShelf);
            }

            if (cursor.Y + size.Height > PageSide)
            {
                pages.Add([]);
                cursor = default;
                nextShelf = 0;
            }

            pages[^1][index] = SKRectI.Create(cursor, size);
            cursor.X += size.Width;
            nextShelf = Math.Max(nextShelf, cursor.Y + size.Height);
        }

        return pages;
    }
}
