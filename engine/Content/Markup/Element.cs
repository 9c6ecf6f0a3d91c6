/*
 * Holds a content document as a tree of names, attributes and line numbers. Parse loads the text
 * and From copies it recursively in written order, turning stray text and excess depth into a
 * ContentException with its line, as Parse does for malformed XML. Comments and processing
 * instructions are dropped. ToXml goes the other way, without the line numbers.
 */
using System.Xml;
using System.Xml.Linq;

namespace Nightingale.Engine;

/// <summary>An element of a content document, with the place where it was written.</summary>
public sealed class Element(string name, SourceLine where)
{
    /// <summary>
    /// Bounds the recursion of From. The root has depth 0, so 101 levels pass and the next one
    /// throws.
    /// </summary>
    private const int MaxDepth = 100;

    public string Name { get; } = name;

    public SourceLine Where { get; } = where;

    public List<Setting> Settings { get; } = [];

    public List<Element> Children { get; } = [];

    /// <summary>True for <c>member</c> and <c>Class.member</c>, which fill a member of the enclosing object.</summary>
    public bool IsMember => char.IsLower(Name[0]) || Name.Contains('.');

    public Setting? Find(string setting) => Settings.Find(candidate => candidate.Is(setting));

    /// <summary>Parents come before their children.</summary>
    public IEnumerable<Element> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <exception cref="ContentException">The text is not well-formed XML made of elements and attributes.</exception>
    public static Element Parse(string xml, string file)
    {
        try
        {
            // Indentation would otherwise arrive as text nodes and be refused by From as stray
            // text.
            using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { IgnoreWhitespace = true });
            return From(XDocument.Load(reader, LoadOptions.SetLineInfo).Root!, file, 0);
        }
        catch (XmlException error)
        {
            throw new ContentException(error.Message, new SourceLine(file, Math.Max(1, error.LineNumber)), error);
        }
    }

    public string ToXml() => ToXElement().ToString(SaveOptions.DisableFormatting);

    private XElement ToXElement() =>
        new(Name, Settings.Select(each => new XAttribute(each.Name, each.Value)), Children.Select(child => child.ToXElement()));

    private static Element From(XElement source, string file, int depth)
    {
        SourceLine At(IXmlLineInfo place) => new(file, place.LineNumber);

        if (depth > MaxDepth)
        {
            throw new ContentException("Elements are nested too deeply.", At(source));
        }
        // CDATA sections are caught as well, because XCData derives from XText.
        if (source.Nodes().OfType<XText>().FirstOrDefault() is { } text)
        {
            throw new ContentException($"Stray text '{text.Value.Trim()}': text belongs in an attribute.", At(text));
        }

        // Only the local name is kept, so ui:Label becomes Label.
        var element = new Element(source.Name.LocalName, At(source));
        element.Settings.AddRange(source.Attributes().Select(each => new Setting(each.Name.LocalName, each.Value, At(each))));
        element.Children.AddRange(source.Elements().Select(child => From(child, file, depth + 1)));
        return element;
    }
}
