using System.Text;

namespace Nightingale.Engine;

/// <summary>A named run of bytes that is usually UTF-8 text. It is an asset by itself, or a record in a document.</summary>
[Authored]
public sealed class TextFile(string name, byte[] bytes)
{
    public TextFile()
        : this("", Array.Empty<byte>())
    {
    }

    public TextFile(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text))
    {
    }

    [Authored]
    public string Name { get; private set; } = name;

    [Authored]
    public byte[] Bytes { get; private set; } = bytes;

    [Shorthand]
    public string Text
    {
        get => Encoding.UTF8.GetString(Bytes);
        private set => Bytes = Encoding.UTF8.GetBytes(value);
    }
}
