/*
 * Tests what a guide lays over the screen: the rectangular spotlight and the effects shown during
 * a step. The spotlight tests load a mask and targets straight onto the canvas, then compare the
 * hole at its start and after shrinking. The effect tests open the guide window through
 * OpenOverlay and count spawned instances in the pool, since an effect is loaded over several
 * frames and may be cleared before it arrives.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public sealed class GuideOverlayTests : IDisposable
{
    private readonly UIStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void A_rectangular_spotlight_shrinks_to_its_target()
    {
        var canvas = UIManager.GetCanvas().Node;
        var target = Markup.LoadNode("""<Frame at="100,-200" size="300,80" />""", canvas).Frame();
        var mask = Markup.LoadNode("""<Spotlight with="RectGuidanceController" inset="0" />""", canvas);
        var hole = mask.Require<Spotlight>();

        mask.Require<RectGuidanceController>().SetTarget(target, isPauseGame: true);
        // The target lies below the middle of the screen, so the two upper corners are the
        // farthest. The starting half width is the distance to the upper right one and the half
        // height the distance to the upper left one.
        var (centre, screen) = (new Vector2(100, -200), UIManager.GetCanvas().Frame().Rect);
        var farCorners = new Vector2(Vector2.Distance(centre, screen.Max), Vector2.Distance(centre, new(screen.Min.X, screen.Max.Y)));
        Assert.Equal(0, Vector2.Distance(farCorners, hole.HalfSize), 0.1f);
        // The hole is centred 100 and 200 units off the middle, so it must exceed half the screen
        // by that much to leave nothing masked at first.
        Assert.True(hole.HalfSize.X > screen.Width / 2 + 100 && hole.HalfSize.Y > screen.Height / 2 + 200);
        m_stage.Run(0.6);

        // Half of the 300 by 80 target.
        Assert.Equal(0, Vector2.Distance(new(150, 40), hole.HalfSize), 0.1f);
        Assert.Equal(0, Vector2.Distance(new(100, -200), hole.Center), 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spotlight_starts_no_smaller_than_the_last_began_unless_it_shrank_on_game_time(bool isPauseGame)
    {
        var canvas = UIManager.GetCanvas().Node;
        var corner = Markup.LoadNode("""<Frame at="400,-800" size="100,100" />""", canvas).Frame();
        var middle = Markup.LoadNode("""<Frame at="0,0" size="100,100" />""", canvas).Frame();
        var mask = Markup.LoadNode("""<Spotlight with="RectGuidanceController" inset="0" />""", canvas);
        var (hole, controller) = (mask.Require<Spotlight>(), mask.Require<RectGuidanceController>());

        // The corner target is farther from the opposite screen corners, so its spotlight starts
        // larger than one on the middle.
        controller.SetTarget(corner, isPauseGame);
        var fromCorner = hole.HalfSize;
        m_stage.Run(2);
        controller.SetTarget(middle, isPauseGame);
        var screen = UIManager.GetCanvas().Frame().Rect;
        var fromMiddle = new Vector2(Vector2.Distance(Vector2.Zero, screen.Max), Vector2.Distance(Vector2.Zero, screen.Max));

        // Makes sure the two starting sizes differ clearly, or the next check could not tell them
        // apart.
        Assert.True(fromCorner.X > fromMiddle.X + 100 && fromCorner.Y > fromMiddle.Y + 100);
        // With the game paused the second spotlight starts at the larger size of the first. On
        // game time it starts at the size its own target calls for.
        Assert.Equal(0, Vector2.Distance(isPauseGame ? fromCorner : fromMiddle, hole.HalfSize), 0.1f);
    }

    [Fact]
    public void An_effect_appears_once_it_has_loaded_and_ends_with_the_step()
    {
        var overlay = OpenOverlay();
        // The first call finds nothing loaded, so it returns null and logs the one error expected
        // below, but it does start the load. Three frames later its effect has appeared, and the
        // second call makes two.
        Assert.Null(overlay.CreateEffect("Spark"));
        m_stage.Step(3);
        overlay.CreateEffect("Spark", overlay.GetGameObject("Tips"), new Vector3(5, 6, 0), isFollow: true);
        Assert.Equal(2, UIManager.UIPoolGroup.Pools["Spark"].SpawnedCount);

        overlay.ClearEffect();

        Assert.Equal(0, UIManager.UIPoolGroup.Pools["Spark"].SpawnedCount);
        Assert.Equal(["请先load好资源 Spark"], m_stage.Errors);
    }

    [Fact]
    public void An_effect_whose_step_ended_while_it_loaded_stays_away()
    {
        var overlay = OpenOverlay();

        overlay.CreateEffect("Spark");
        // Clearing comes before the load ends, so the late arrival must not spawn anything.
        overlay.ClearEffect();
        m_stage.Step(3);

        Assert.Equal(0, UIManager.UIPoolGroup.Pools["Spark"].SpawnedCount);
    }

    private GuideWindowBase OpenOverlay()
    {
        var effect = Path.Combine(m_stage.ShippedFolder, FrameworkConstant.AssetPath.GetUIEffect("Spark"));
        // The effect file must exist before a test asks for it, and the layout must be defined
        // before the window opens.
        AtomicFile.Write(effect, """<Picture name="Spark" />""");
        m_stage.Define(GuideSystemBase.c_guideWindowName, FixtureGuide.OverlayLayout);
        UIManager.OpenUIWindow(GuideSystemBase.c_guideWindowName);
        m_stage.Settle();
        return (GuideWindowBase)FixtureGuide.Overlay;
    }
}
