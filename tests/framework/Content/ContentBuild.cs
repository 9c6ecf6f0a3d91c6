/*
 * Builds bundles in memory together with the list that describes them, and writes both to a
 * stage's shipped folder or to a test server. Calls to Add chain, and each extends List in step
 * with m_files. Tests may edit List afterwards, but before Ship, Install or Publish, which write
 * it out as it stands then.
 */
using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.Tests;

/// <summary>A small build of content, to ship with a test's stage or to publish on its server.</summary>
public sealed class ContentBuild(string version = "1.0.0")
{
    private readonly Dictionary<string, byte[]> m_files = [];

    public Versions List { get; } = new() { ver = version };

    public byte[] this[string bundleName] => m_files[bundleName];

    public static string ServerPath(string file) => $"/{Assets.GetPlatformForAssetBundles()}/{file}";

    public ContentBuild Add(string bundleName, params BundleEntry[] entries)
    {
        foreach (var entry in entries)
        {
            int slash = entry.Path.LastIndexOf('/');
            // Both counts are taken before the directory and the bundle are appended, so they are
            // the indices those will get. Assets/a.txt becomes the name a.txt in the directory
            // Assets; a path without a slash throws.
            List.assets.Add(new AssetRef { name = entry.Path[(slash + 1)..], bundle = List.bundles.Count, dir = List.dirs.Length });
            List.dirs = [.. List.dirs, entry.Path[..slash]];
        }

        byte[] file = m_files[bundleName] = BundleFormat.Write(entries);
        List.bundles.Add(new BundleRef { name = bundleName, len = file.Length, crc = Content.Utility.GetCRC32Hash(file) });
        return this;
    }

    /// <summary>Adds a bundle that holds the one text "Assets/<paramref name="bundleName"/>.txt".</summary>
    public ContentBuild AddText(string bundleName, string text) =>
        Add(bundleName, BundleEntry.Text($"Assets/{bundleName}.txt", text));

    public void Ship(TestStage stage)
    {
        string folder = Path.Combine(stage.ShippedFolder, Assets.Bundles);
        List.Save(Path.Combine(folder, Assets.Versions));
        // A bundle with another location stays in the list but gets no file here, whereas Publish
        // serves it.
        foreach (var bundle in List.bundles.Where(bundle => bundle.location == BundleRef.Packaged))
        {
            AtomicFile.Write(Path.Combine(folder, bundle.name), m_files[bundle.name]);
        }
    }

    /// <summary>Ships the build and initialises the asset system on it.</summary>
    public void Install(TestStage stage)
    {
        Ship(stage);
        Assets.Initialize(Assert.Null);
    }

    public void Publish(LoopbackServer server)
    {
        server.Files[ServerPath(Assets.Versions)] = List.ToBytes();
        foreach (var (name, file) in m_files)
        {
            server.Files[ServerPath(name)] = file;
        }
    }
}
