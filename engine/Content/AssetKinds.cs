using System.Text;

namespace Nightingale.Engine;

/// <summary>
/// The kinds of entry that a bundle holds, and how each becomes an object. Anything that can be written as XML (a rig,
/// a behaviour tree, settings) is a <see cref="Document"/>; only a new binary format needs a new kind here.
/// </summary>
public static class AssetKinds
{
    public const string Document = "document";
    public const string Text = "text";
    public const string Picture = "picture";
    public const string Sprite = "sprite";
    public const string Sound = "sound";
    public const string Typeface = "typeface";

    /// <param name="entry">What to decode.</param>
    /// <param name="load">Loads another asset by its path, or answers null.</param>
    /// <exception cref="ContentException">The entry is malformed, or something that it refers to is missing.</exception>
    public static object Decode(BundleEntry entry, Func<string, object?> load)
    {
        var name = Path.GetFileNameWithoutExtension(entry.Path);
        try
        {
            return entry.Kind switch
            {
                Document => Markup.Assemble(Element.Parse(Encoding.UTF8.GetString(entry.Data), entry.Path), load),
                Text => new TextFile(name, entry.Data),
                Picture => Texture.Decode(name, entry.Data),
                Sprite => SpriteRecord.Decode(name, entry.Data, load),
                Sound => SoundClip.Decode(name, entry.Data),
                Typeface => Font.Decode(name, entry.Data),
                _ => throw new InvalidDataException($"'{entry.Kind}' is no kind of asset."),
            };
        }
        catch (Exception error) when (error is InvalidDataException or IOException or FormatException)
        {
            throw new ContentException($"{entry.Path}: {error.Message}", cause: error);
        }
    }
}
