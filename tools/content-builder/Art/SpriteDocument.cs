/*
 * Writes one sprite as an SVG document that stands by itself. Write follows references from the
 * sprite until no new element turns up, looking up each id in the sheet and then in the shared
 * parts. What it finds goes into defs, and the sprite's content goes into groups that carry the
 * attributes of the sheet's root and of the sprite. ArtStage hashes this text to name its cache
 * file, so any change in it makes the sheet be drawn again.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Nightingale.ContentBuilder.Art;

/// <summary>Cuts a sprite out of its sheet, together with exactly the definitions that it needs.</summary>
internal static class SpriteDocument
{
    private static readonly string[] s_viewportAttributes = ["viewBox", "x", "y", "width", "height", "version", "id", "overflow"];

    public static string Write(XElement sprite, SKRect viewBox, SvgFile sheet, PartLibrary parts, ICollection<ArtFault> faults)
    {
        // The sheet's ids come first even inside a shared part, which is how a sheet themes the parts that it uses.
        List<(SvgFile File, XElement Element)> needed = [(sheet, sprite)];
        // The list grows while it is walked, so this cannot be a foreach. The Contains test below
        // ends the walk even when elements refer to each other in a circle.
        for (int i = 0; i < needed.Count; i++)
        {
            foreach ((XAttribute attribute, string id) in SvgFile.References(needed[i].Element))
            {
                SvgFile? owner = sheet.Ids.ContainsKey(id) ? sheet : parts.Owner(id);
                if (owner is null)
                {
                    var fault = ArtFault.At(
                        needed[i].File.Path, attribute, $"no id '{id}' in {Path.GetFileName(sheet.Path)} or the parts");
                    // Several sprites may reach the same broken reference in a shared part; faults
                    // compare by value, so it is reported once per sheet.
                    if (!faults.Contains(fault))
                    {
                        faults.Add(fault);
                    }
                }
                else if (!needed.Contains((owner, owner.Ids[id])))
                {
                    needed.Add((owner, owner.Ids[id]));
                }
            }
        }

        XElement[] elements = [.. needed.Select(entry => entry.Element)];
        // An element inside another needed one, or inside the sprite, already comes along with it,
        // and adding it again would repeat its id.
        IEnumerable<XElement> definitions = elements.Skip(1).Where(element => !element.Ancestors().Any(elements.Contains));
        var document = new XElement(
            SvgFile.Svg + "svg",
            new XAttribute("viewBox", $"{viewBox.Left} {viewBox.Top} {viewBox.Width} {viewBox.Height}"),
            new XAttribute("width", MathF.Ceiling(viewBox.Width)),
            new XAttribute("height", MathF.Ceiling(viewBox.Height)),
            new XAttribute("preserveAspectRatio", "none"),
            new XAttribute("font-weight", 700),
            new XElement(SvgFile.Svg + "defs", definitions),
            Group(sheet.Root, Group(sprite, sprite.Nodes())));
        // The new tree holds copies, because LINQ to XML clones nodes that already have a parent,
        // so the sheet keeps its comments. Without them here, editing a comment redraws nothing.
        document.DescendantNodes().OfType<XComment>().Remove();
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Attributes such as data-slice and data-density pass through to the text, and so count in
    /// ArtStage's hash.
    /// </summary>
    private static XElement Group(XElement styled, object content) => new(
        SvgFile.Svg + "g",
        styled.Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration && !s_viewportAttributes.Contains(attribute.Name.LocalName)),
        content);
}
