/*
 * Takes a text style through a full round trip: it is saved to a file, mounted as the built-in
 * table, applied to a label and read back from that label. The font comes from a bundle built for
 * the test, so the style's font name has to be resolved through the asset system.
 */
using Nightingale.Engine.UI;
using Nightingale.Platform;
using Quorvantis.Framework.Content;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public sealed class TextStyleFileTests
{
    [Fact]
    public void A_saved_style_is_read_back_and_brings_its_font_from_a_bundle()
    {
        using var stage = new TestFramework();
        var typeface = File.ReadAllBytes(Directory.GetFiles(Repository.PathOf("content/fonts"), "*.otf")[0]);
        new ContentBuild()
            .Add("fonts", new BundleEntry(FrameworkConstant.AssetPath.GetFont("Fancy"), AssetKinds.Typeface, typeface))
            .Install(stage);
        var style = new TextStyleData { fontName = "Fancy", fontSize = 44, fontStyle = Emphasis.Bold | Emphasis.Italic };
        using var table = BuiltIn.Mount(BundleEntry.Text("Config/UITextStyleConfig.txt", Save(style, stage.ShippedFolder)));
        var label = new Node("Title").Add<Label>();

        UITextStyleManager.Init();
        UITextStyleManager.SetText(label, "Title", DeviceLanguage.French);
        // The font arrives some frames after SetText, and a style read earlier would lack its
        // name.
        stage.RunUntil(() => label.Style.Font is not null);

        Assert.Equivalent(style, UITextStyleManager.GetTextStyleDataFromText(label));
    }

    private static string Save(TextStyleData style, string workingFolder)
    {
        var before = Environment.CurrentDirectory;
        // SaveData writes to a relative path, so the working folder is moved into the stage's own
        // folder. That setting belongs to the whole process, hence the finally block.
        Environment.CurrentDirectory = workingFolder;
        try
        {
            UITextStyleManager.SaveData(new() { ["Title"] = new() { [DeviceLanguage.French] = style } });
            return File.ReadAllText($"{UITextStyleManager.FilePathDir}{UITextStyleManager.FileName}.txt");
        }
        finally
        {
            Environment.CurrentDirectory = before;
        }
    }
}
