using System.Text;

namespace Nightingale.Engine;

/// <summary>One undecoded asset. <paramref name="Kind"/> is one of <see cref="AssetKinds"/>.</summary>
public sealed record BundleEntry(string Path, string Kind, byte[] Data)
{
    public static BundleEntry Text(string path, string text) => new(path, AssetKinds.Text, Encoding.UTF8.GetBytes(text));

    public static BundleEntry Document(string path, string xml) => new(path, AssetKinds.Document, Encoding.UTF8.GetBytes(xml));
}
