/*
 * Walks an SVG tree, root included, and reports constructs that sprites can't carry or the font
 * can't draw. Check is the entry; one Problem overload judges a single attribute, the other a
 * whole element, and both answer null when nothing is wrong.
 */
using System.Xml.Linq;

namespace Nightingale.ContentBuilder.Art;

/// <summary>Finds what the rasteriser would drop without a word.</summary>
internal static class SvgLint
{
    public static void Check(SvgFile file, ArtFont font, ICollection<ArtFault> faults)
    {
        foreach (XElement element in file.Root.DescendantsAndSelf())
        {
            // An element can yield several faults, one for each bad attribute and one for itself;
            // OfType drops the nulls.
            foreach (string problem in element.Attributes().Select(Problem).Append(Problem(element, font)).OfType<string>())
            {
                faults.Add(ArtFault.At(file.Path, element, problem));
            }
        }
    }

    /// <summary>
    /// The first matching case wins, so an attribute gives at most one message: a style with both
    /// "var(" and "transform" is reported for the variable.
    /// </summary>
    private static string? Problem(XAttribute attribute) => (attribute.Name.LocalName, attribute.Value) switch
    {
        (_, var value) when value.Contains("var(") => "variables are not drawn: use currentColor",
        ("style", var value) when value.Contains("transform") => "a transform in a style is not drawn: use the attribute",
        ("href", var value) when !value.StartsWith('#') => $"'{value}' is not a reference of the form #id",
        ("font-weight", not ("700" or "bold")) => "the font has only the weight 700",
        _ => null,
    };

    private static string? Problem(XElement element, ArtFont font) => element.Name.LocalName switch
    {
        "style" => "style sheets are not carried into sprites: use attributes",
        "symbol" when element.Attribute("viewBox") is null && element.Attribute("overflow") is null =>
            "a symbol without a viewBox is cut off at its origin: add overflow=\"visible\"",
        "text" when font.Missing(element.Value) is { Length: > 0 } missing => $"the font lacks '{missing}'",
        _ => null,
    };
}
