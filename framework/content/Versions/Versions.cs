namespace Quorvantis.Framework.Content;

/// <summary>The version list: one build of the content, as stored in "versions.bundle".</summary>
public sealed class Versions
{
    private readonly Dictionary<string, BundleRef> m_bundles = [];
    private readonly Dictionary<string, Patch> m_patches = [];

    public string ver = "0.0.0";
    public string[] activeVariants = [];
    public string[] dirs = [];
    public List<AssetRef> assets = [];
    public List<BundleRef> bundles = [];
    public List<Patch> patches = [];

    /// <summary>Set before reading a list from the content server: all its bundles then count as outside the package.</summary>
    public bool outside { get; set; }

    /// <summary>Reads a list and checks it with <see cref="VersionsCheck"/>.</summary>
    /// <exception cref="InvalidDataException">The data is not a sound list.</exception>
    public static Versions Parse(byte[] data, bool outside = false)
    {
        var versions = new Versions { outside = outside };
        using var reader = new BinaryReader(new MemoryStream(data));
        try
        {
            versions.Deserialize(reader);
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            throw new InvalidDataException("the data is cut short or is no version list", exception);
        }

        VersionsCheck.Verify(versions);
        return versions;
    }

    public void Deserialize(BinaryReader reader)
    {
        ver = reader.ReadString();
        dirs = [.. reader.ReadCounted(reader.ReadString)];
        activeVariants = [.. reader.ReadCounted(reader.ReadString)];
        assets = reader.ReadCounted(() => Read<AssetRef>(asset => asset.Deserialize(reader)));
        bundles = reader.ReadCounted(() => Read<BundleRef>(bundle => bundle.Deserialize(reader)));
        patches = reader.ReadCounted(() => Read<Patch>(patch => patch.Deserialize(reader)));

        foreach (var (index, bundle) in bundles.Index())
        {
            bundle.id = index;
            bundle.location = outside ? BundleRef.Outside : bundle.location;
            m_bundles[bundle.name] = bundle;
        }

        foreach (var patch in patches)
        {
            m_patches[patch.name] = patch;
        }
    }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(ver);
        writer.WriteCounted(dirs, writer.Write);
        writer.WriteCounted(activeVariants, writer.Write);
        writer.WriteCounted(assets, asset => asset.Serialize(writer));
        writer.WriteCounted(bundles, bundle => bundle.Serialize(writer));
        writer.WriteCounted(patches, patch => patch.Serialize(writer));
    }

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Serialize(writer);
        return stream.ToArray();
    }

    public void Save(string path) => AtomicFile.Write(path, ToBytes());

    public bool Contains(BundleRef bundle) => GetBundle(bundle.name)?.Equals(bundle) ?? false;

    public BundleRef? GetBundle(string name) => m_bundles.GetValueOrDefault(name);

    public List<BundleRef> GetFiles(string patchName) =>
        m_patches.TryGetValue(patchName, out var patch) ? patch.files.ConvertAll(index => bundles[index]) : [];

    /// <summary>The bundles that this build leaves outside the package.</summary>
    public List<BundleRef> GetFilesInBuild() => bundles.FindAll(bundle => bundle.location == BundleRef.Outside);

    public override string ToString() =>
        $"ver:\n{ver}\n" +
        $"activeVariants:\n{string.Join(',', activeVariants)}\n" +
        $"dirs:\n{string.Join('\n', dirs)}\n" +
        $"assets:\n{string.Join('\n', assets)}\n" +
        $"bundles:\n{string.Join('\n', bundles)}\n" +
        $"patches:\n{string.Join('\n', patches)}\n";

    private static T Read<T>(Action<T> fill) where T : new()
    {
        var record = new T();
        fill(record);
        return record;
    }
}
