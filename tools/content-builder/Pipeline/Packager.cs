/*
 * Turns an AssetSet into the bytes of its bundle files, one for each bundle name, and a version
 * list that ties assets, folders and bundles together by index. The list refers to folders and
 * bundles by their positions in its own arrays, so those orders must stay the same throughout
 * PackBundles. Built-in assets go into a separate file, together with whatever they need, while
 * those needs are still bundled as usual.
 */
using System.IO.Hashing;
using Quorvantis.Framework.Content;

namespace Nightingale.ContentBuilder.Pipeline;

/// <summary>Packs assets into bundle files and describes them in the version list.</summary>
public static class Packager
{
    public const string VersionList = "versions.bundle";

    /// <summary>The patch that lists every bundle.</summary>
    public const string WholePatch = "all";

    /// <summary>Built-in resources load before any bundle is open, so they carry their own copy of what they refer to.</summary>
    public static byte[] PackBuiltIn(AssetSet assets) =>
        BundleFormat.Write(assets.WithNeeds(assets.All.Where(asset => asset.IsBuiltIn)).Select(asset => asset.Entry));

    /// <summary>The bundles and their version list, by file name.</summary>
    public static Dictionary<string, byte[]> PackBundles(AssetSet assets, string version)
    {
        var bundled = assets.All.Where(asset => !asset.IsBuiltIn).ToList();
        var groups = bundled.GroupBy(asset => asset.Bundle).OrderBy(group => group.Key, StringComparer.Ordinal).ToList();
        // A bundle's place in the ordinal order of names is its number everywhere in the list:
        // with "a.bundle" and "b.bundle" alone, these are 0 and 1. The bundles array below is made
        // from the same groups, so the numbers match.
        var indices = groups.Index().ToDictionary(each => each.Item.Key, each => each.Index);
        var files = groups.ToDictionary(group => group.Key, group => BundleFormat.Write(group.Select(asset => asset.Entry)));
        var folders = bundled.Select(FolderOf).Distinct().ToList();

        // Follows needs through other bundles: if bundle 0 needs an asset in 1, which needs one in
        // 2, the result for 0 is [1, 2]. The bundle itself and built-in assets are left out.
        int[] Dependencies(IGrouping<string, AssetSet.Asset> group) =>
        [
            .. assets.WithNeeds(group)
                .Where(asset => !asset.IsBuiltIn && asset.Bundle != group.Key)
                .Select(asset => indices[asset.Bundle])
                .Distinct()
                .Order(),
        ];

        var list = new Versions
        {
            ver = version,
            dirs = [.. folders],
            assets = bundled.ConvertAll(asset => new AssetRef
            {
                name = Path.GetFileName(asset.Entry.Path),
                dir = folders.IndexOf(FolderOf(asset)),
                bundle = indices[asset.Bundle],
            }),
            bundles = groups.ConvertAll(group => Describe(group.Key, files[group.Key], Dependencies(group))),
            patches = [new Patch { name = WholePatch, files = [.. Enumerable.Range(0, groups.Count)] }],
        };
        // Added after the bundles are described, so the list has no entry for itself.
        files[VersionList] = list.ToBytes();
        return files;
    }

    private static string FolderOf(AssetSet.Asset asset) => asset.Entry.Path[..asset.Entry.Path.LastIndexOf('/')];

    /// <summary>
    /// Length, hash and checksum are all taken from the finished bundle bytes, so they describe the
    /// file as it is written.
    /// </summary>
    private static BundleRef Describe(string name, byte[] bytes, int[] dependencies) => new()
    {
        name = name,
        len = bytes.Length,
        hash = Convert.ToHexStringLower(XxHash128.Hash(bytes)),
        crc = $"{Crc32.HashToUInt32(bytes):x8}",
        children = dependencies,
    };
}
