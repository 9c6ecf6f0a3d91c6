/*
 * Covers the small components that sit on labels, text fields, pictures and canvases: language
 * texts, styles, word masks, random texts, sprites, drawing order and alignment tags. Most tests
 * load a fragment through Load, then trigger a change by a language switch, typed input or
 * re-enabling, and step the stage where the result arrives later. Tables and word lists are
 * mounted as built-in entries for the length of one test. Sprite tests replace the asset loader
 * after the stage has set its own.
 */
using Nightingale.Engine.UI;
using Nightingale.Platform;
using Quorvantis.Framework.Content;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly UIStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void Text_and_font_follow_the_language_until_their_components_are_destroyed()
    {
        var label = Load<Label>("""<Label with="LanguageText FontChooserComponent" />""");
        // The key is a verbatim string, so it holds a backslash and an n. The label must show a
        // real line break in their place.
        var (text, chooser) = (label.Node.Require<LanguageComponent>(), label.Node.Require<FontChooserComponent>());
        (text.languageKey, chooser.m_Traditional) = (@"a\nb", Font.FromFolder(Repository.PathOf("content/fonts")));

        UIManager.LanguageMgr.SwitchLanguage(DeviceLanguage.ChineseTraditional);
        m_stage.Step();
        Assert.Equal(("a\nb", chooser.m_Traditional), (label.Text, label.Style.Font));

        label.Text = "stale";
        // FireNow runs the handlers before it returns, so the label is checked without a step.
        FrameworkBoot.Event.FireNow(OnTableConfigLanguageConfigReadFinishEventArgs.Create());
        Assert.Equal("a\nb", label.Text);

        label.Text = "mine";
        // Once destroyed, the components must no longer react to the switch. A handler left behind
        // would overwrite the text or the font.
        text.DestroyNow();
        chooser.DestroyNow();
        UIManager.LanguageMgr.SwitchLanguage(DeviceLanguage.French);
        m_stage.Step();
        Assert.Equal(("mine", chooser.m_Traditional), (label.Text, label.Style.Font));
    }

    [Fact]
    public void A_style_applies_only_in_its_language_and_without_its_missing_font()
    {
        using var table = BuiltIn.Mount(BundleEntry.Text("Config/UITextStyleConfig.txt", """
            {"Title": {"French": {"fontName": "Gone", "fontSize": 50, "fontStyle": 3, "alignment": 2}}}
            """));
        // Init reads the table, so it comes after the mount.
        UITextStyleManager.Init();
        const string Layout = """<Label with="UITextStyleComponent" styleName="Title" fontSize="20" />""";
        // The table has an entry for French only, so the size from the markup stays until the
        // switch.
        Assert.Equal(20, Load<Label>(Layout).FontSize);

        UIManager.LanguageMgr.SwitchLanguage(DeviceLanguage.French);

        // Style number 3 sets both bold and italic, and alignment 2 is top right. The missing font
        // leaves Font null and costs one error, but the other values still apply.
        Assert.True(Load<Label>(Layout).Style is { Size: 50, Bold: true, Italic: true, Align: TextAlign.TopRight, Font: null });
        Assert.Contains("dont find font :Gone", Assert.Single(m_stage.Errors));
    }

    [Fact]
    public void A_forbidden_word_empties_the_field()
    {
        // The list mixes commas and a line break and has an empty entry. An empty word is
        // contained in every text, so it has to be dropped or the first typed text would already
        // be cleared.
        using var words = BuiltIn.Mount(BundleEntry.Text("Words.txt", "bad,,\r\nworse"));
        var field = Load<TextField>("""<TextField with="MaskWord" textName="Words" size="400,80" />""");
        var calls = 0;
        field.Node.Require<MaskWord>().Init(_ => calls++);
        // The tap gives the field the focus, without which typed text would not reach it.
        m_stage.Tap(field.Node);

        m_stage.Send(InputEvent.Typed("no wors"));
        Assert.Equal(("no wors", 0), (field.Text, calls));
        // The single letter completes "worse", which shows that the whole text is checked and not
        // just the new input.
        m_stage.Send(InputEvent.Typed("e"));
        Assert.Equal(("", 1), (field.Text, calls));
    }

    [Fact]
    public void A_random_text_skips_unknown_lists_but_keeps_their_added_texts()
    {
        using var lists = BuiltIn.Mount(BundleEntry.Text("First.txt", "a|b"), BundleEntry.Text("Last.txt", "c"));
        var random = Load<RandomString>("<RandomString />");
        Assert.Null(random.GetRandomResult(["First"], ["-"]));

        random.Init(["First", "Last"], '|');

        // Each list name is paired with the text added after it: "a", then the space, nothing for
        // the unknown list but still its "-", then "c". With two equally likely words, thirty
        // draws miss one of them about once in 500 million runs.
        var results = Enumerable.Range(0, 30).Select(_ => random.GetRandomResult(["First", "None", "Last"], [" ", "-"]));
        Assert.Equal(["a -c", "b -c"], results.Distinct().Order());
    }

    [Fact]
    public void A_missing_sprite_is_tried_again_when_its_picture_is_enabled()
    {
        var sprite = new Sprite(Renderer.Capture(0.01f));
        var picture = Load<Picture>("""<Picture with="ImageLoadComponent" iconName="coin" />""");
        m_stage.Step(3);
        Assert.Null(picture.Sprite);

        // The file only has to exist. The replaced loader returns the sprite without reading it,
        // so empty content is enough.
        AtomicFile.Write(Path.Combine(m_stage.ShippedFolder, FrameworkConstant.AssetPath.GetImageSprite("Temp/coin")), "");
        Assets.assetLoader = (_, _) => sprite;
        picture.Node.Active = false;
        // Switching the node off and on is what starts the second attempt, as the name has not
        // changed.
        picture.Node.Active = true;
        m_stage.Step(3);

        Assert.Same(sprite, picture.Sprite);
    }

    [Fact]
    public void A_sprite_view_gets_its_picture_by_name_and_loses_it_to_a_missing_one()
    {
        var sprite = new Sprite(Renderer.Capture(0.01f));
        var view = new Node("View").Add<SpriteView>();
        AtomicFile.Write(Path.Combine(m_stage.ShippedFolder, FrameworkConstant.AssetPath.GetImageSprite("Temp/coin")), "");
        Assets.assetLoader = (_, _) => sprite;

        UIGraphicTool.SetSpriteRender(view.Node, "coin");
        m_stage.Step(3);
        Assert.Same(sprite.Texture, view.Sprite?.Texture);

        // The old sprite must go when the new name cannot be loaded, so that the view does not
        // show the wrong picture.
        UIGraphicTool.SetSpriteRender(view.Node, "gone");
        m_stage.Step(3);
        Assert.Null(view.Sprite);
        Assert.Contains("加载图片失败：gone", m_stage.Errors);
    }

    [Fact]
    public void A_sorted_canvas_is_drawn_over_its_later_siblings()
    {
        Load<Canvas>("""<Canvas with="LayerSort" order="900"><Picture size="200" color="red" /></Canvas>""");
        // The blue picture is added later and would normally cover the red one, so red in the
        // middle is due to the order value.
        Load<Picture>("""<Picture size="200" color="blue" />""");

        Assert.Equal(Color.Red, Renderer.Capture().GetPixel(540, 960));
    }

    [Fact]
    public void A_hole_image_is_drawn_only_outside_its_clip_and_its_siblings_only_inside()
    {
        Load<Clip>("""<Clip size="200"><HoleImage size="400" color="red" /><Picture size="600,20" color="blue" /></Clip>""");

        var shot = Renderer.Capture();

        // The clip reaches 100 units from the centre. The point 40 above it is in the hole and
        // clear of the 20-high blue bar, so it stays black. The centre shows the bar. The point
        // 150 to the right is outside the clip, where the bar is cut off and the red image shows.
        Assert.Equal([Color.Black, Color.Blue, Color.Red], [shot.GetPixel(540, 1000), shot.GetPixel(540, 960), shot.GetPixel(690, 960)]);
    }

    /// <summary>
    /// Places are indexes in the text without its tags, so the tag after "ab" is at 2. A tag with
    /// no text after it stays in the text and has no place. Of two tags in a row only the first is
    /// taken out.
    /// </summary>
    [Theory]
    [InlineData("ab<align=\"right\">cd", "abcd", 2)]
    [InlineData("ab<align=\"right\">", "ab<align=\"right\">")]
    [InlineData("<align=\"left\"><align=\"center\">ab", "<align=\"center\">ab", 0)]
    public void Alignment_tags_leave_the_text(string content, string shown, params int[] places)
    {
        List<TextPro.AlignData> found = [];

        Assert.Equal(shown, TextPro.DealWithTextContent(content, found));
        Assert.Equal(places, found.Select(data => data.Index));
    }

    private T Load<T>(string xml)
        where T : Component
    {
        var node = Markup.LoadNode(xml, UIManager.GetCanvas().Node);
        // The step lets the new components start before the test looks at them.
        m_stage.Step();
        return node.Require<T>();
    }
}
