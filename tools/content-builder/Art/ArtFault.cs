using System.Xml;
using System.Xml.Linq;

namespace Nightingale.ContentBuilder.Art;

/// <summary>Something wrong in an art source, and where it is.</summary>
public sealed record ArtFault(string File, int Line, string Message)
{
    internal static ArtFault At(string file, XObject place, string message) => new(file, ((IXmlLineInfo)place).LineNumber, message);

    public override string ToString() => $"{File}({Line}): error: {Message}";
}
