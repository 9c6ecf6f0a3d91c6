/*
 * Has the art stage pack the art folder into atlas pages, then adds each page as a picture and
 * each of its sprites as a record that points to the page. Without an art folder it adds nothing.
 */
using Nightingale.ContentBuilder.Art;

namespace Nightingale.ContentBuilder.Pipeline;

/// <summary>Makes one bundle of each sheet's atlas pages and sprites.</summary>
internal static class SpriteAssets
{
    public static void Add(BuildOptions options, AssetSet assets, Faults faults)
    {
        var folder = Path.Combine(options.Content, "art");
        if (!Directory.Exists(folder))
        {
            return;
        }

        List<ArtFault> found = [];
        foreach (var page in ArtStage.Build(folder, options.FontFile, Path.Combine(options.Cache, "art"), found))
        {
            // A page is named "Folder/sheet-number".
            var group = $"art/{Path.GetFileName(page.Name[..page.Name.LastIndexOf('-')])}";
            // A page "Ui/icons-0" has the group "art/icons", which AssetSet turns into
            // "art-icons.bundle", so all pages of that sheet share a bundle.
            var pagePath = $"Assets/Atlases/{page.Name}.png";
            assets.Add(group, new BundleEntry(pagePath, AssetKinds.Picture, page.Png), folder);
            foreach (var sprite in page.Sprites)
            {
                var entry = new BundleEntry(AssetPaths.OfSprite(sprite.Name), AssetKinds.Sprite, Record(pagePath, sprite).ToBytes());
                // Naming the page as a need lets WithNeeds bring the picture along wherever the
                // sprite goes.
                assets.Add(group, entry, folder, pagePath);
            }
        }
        found.ForEach(fault => faults.Add(new SourceLine(fault.File, fault.Line), fault.Message));
    }

    /// <summary>
    /// The vertical pivot is turned over, as the record counts it from the opposite edge: 0.25
    /// becomes 0.75.
    /// </summary>
    private static SpriteRecord Record(string pagePath, PackedSprite sprite) => new(
        pagePath,
        new Rect(sprite.X, sprite.Y, sprite.Width, sprite.Height),
        new Vector2(sprite.PivotX, 1 - sprite.PivotY),
        new Vector4(sprite.Slice),
        sprite.Density);
}
