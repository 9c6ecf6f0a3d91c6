/*
 * Checks where frames and stacks end up on the screen, and that an idle window costs no memory.
 * The tests build frames on a canvas stage, step it when a stack or canvas scale has to be worked
 * out, and compare rectangles or captured pixels. The screen is 1080 by 1920, with Y counted
 * upwards from the bottom, so a top edge is a rectangle's Max.Y.
 */
using Nightingale.Engine.UI;

namespace Nightingale.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly CanvasStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void FramesFollowTheirAnchorsThroughCloningResizingAndReparenting()
    {
        var template = Node.Offstage("Window").Frame();
        // The order is left, top, right, bottom: a width of 1080 - 10 - 30 = 1040, a height of
        // 1920 - 20 - 40 = 1860 and a lower edge at 40.
        template.Inset = new Vector4(10, 20, 30, 40);
        var corner = new Node("Corner", template.Node).Frame();
        corner.Pivot = Vector2.One;
        corner.Anchor = Dock.TopRight;
        corner.Size = new Vector2(100, 50);
        new Node("Note", template.Node).Frame().Area = new Rect(5, 15, 200, 100);

        var window = template.Node.Clone(m_stage.Root);
        corner = window.Find("Corner")!.Frame();
        AssertOnScreen(new Rect(10, 40, 1040, 1860), window.Frame());
        AssertOnScreen(new Rect(950, 1850, 100, 50), corner);
        // Area counts down from the parent's top left corner. The window's top is at 1900, so the
        // note's lower edge is at 1900 - 15 - 100 = 1785.
        AssertOnScreen(new Rect(15, 1785, 200, 100), window.Find("Note")!.Frame());

        window.Frame().Inset = new Vector4(100);
        AssertOnScreen(new Rect(880, 1770, 100, 50), corner);

        corner.Node.SetParent(m_stage.Root, keepWorld: true);
        AssertOnScreen(new Rect(880, 1770, 100, 50), corner);
        // The corner keeps its top right anchor but now measures from the root. Its pivot is at
        // (980, 1820) and the root's corner at (1080, 1920), which leaves -100 on both axes.
        Assert.True(Vector2.Distance(new Vector2(-100), corner.Position) < 0.01f);
    }

    [Fact]
    public void ARootCanvasScalesItsReferenceSizeToTheScreen()
    {
        var box = m_stage.Add<Frame>("Box", new Vector2(100));
        m_stage.Root.Require<Canvas>().ReferenceSize = new Vector2(540, 960);
        m_stage.Step();
        // The screen is twice the reference size in both directions, so 100 canvas units cover 200
        // pixels.
        AssertOnScreen(Rect.Around(CanvasStage.Middle, new Vector2(200)), box);
    }

    [Fact]
    public void NestedStacksCloseUpWithinTheFrameOfAChange()
    {
        var column = m_stage.Add<Stack>("Column", new Vector2(300, 1000));
        (column.Axis, column.Align, column.Spacing) = (Axis.Vertical, 0, 10);
        var grid = m_stage.Add<Stack>("Grid", new Vector2(300, 0), parent: column.Node);
        (grid.Axis, grid.Columns, grid.Spacing, grid.FitContent) = (Axis.Vertical, 2, 20, true);
        var cells = Enumerable.Range(0, 3).Select(_ => m_stage.Add<Frame>("Cell", new Vector2(100), parent: grid.Node)).ToList();
        var footer = m_stage.Add<Frame>("Footer", new Vector2(300, 40), parent: column.Node);
        m_stage.Step();
        Assert.Equal([new(-60, 60), new(60, 60), new Vector2(-60, -60)], cells.Select(cell => cell.Position));
        // The grid has two rows of 100 with 20 between them, so it grows to 220. From the column's
        // top at 500 that height, the spacing of 10 and half the footer come off. One step must be
        // enough, so the grid's size has to be settled before the column places its children.
        Assert.Equal(500 - 220 - 10 - 20, footer.Position.Y);

        cells[0].Node.Active = false;
        m_stage.Step();
        // Two active cells fit in one row, so the grid shrinks to 100 and the footer moves up
        // within a single step.
        Assert.Equal(500 - 100 - 10 - 20, footer.Position.Y);
    }

    [Fact]
    public void AStackThatShrinksToFitDrawsInsideItsFrame()
    {
        var row = m_stage.Add<Stack>("Price", new Vector2(200));
        row.ShrinkToFit = true;
        m_stage.Add<Picture>("Digits", new Vector2(800, 200), parent: row.Node);
        m_stage.Step();
        var shot = Renderer.Capture(0.1f);
        // At a scale of 0.1 the stack covers pixels 44 to 64 across, so 62 is inside and 66
        // outside. Unshrunk, the picture would be 80 pixels wide and reach well past 66.
        Assert.Equal((Color.White, Color.Black), (shot.GetPixel(62, 96), shot.GetPixel(66, 96)));
    }

    [Fact]
    public void AnUnchangedWindowAllocatesNothing()
    {
        var view = m_stage.AddScrollView("List", new Vector2(500), new Vector2(500, 2000));
        view.Content!.Node.Add<Stack>();
        var button = m_stage.Add<Button>("Row", new Vector2(200), parent: view.Content.Node);
        button.Node.Add<Picture>(picture => (picture.Fill, picture.FillAmount) = (FillMode.Radial, 0.4f));
        m_stage.Add<Label>("Text", new Vector2(200), new Vector2(0, 600)).Text = "夜莺";
        m_stage.Add<Spotlight>("Dimmer", Screen.Size).Radius = 100;
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(54, 96));
        var canvas = surface.Canvas;

        long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                m_stage.Step();
                Renderer.Draw(canvas, SkiaSharp.SKRect.Create(54, 96));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate while code is compiled and caches fill, so only the second
        // is measured. The counter covers the current thread alone.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());
    }

    private static void AssertOnScreen(Rect expected, Frame frame)
    {
        var actual = frame.ScreenRect;
        // Adds the offset of the lower left corner to the difference in size, and both together
        // must stay below a tenth of a pixel.
        Assert.True((expected.Min - actual.Min).Length() + (expected.Size - actual.Size).Length() < 0.1f, $"{frame.Name} is at {actual}");
    }
}
