/*
 * Reads one sheet into sprites that are ready to draw. Load parses and lints the file and hands
 * its top-level elements, apart from defs, title and desc, to ReadSprite, which checks the
 * attributes and has SpriteDocument write the markup. ReadSprite rejects a sprite by throwing a
 * FormatException; Load turns that into a fault at the element's line and goes on with the next.
 * When SvgFile.Load gives null, the sheet simply has no sprites.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Nightingale.ContentBuilder.Art;

/// <summary>An SVG file whose top-level <c>&lt;svg data-sprite="Folder/name"&gt;</c> elements are sprites.</summary>
internal sealed record SpriteSheet(string Path, IReadOnlyList<SpriteSource> Sprites)
{
    /// <summary>
    /// This is twice the side of a packed page; AtlasBaker gives sprites too large for packing a
    /// page of their own.
    /// </summary>
    private const int MaxPixels = 4096;

    public static SpriteSheet Load(string path, PartLibrary parts, ArtFont font, ICollection<ArtFault> faults)
    {
        List<SpriteSource> sprites = [];
        if (SvgFile.Load(path, faults) is { } file)
        {
            SvgLint.Check(file, font, faults);
            foreach (var element in file.Root.Elements().Where(child => child.Name.LocalName is not ("defs" or "title" or "desc")))
            {
                try
                {
                    sprites.Add(ReadSprite(element, file, parts, faults));
                }
                catch (FormatException error)
                {
                    faults.Add(ArtFault.At(path, element, error.Message));
                }
            }
        }

        return new SpriteSheet(path, sprites);
    }

    private static SpriteSource ReadSprite(XElement element, SvgFile file, PartLibrary parts, ICollection<ArtFault> faults)
    {
        if (element.Name.LocalName != "svg" || element.Attribute("data-sprite")?.Value is not { Length: > 0 } name)
        {
            throw new FormatException("only <defs> and <svg data-sprite=\"Folder/name\"> may stand at the top of a sheet");
        }

        // Both slashes split the name, so "Cast//guest" and "..\guest" are refused alike.
        if (name.Split('/', '\\').Any(segment => segment is "" or "." or ".."))
        {
            throw new FormatException($"'{name}' is not of the form Folder/name");
        }

        float[] box = Numbers(element, "viewBox", 4) ?? throw new FormatException("a sprite needs a viewBox");
        float[] slice = Numbers(element, "data-slice", 4) ?? [0, 0, 0, 0];
        float density = Numbers(element, "data-density", 1)?[0] ?? 1;
        // The limit applies to texture pixels: a side of 3000 passes at density 1 but not at
        // density 2, where it makes 6000. The negated range refuses NaN as well.
        if (density <= 0 || box[2..].Any(side => side * density is not (> 0 and <= MaxPixels)))
        {
            throw new FormatException($"a sprite is 1 to {MaxPixels} pixels a side");
        }

        // Borders are left, top, right and bottom in viewBox units, so "10 0 10 0" needs a box at
        // least 20 wide.
        if (slice.Min() < 0 || slice[0] + slice[2] > box[2] || slice[1] + slice[3] > box[3])
        {
            throw new FormatException("data-slice does not fit inside the viewBox");
        }

        var viewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        string markup = SpriteDocument.Write(element, viewBox, file, parts, faults);
        return new SpriteSource(name, ((IXmlLineInfo)element).LineNumber, viewBox, slice, density, markup);
    }

    /// <summary>
    /// Null means that the attribute is missing, which lets the caller choose a default or refuse.
    /// A wrong count throws a FormatException, as float.Parse does for a word that is no number, so
    /// both end up as faults in Load.
    /// </summary>
    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        string[]? words = element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words is null || words.Length == count
            ? words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray()
            : throw new FormatException($"{attribute} takes {count} numbers");
    }
}
