/*
 * Checks scroll views, sliders, toggles and text fields through simulated pointer and keyboard
 * input. Each test builds its control at the middle of a canvas stage, sends taps, drags or typed
 * text, and lets frames run where movement has to settle. Results are read from the control's
 * value, its change events or its place on the screen. Scroll positions run from 1 at the top to 0
 * at the bottom, and from 0 at the left.
 */
using Nightingale.Engine.UI;

namespace Nightingale.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 s_middle = CanvasStage.Middle;

    private readonly CanvasStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Theory]
    [InlineData(ScrollMovement.Elastic, true)]
    [InlineData(ScrollMovement.Clamped, false)]
    public void AFlickGlidesOnAndComesToRestAtTheEnd(ScrollMovement movement, bool overshoots)
    {
        var view = m_stage.AddScrollView("List", new Vector2(600), new Vector2(600, 1200));
        view.Movement = movement;
        List<float> reports = [];
        view.Scrolled += position => reports.Add(position.Y);

        m_stage.Drag(s_middle, s_middle + new Vector2(0, 300), frames: 4);
        // The content can travel 600 units, so the drag of 300 alone leads from 1 to 0.5, and
        // anything below that is glide.
        Assert.InRange(view.VerticalPosition, 0.2f, 0.5f);
        m_stage.Run(3);
        Assert.Equal(0, view.VerticalPosition, 0.001f);
        // Elastic movement must report a position past the end before it springs back, and clamped
        // movement must not.
        Assert.Equal(overshoots, reports.Min() < -0.001f);

        reports.Clear();
        m_stage.Run(1);
        // A view at rest has to stop reporting, not repeat its final position every frame.
        Assert.Empty(reports);
    }

    [Fact]
    public void NestedViewsShareDragsAndTheWheelByAxisAndADragCancelsTheClick()
    {
        var page = m_stage.AddScrollView("Page", new Vector2(600), new Vector2(600, 1200));
        var strip = m_stage.AddScrollView("Strip", new Vector2(600, 1200), new Vector2(1200, 1200), page.Content!.Node);
        page.Inertia = strip.Inertia = false;
        var clicks = 0;
        m_stage.Add<Button>("Cell", new Vector2(1200), parent: strip.Content!.Node).Clicked.Add(() => clicks++);

        m_stage.Drag(s_middle, s_middle + new Vector2(-150, 20));
        m_stage.Drag(s_middle, s_middle + new Vector2(20, 150));
        m_stage.Send(InputEvent.Wheel(s_middle, -Vector2.UnitY));
        m_stage.Run(1);
        // Each view takes only the drag along its own axis: 150 of 600 units moves the strip to
        // 0.25. The vertical drag brings the page from 1 to 0.75 and the wheel takes it on to 0.5,
        // while the strip stays put.
        Assert.Equal(0.25f, strip.HorizontalPosition, 0.001f);
        Assert.Equal(0.5f, page.VerticalPosition, 0.001f);
        Assert.Equal(0, clicks);

        m_stage.Tap(s_middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ShrunkenContentReturnsToTheTop()
    {
        var view = m_stage.AddScrollView("List", new Vector2(600), new Vector2(600, 3000));
        view.VerticalPosition = 0;
        Assert.Equal(view.Frame.ScreenRect.Y, view.Content!.ScreenRect.Y, 0.1f);

        view.Content.Size = new Vector2(600, 100);
        m_stage.Run(2);
        // Content shorter than the view has nothing to scroll, so its top edge must meet the
        // view's top, although the position was last set to the bottom.
        Assert.Equal(view.Frame.ScreenRect.Max.Y, view.Content.ScreenRect.Max.Y, 0.1f);
    }

    [Fact]
    public void OnlyASliderWithAHandleFollowsThePointer()
    {
        var slider = m_stage.Add<Slider>("Volume", new Vector2(400, 60));
        (slider.Max, slider.Fill) = (8, slider.Node.Add<Picture>());
        m_stage.Tap(s_middle);
        Assert.Equal(0, slider.Value);

        slider.Handle = m_stage.Add<Frame>("Handle", new Vector2(60), parent: slider.Node);
        m_stage.Drag(s_middle, s_middle + new Vector2(100, 200));
        // The slider is 400 wide, so 100 right of the middle is 300 / 400 = 0.75, or 6 of 8. The
        // vertical part of the drag takes the pointer off the slider and changes nothing.
        Assert.Equal(6, slider.Value, 0.01f);
        Assert.Equal(0.75f, slider.Fill.FillAmount, 0.01f);
        Assert.Equal(s_middle.X + 100, slider.Handle.ScreenRect.Center.X, 0.1f);
    }

    [Fact]
    public void AToggleSwapsItsMarks()
    {
        var toggle = m_stage.Add<Toggle>("Music", new Vector2(100));
        (toggle.Mark, toggle.OffMark) = (new Node("On", toggle.Node), new Node("Off", toggle.Node));
        List<(bool, bool, bool)> states = [];
        // The marks are recorded inside the handler, so this also requires them to be swapped
        // before the event is raised.
        toggle.Changed += isOn => states.Add((isOn, toggle.Mark.Active, toggle.OffMark.Active));
        m_stage.Tap(s_middle);
        m_stage.Tap(s_middle);
        Assert.Equal([(true, true, false), (false, false, true)], states);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersWhileItHasTheFocus()
    {
        var field = m_stage.Add<TextField>("Name", new Vector2(400, 80));
        field.MaxLength = 3;
        m_stage.Send(InputEvent.Typed("早"));
        m_stage.Tap(s_middle);
        m_stage.Send(InputEvent.Typed("夜\n莺🎤多余"));
        // The text typed before the tap is lost for want of focus, and the line break is dropped.
        // The microphone takes two UTF-16 units but counts as one character against the limit of
        // 3, and Backspace later removes it whole.
        Assert.Equal("夜莺🎤", field.Text);

        m_stage.Press(Key.Backspace);
        m_stage.Tap(Vector2.Zero);
        m_stage.Send(InputEvent.Typed("晚"));
        Assert.Equal("夜莺", field.Text);
        Assert.False(Input.WantsText);
    }
}
