using System.IO.Hashing;
using System.Text;
using System.Text.Json;

namespace Nightingale.ContentBuilder.Art;

/// <summary>Turns the SVG sheets into atlas pages, drawing only the sheets whose pictures changed.</summary>
public static class ArtStage
{
    /// <summary>Raise this when the same sources should give different pages.</summary>
    private const int Revision = 3;

    /// <summary>Builds every sheet under <paramref name="artFolder"/> and adds what is wrong to <paramref name="faults"/>.</summary>
    public static List<AtlasPage> Build(string artFolder, string fontFile, string cacheFolder, List<ArtFault> faults)
    {
        var font = new ArtFont(fontFile);
        var parts = new PartLibrary(artFolder, font, faults);
        string salt = $"{Revision} {XxHash64.HashToUInt64(File.ReadAllBytes(fontFile))}";
        Directory.CreateDirectory(cacheFolder);

        var results = Directory.GetFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .Where(path => Path.GetRelativePath(artFolder, Path.GetDirectoryName(path)!) != PartLibrary.FolderName)
            .Order(StringComparer.Ordinal)
            .AsParallel()
            .AsOrdered()
            .Select(path =>
            {
                List<ArtFault> found = [];
                SpriteSheet sheet = SpriteSheet.Load(path, parts, font, found);
                string name = Path.ChangeExtension(Path.GetRelativePath(artFolder, path), null)
                    .Replace(Path.DirectorySeparatorChar, '-');
                string cacheFile = Path.Combine(cacheFolder, $"{name}.{Hash(sheet, salt)}.atlas");
                List<AtlasPage> pages = ReadCache(cacheFile) ?? BakeAndCache(name, sheet, font, cacheFile, found);
                return (Sheet: sheet, Pages: pages, Faults: found, CacheFile: cacheFile);
            })
            .ToList();

        foreach (string stale in Directory.GetFiles(cacheFolder, "*.atlas").Except(results.Select(result => result.CacheFile)))
        {
            File.Delete(stale);
        }

        faults.AddRange(results.SelectMany(result => result.Faults));
        faults.AddRange(Duplicates(results.Select(result => result.Sheet)));
        return [.. results.SelectMany(result => result.Pages)];
    }

    // Each sprite's markup holds the shared parts that it uses, so editing a part redraws only the sheets that show it.
    private static string Hash(SpriteSheet sheet, string salt)
    {
        string markup = string.Concat(sheet.Sprites.Select(sprite => sprite.Markup));
        return Convert.ToHexStringLower(XxHash64.Hash(Encoding.UTF8.GetBytes(salt + markup)));
    }

    private static List<AtlasPage>? ReadCache(string file)
    {
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<List<AtlasPage>>(File.ReadAllBytes(file)) : null;
        }
        catch (JsonException)
        {
            // An interrupted build leaves half a file; the sheet is simply drawn again.
            return null;
        }
    }

    private static List<AtlasPage> BakeAndCache(string name, SpriteSheet sheet, ArtFont font, string cacheFile, List<ArtFault> faults)
    {
        List<AtlasPage> pages = AtlasBaker.Bake(name, sheet, font, faults);
        if (faults.Count == 0)
        {
            File.WriteAllBytes(cacheFile, JsonSerializer.SerializeToUtf8Bytes(pages));
        }

        return pages;
    }

    private static IEnumerable<ArtFault> Duplicates(IEnumerable<SpriteSheet> sheets) =>
        from sheet in sheets
        from sprite in sheet.Sprites
        group (sheet.Path, sprite.Line) by sprite.Name into places
        from place in places.Skip(1)
        select new ArtFault(place.Path, place.Line, $"the sprite '{places.Key}' is already in {places.First().Path}");
}
