/*
 * Takes the options out of the arguments, finds the content folder, loads the given sheets with
 * the shared parts, renders the matching sprites in parallel and lays them out in rows on one PNG.
 * Faults from loading and drawing gather in one list, which is printed after the picture is saved,
 * so there is a picture to look at even when something is wrong. The exit code is 0 without
 * faults, 1 with faults, and 2 when the arguments are wrong or no content folder is found.
 */
using System.Globalization;
using SkiaSharp;

namespace Nightingale.ContentBuilder.Art;

/// <summary>The <c>preview</c> command: lints sheets and draws their sprites, labelled, on one picture.</summary>
public static class ArtPreview
{
    public const string Usage = "preview [--scale N] [--only TEXT] <sheet.svg...> <out.png>";

    private const int SheetWidth = 1800;
    private const int Gap = 14;
    private const int LabelHeight = 22;

    public static int Run(IReadOnlyList<string> arguments, TextWriter errors)
    {
        List<string> files = [.. arguments];
        // TakeOption removes what it finds, so both calls must come before files is counted. What
        // stays is the sheets and, last, the output.
        string only = TakeOption(files, "--only") ?? "";
        bool scaled = float.TryParse(TakeOption(files, "--scale") ?? "1", CultureInfo.InvariantCulture, out float scale);
        // The negated range also turns away NaN, which no plain comparison would catch.
        if (!scaled || scale is not (> 0 and <= 8) || files.Count < 2 || !files[^1].EndsWith(".png", StringComparison.Ordinal))
        {
            errors.WriteLine($"usage: {Usage}");
            return 2;
        }

        // The sheet's own folders are searched first; the working directory serves a sheet that
        // lies outside the content tree.
        if ((FindContent(Path.GetFullPath(files[0])) ?? FindContent(Environment.CurrentDirectory)) is not { } content)
        {
            errors.WriteLine("There is no content folder above the sheet or the working directory.");
            return 2;
        }

        List<ArtFault> faults = [];
        var font = new ArtFont(Directory.GetFiles(Path.Combine(content, "fonts"), "*.otf")[0]);
        var parts = new PartLibrary(Path.Combine(content, "art"), font, faults);
        // ToList finishes the loading, which adds to faults without a lock, before the parallel
        // drawing begins.
        var sprites = files[..^1]
            .Select(path => SpriteSheet.Load(path, parts, font, faults))
            .SelectMany(sheet => sheet.Sprites.Where(sprite => sprite.Name.Contains(only)), (sheet, sprite) => (sheet, sprite))
            .ToList();
        // This query draws nothing until its results are spread into the list for Save, so the
        // faults must be printed after that call. AsOrdered keeps the pictures in the order of the
        // sheets.
        var pictures = sprites.AsParallel().AsOrdered().Select(entry =>
        {
            SKRect box = entry.sprite.ViewBox;
            var size = new SKSizeI((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
            return (Path.GetFileName(entry.sprite.Name), AtlasBaker.TryRender(entry.sheet, entry.sprite, size, font, faults));
        });
        Save([.. pictures], font, files[^1]);
        faults.ForEach(errors.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    private static string? TakeOption(List<string> arguments, string name)
    {
        // An option that stands last has no value and stays in the list, so Run ends with the
        // usage message.
        int index = arguments.IndexOf(name);
        if (index < 0 || index == arguments.Count - 1)
        {
            return null;
        }

        string value = arguments[index + 1];
        arguments.RemoveRange(index, 2);
        return value;
    }

    /// <summary>
    /// Climbs one folder at a time, and ends with null when GetDirectoryName finds nothing above
    /// the root.
    /// </summary>
    private static string? FindContent(string? path) => path is null ? null
        : Directory.Exists(Path.Combine(path, "content", "fonts")) ? Path.Combine(path, "content")
        : FindContent(Path.GetDirectoryName(path));

    private static void Save(List<(string Label, SKImage? Image)> pictures, ArtFont font, string output)
    {
        using var labelFont = new SKFont(font.Typeface, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var mat = new SKPaint { Color = 0xFF5B3A94 };
        using var recorder = new SKPictureRecorder();
        // The final size is known only once everything is placed, so the drawing is recorded first
        // and replayed on a surface of the right extent.
        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(short.MaxValue, short.MaxValue));
        var cursor = new SKPointI(Gap, Gap);
        var extent = new SKSizeI(Gap, Gap);
        foreach ((string label, SKImage? image) in pictures)
        {
            // A sprite that could not be drawn has no size, but its label still takes its place in
            // the row.
            SKSizeI size = image?.Info.Size ?? default;
            int width = Math.Max(size.Width, (int)labelFont.MeasureText(label)) + Gap;
            // With the cursor at 1700, a picture 120 wide needs 134 with its gap and passes 1800,
            // so it starts a new row below the lowest edge so far. One that is wider than the
            // sheet gets a row to itself and widens the output.
            if (cursor.X + width > SheetWidth)
            {
                cursor = new SKPointI(Gap, extent.Height);
            }

            canvas.DrawText(label, cursor.X, cursor.Y + labelFont.Size, SKTextAlign.Left, labelFont, ink);
            if (image is not null)
            {
                var place = SKRect.Create(cursor.X, cursor.Y + LabelHeight, size.Width, size.Height);
                canvas.DrawRect(place, mat);
                canvas.DrawImage(image, place, SKSamplingOptions.Default);
            }

            cursor.X += width;
            extent.Width = Math.Max(extent.Width, cursor.X);
            // A first picture 100 high gives 14 + 22 + 100 + 14 = 150, which is where the next row
            // begins.
            extent.Height = Math.Max(extent.Height, cursor.Y + LabelHeight + size.Height + Gap);
        }

        using SKPicture drawing = recorder.EndRecording();
        using SKSurface surface = SKSurface.Create(new SKImageInfo(extent.Width, extent.Height));
        surface.Canvas.Clear(0xFF2E1A52);
        surface.Canvas.DrawPicture(drawing);
        using SKImage snapshot = surface.Snapshot();
        using SKData png = snapshot.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        File.WriteAllBytes(output, png.ToArray());
    }
}
