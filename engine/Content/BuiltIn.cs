namespace Nightingale.Engine;

/// <summary>The resources that ship inside the program: always at hand, and never changed by a content update.</summary>
public static class BuiltIn
{
    public const string FileName = "builtin.bundle";

    private static readonly List<Bundle> s_mounted = [];
    private static Bundle? s_shipped;

    static BuiltIn() => Stage.Stopped += () => s_shipped = null;

    private static IEnumerable<Bundle> Bundles => Stage.IsRunning ? s_mounted.Append(s_shipped ??= OpenShipped()) : s_mounted;

    public static T? Load<T>(string name)
        where T : class => Load(name, typeof(T)) as T;

    /// <summary>Null when there is no such resource, or it is of another type.</summary>
    /// <param name="name">Its path below "Assets/Resources/", with or without the extension.</param>
    /// <param name="type">What it must be, if that matters.</param>
    public static object? Load(string name, Type? type = null)
    {
        var wanted = Path.ChangeExtension(AssetPaths.BuiltInRoot + name, null);
        var matches =
            from bundle in Bundles
            from path in bundle.Paths
            where Path.ChangeExtension(path, null) == wanted
            select bundle.Load(path, type);
        return matches.FirstOrDefault(asset => asset is not null);
    }

    /// <summary>Puts resources, named as for <see cref="Load"/>, in front of the shipped ones until the result is disposed.</summary>
    public static IDisposable Mount(params BundleEntry[] entries)
    {
        var bundle = new Bundle("mounted", entries.Select(entry => entry with { Path = AssetPaths.BuiltInRoot + entry.Path }));
        s_mounted.RemoveAll(mounted => !mounted.Paths.Any());
        s_mounted.Insert(0, bundle);
        return bundle;
    }

    internal static object? LoadPath(string path) => Bundles.FirstOrDefault(bundle => bundle.Contains(path))?.Load(path);

    private static Bundle OpenShipped()
    {
        var file = Path.Combine(Folders.Shipped, FileName);
        return new Bundle(FileName, File.Exists(file) ? BundleFormat.Read(Bundle.ReadFile(file)) : []);
    }
}
