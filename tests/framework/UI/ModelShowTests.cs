/*
 * Checks the previews that render a model into a texture for display in a view. The constructor
 * writes two card models into the shipped folder, builds a view with a Preview picture and asks
 * for the Card model before stepping, so each test starts with Card loaded and Other not. The
 * tests then read pixels, positions and pool counts to see what was drawn, moved or released.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework.Content;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public sealed class ModelShowTests : IDisposable
{
    private readonly UIStage m_stage = new();
    private readonly UIBase m_view;

    public ModelShowTests()
    {
        // A card that is red on the side that faces the camera, and blue just behind that.
        foreach (var name in new[] { "Card", "Other" })
        {
            // The files must be in place before the view asks for a model, because that request
            // starts the load.
            AtomicFile.Write(Path.Combine(m_stage.ShippedFolder, FrameworkConstant.AssetPath.GetUIModelShow(name)), $"""
                <Node name="{name}"><ModelSquare color="red" at="0,0,0.01" /><ModelSquare color="blue" turn="0,180,0" /></Node>
                """);
        }

        m_view = Markup.LoadNode("""<UIBase><TexturePicture name="Preview" size="512" /></UIBase>""", UIManager.GetCanvas().Node)
            .Require<UIBase>();
        m_view.Init(null, 0);
        Assert.Null(m_view.SetRawImageByModelShowCamera("Preview", "Card"));
        // The model is still loading, so a second request must also return null. After the three
        // steps the same call returns a preview, which is why the tests can use it at once.
        Assert.Null(m_view.SetRawImageByModelShowCamera("Preview", "Card"));
        m_stage.Step(3);
    }

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void A_drag_on_the_picture_turns_the_model_round()
    {
        var show = m_view.SetRawImageByModelShowCamera("Preview", "Card")!;
        UIModelShowTool.AddDrag(m_view.GetGameObject("Preview"), show.model!);
        Assert.Equal(Color.Red, Renderer.Capture().GetPixel(540, 960));

        // The 180-unit drag passes over the middle of the picture and must bring the blue back
        // round to the camera.
        m_stage.Drag(new Vector2(450, 960), new Vector2(630, 960), frames: 3);

        Assert.Equal(Color.Blue, Renderer.Capture().GetPixel(540, 960));
        Assert.Empty(m_stage.Errors);
    }

    /// <summary>
    /// The card reaches 0.5 from its centre, and at depth 2 its edge lands on 256 + 256 * 0.5 / 2 =
    /// 320, between 319 and 321. At depth 4 it is 288. Turned by 60 degrees, the near edge lies at
    /// about 256 + 256 * 0.25 / 1.567 = 297 and the far one at about 282, so 294 tells the two
    /// directions apart. At depth 21 not even the centre is drawn.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 319, true)]
    [InlineData(2, 0, 321, false)]
    [InlineData(4, 0, 290, false)]
    [InlineData(2, 60, 294, true)]
    [InlineData(2, -60, 294, false)]
    [InlineData(21, 0, 256, false)]
    public void In_perspective_what_is_nearer_is_larger(float depth, float turn, int x, bool isCovered)
    {
        var show = m_view.CreateModelShow(
            "Card", orthographic: false, orthographicSize: 90, localPosition: new(0, 0, depth), eulerAngles: new(0, turn, 0))!;

        Renderer.DrawIntoTarget(show.camera);

        Assert.Equal(isCovered, show.renderTexture.GetPixel(x, 256).A > 0.5f);
    }

    [Fact]
    public void Previews_are_stacked_change_models_and_end_with_their_view()
    {
        var (first, second) = (m_view.CreateModelShow("Card")!, m_view.CreateModelShow("Card")!);
        // Previews stand 20 units apart in Y, which keeps one model out of another's picture.
        Assert.Equal(new Vector3(5000, 5020, 5000), second.top.Position);

        first.ChangeModel("Other");
        second.ChangeModel("Other");
        // The first preview goes while its change to Other is still loading. The second must then
        // move down into its place and still get its model.
        m_view.RemoveModelShowCamera(first);
        m_stage.Step(3);
        Assert.Equal(new Vector3(5000), second.top.Position);
        Assert.Equal(FrameworkConstant.Layer.LAYER_UI, second.model!.Children[0].Layer);

        m_view.Dispose();
        m_stage.Step();
        Assert.True(second.top.IsDestroyed);
        // A count of zero in each pool shows that the view gave back its spawned models, including
        // those replaced by ChangeModel.
        Assert.All(UIManager.UIPoolGroup.Pools.Values, pool => Assert.Equal(0, pool.SpawnedCount));
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void The_plain_preview_draws_a_loaded_model_only()
    {
        Assert.NotNull(UIModelShowTool.Create("Card", out var texture));
        // The capture draws a frame, which fills the preview's texture before its pixel is read.
        Renderer.Capture();
        Assert.Equal(Color.Red, texture!.GetPixel(256, 256));

        // The expression is null only if both the returned object and the texture are null, so one
        // check covers both.
        Assert.Null(UIModelShowTool.Create("Other", out texture) ?? (object?)texture);
        Assert.Equal(["请先加载prefab"], m_stage.Errors);
    }

    [Fact]
    public void No_name_leads_out_of_its_folder()
    {
        // A path that got as far as the loader would show up as an error of its own.
        Assets.assetLoader = (path, _) => throw new InvalidOperationException($"Read {path}");

        // This path leads back to a model that exists, so it has to be refused for its form and
        // not because a file is missing.
        m_view.SetRawImageByModelShowCamera("Preview", "../UIModelShow/Card");
        UITools.CreateUiItem(@"..\UIModelShow\Card");
        UIGraphicTool.SetImageSprite(m_view.Node.Add<Picture>(), "../../x");
        m_stage.Step(3);

        Assert.Equal(3, m_stage.Errors.Count(error => error.Contains("leaves its folder")));
        Assert.Equal(6, m_stage.Errors.Count);
    }

    public sealed class ModelSquare : Drawable
    {
        /// <summary>
        /// The attribute lets markup set the field, as the color values in the card files do.
        /// </summary>
        [Authored] public Color Color;

        public override void Draw(Painter painter) => painter.Fill(Rect.Around(Vector2.Zero, Vector2.One), Color);
    }
}
