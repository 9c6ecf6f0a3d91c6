/*
 * Drives an immediate-mode window with simulated input and checks what its controls report and
 * what is left for the game. Show swaps the controls that Tool draws in OnGui and steps a frame,
 * so that GuiQuery knows where they are; PointOf then looks up the point to press. Input sent
 * through the stage is handled in a following frame, when the controls run again and return their
 * results. The window is 300 by 200 at scale 2, so it covers 600 by 400 pixels at the top left of
 * the screen.
 */
using Nightingale.Engine.Gui;

namespace Nightingale.Engine.Tests;

public sealed class ImmediateTests : IDisposable
{
    private readonly TestStage m_stage = new();
    private readonly Tool m_tool = new Node("Tool").Add<Tool>();

    public void Dispose() => m_stage.Dispose();

    /// <summary>
    /// Two clicks in one frame both count. A press that begins on the button belongs to the window
    /// even when it ends outside, so the game sees nothing and no click is made.
    /// </summary>
    [Fact]
    public void Every_click_of_a_frame_counts_and_none_reaches_the_game()
    {
        var (clicks, seen) = (0, 0);
        Input.Received += _ => seen++;
        Show(() => clicks += Immediate.Button("Go") ? 1 : 0);
        var (button, outside) = (PointOf("Go"), new Vector2(900, 100));

        InputEvent[] click = [InputEvent.PointerDown(button), InputEvent.PointerUp(button)];
        m_stage.Send([.. click, .. click]);
        m_stage.Drag(button, outside);
        Assert.Equal((2, 0), (clicks, seen));

        // A drag that begins outside belongs to the game to its end: down, move and up make three
        // events, and the button does not react.
        m_stage.Drag(outside, button, frames: 1);
        Assert.Equal((2, 3), (clicks, seen));

        m_tool.Enabled = false;
        m_stage.Step();
        m_stage.Tap(button);
        // With the window gone, the tap's two events reach the game at the same spot.
        Assert.Equal((2, 5), (clicks, seen));
    }

    [Fact]
    public void A_hold_button_acts_in_every_held_frame_and_once_for_a_quick_tap()
    {
        var count = 0;
        Show(() => count += Immediate.HoldButton("+") ? 1 : 0);

        m_stage.Tap(PointOf("+"));
        m_stage.Send(InputEvent.PointerDown(PointOf("+")));
        m_stage.Step(9);
        m_stage.Send(InputEvent.PointerUp(PointOf("+")));

        // One for the tap, one for the frame of the press and nine for the steps after it; the
        // release adds none.
        Assert.Equal(11, count);
    }

    [Fact]
    public void A_field_keeps_the_keys_until_it_disappears()
    {
        var (text, submitted) = ("", "");
        Show(() => submitted = Immediate.Field(ref text, maxLength: 4) ? text : submitted);
        m_stage.Tap(PointOf("Field"));

        m_stage.Send(InputEvent.Typed("夜莺KTV"), InputEvent.KeyDown(Key.Backspace), InputEvent.KeyDown(Key.Enter));
        // The field takes four of the five characters, the backspace removes the T, and Enter
        // submits. The game does not see Enter as pressed, because the field used it.
        Assert.Equal(("夜莺K", true, false), (submitted, Input.WantsText, Input.WasPressed(Key.Enter)));

        // Replacing the field with plain text must also end its hold on the keyboard, or Escape
        // would not get through.
        Show(() => Immediate.Text("Gone"));
        m_stage.Press(Key.Escape);
        Assert.Equal((false, true), (Input.WantsText, Input.WasPressed(Key.Escape)));
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_bar_without_choosing_a_line()
    {
        var (scroll, chosen) = (new GuiScroll(), false);
        Show(() =>
        {
            using var scroller = Immediate.Scroller(scroll);
            for (var i = 0; i < 50; i++)
            {
                // Collects over all frames, so a choice made in the middle of a drag is not
                // missed.
                chosen |= Immediate.Choice(false, $"Line {i}");
            }
        });
        var start = PointOf("Line 5");

        m_stage.Drag(start, start + new Vector2(0, 100), frames: 2);
        // 100 pixels at scale 2 are 50 units of scrolling.
        Assert.Equal((50, false), (MathF.Round(scroll.Offset), chosen));
        m_stage.Send(InputEvent.Wheel(start, new Vector2(0, 5)));
        // The wheel would go past the top, so the offset stops at 0.
        Assert.Equal(0, scroll.Offset);
        // x = 580 is on the scroll bar at the window's right edge; pulling it to the bottom brings
        // the last line into view.
        m_stage.Drag(start with { X = 580 }, new Vector2(580, 0));
        Assert.Equal("Gui/Line 49", GuiQuery.Targets()[^1].Path);
    }

    [Fact]
    public void The_title_drags_the_window_but_never_off_the_screen()
    {
        Show(() => Immediate.Text("Body"));

        // A move of (200, -100) pixels is (100, 50) units, since the window's y counts downwards
        // from the top. The second drag goes far above the screen and must stop at y = 0.
        m_stage.Drag(new Vector2(100, 1900), new Vector2(300, 1800), frames: 2);
        Assert.Equal(new Vector2(100, 50), m_tool.Rect.Min);
        m_stage.Drag(new Vector2(300, 1800), new Vector2(300, 5000));
        Assert.Equal(new Vector2(100, 0), m_tool.Rect.Min);
    }

    [Fact]
    public void A_steady_window_allocates_nothing_and_one_that_throws_still_closes()
    {
        Show(() => Immediate.Tabs(0, ["One", "Two"]));
        Assert.Equal(0, Allocations.OnceWarm(() => m_stage.Step()));

        Show(() => throw new InvalidOperationException("Broken"));
        // Had the failed frame left its window open, this one would not come out with a single
        // clean target.
        Show(() => Immediate.Button("Again"));
        Assert.Equal("Gui/Again", GuiQuery.Targets().Single().Path);
    }

    /// <summary>
    /// Single also fails when two controls share a path, so labels must be unique within a test.
    /// </summary>
    private static Vector2 PointOf(string text) => GuiQuery.Targets().Single(target => target.Path == $"Gui/{text}").Point;

    private void Show(Action controls)
    {
        m_tool.Controls = controls;
        m_stage.Step();
    }

    private sealed class Tool : Component
    {
        /// <summary>
        /// A field, because Immediate.Window takes it by reference and writes the dragged position
        /// back.
        /// </summary>
        public Rect Rect = new(0, 0, 300, 200);
        public Action? Controls;

        protected override void OnGui()
        {
            // The using closes the window even when Controls throws.
            using var window = Immediate.Window("Tool", ref Rect, scale: 2);
            Controls?.Invoke();
        }
    }
}
