namespace Nightingale.Engine;

/// <summary>
/// An open file of assets. Each is decoded when first loaded and shared from then on. References between assets resolve
/// among the open bundles, so a bundle's dependencies must be open before its assets load.
/// Any thread may open a bundle; assets load on the main thread.
/// </summary>
public sealed class Bundle : IDisposable
{
    private static readonly List<Bundle> s_open = [];

    private readonly Dictionary<string, BundleEntry> m_entries = [];
    private readonly Dictionary<string, object?> m_assets = [];

    static Bundle() => Stage.Stopped += () => Array.ForEach(OpenBundles(), bundle => bundle.Dispose());

    internal Bundle(string name, IEnumerable<BundleEntry> entries)
    {
        Name = name;
        foreach (var entry in entries)
        {
            m_entries[entry.Path] = entry;
        }
    }

    public string Name { get; }

    public IEnumerable<string> Paths => m_entries.Keys;

    /// <exception cref="ContentException">The file cannot be read or is no bundle.</exception>
    public static Bundle Open(string file) => Open(Path.GetFileName(file), ReadFile(file));

    /// <summary>Like <see cref="Open(string)"/>, but reads the file off the main thread.</summary>
    public static async Task<Bundle> OpenAsync(string file) =>
        Open(Path.GetFileName(file), await Background.Run(() => BundleFormat.Read(ReadFile(file))));

    /// <exception cref="ContentException">The bytes are no bundle.</exception>
    public static Bundle Open(string name, byte[] bytes) => Open(name, BundleFormat.Read(bytes));

    public bool Contains(string path) => m_entries.ContainsKey(path);

    public T? Load<T>(string path)
        where T : class => Load(path, typeof(T)) as T;

    /// <summary>Null when the bundle holds no such asset, or holds one of another type.</summary>
    /// <exception cref="ContentException">The asset is malformed, or something that it refers to is missing.</exception>
    public object? Load(string path, Type? type = null)
    {
        var asset = m_entries.TryGetValue(path, out var entry) ? m_assets.GetValueOrDefault(path) ?? Decode(entry) : null;
        return type is null || type.IsInstanceOfType(asset) ? asset : null;
    }

    /// <summary>Forgets the assets. Those that are still in use stay valid, and are collected when they no longer are.</summary>
    public void Dispose()
    {
        lock (s_open)
        {
            s_open.Remove(this);
        }
        m_entries.Clear();
        m_assets.Clear();
    }

    /// <summary>Looks in the open bundles, the newest first, and then among the built-in resources.</summary>
    internal static object? LoadAnywhere(string path) =>
        Array.Find(OpenBundles(), bundle => bundle.Contains(path)) is { } holder ? holder.Load(path) : BuiltIn.LoadPath(path);

    internal static byte[] ReadFile(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception error) when (error.IsFileFault())
        {
            throw new ContentException(error.Message, cause: error);
        }
    }

    private static Bundle Open(string name, IReadOnlyList<BundleEntry> entries)
    {
        var bundle = new Bundle(name, entries);
        lock (s_open)
        {
            s_open.Insert(0, bundle);
        }
        return bundle;
    }

    private static Bundle[] OpenBundles()
    {
        lock (s_open)
        {
            return [.. s_open];
        }
    }

    private object Decode(BundleEntry entry)
    {
        // A null stands in while the entry is decoded.
        if (!m_assets.TryAdd(entry.Path, null))
        {
            throw new ContentException($"'{entry.Path}' refers to itself.");
        }

        try
        {
            var asset = AssetKinds.Decode(entry, path => Load(path) ?? LoadAnywhere(path));

            // The asset is kept from now on, so its bytes are never needed again.
            m_entries[entry.Path] = entry with { Data = [] };
            return m_assets[entry.Path] = asset;
        }
        catch
        {
            m_assets.Remove(entry.Path);
            throw;
        }
    }
}
