/*
 * Loads an SVG file as XML, indexes its elements by id and finds the ids that attributes refer to.
 * Load is the way in, since the constructor is private: it reports faults to the caller's
 * collection and returns null when the file can't be read or has the wrong root. References works
 * on any element and picks its pattern by attribute name.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Nightingale.ContentBuilder.Art;

/// <summary>One parsed SVG source and the elements that it names.</summary>
internal sealed partial class SvgFile
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private SvgFile(string path, XElement root)
    {
        Path = path;
        Root = root;
    }

    public string Path { get; }

    public XElement Root { get; }

    public Dictionary<string, XElement> Ids { get; } = [];

    public static SvgFile? Load(string path, ICollection<ArtFault> faults)
    {
        SvgFile file;
        try
        {
            using FileStream stream = File.OpenRead(path);
            file = new SvgFile(path, XElement.Load(stream, LoadOptions.SetLineInfo));
        }
        catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
        {
            faults.Add(new ArtFault(path, (error as XmlException)?.LineNumber ?? 0, error.Message));
            return null;
        }

        if (file.Root.Name != Svg + "svg")
        {
            faults.Add(ArtFault.At(path, file.Root, $"the root must be <svg xmlns=\"{Svg}\">"));
            return null;
        }

        foreach (XAttribute id in file.Root.Descendants().Attributes("id"))
        {
            // The first element keeps a repeated id, and loading goes on so that further
            // duplicates are reported too.
            if (!file.Ids.TryAdd(id.Value, id.Parent!))
            {
                faults.Add(ArtFault.At(path, id, $"the id '{id.Value}' is used twice"));
            }
        }

        return file;
    }

    /// <summary>Every id that the element or anything inside it refers to.</summary>
    public static IEnumerable<(XAttribute Attribute, string Id)> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        from Match match in PatternFor(attribute).Matches(attribute.Value)
        select (attribute, match.Value);

    /// <summary>
    /// Goes by the local name, so a prefixed xlink:href counts as a link as well. In both patterns
    /// the lookbehind leaves the mark out: "#a" and "url(#a)" both yield "a".
    /// </summary>
    private static Regex PatternFor(XAttribute attribute) => attribute.Name.LocalName == "href" ? LinkTarget() : UrlTarget();

    [GeneratedRegex(@"(?<=^#).+")]
    private static partial Regex LinkTarget();

    [GeneratedRegex(@"(?<=url\(['""]?#)[^'"")]+")]
    private static partial Regex UrlTarget();
}
