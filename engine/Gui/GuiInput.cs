/*
 * Turns pointer, wheel and key events into changes on the GUI's items and answers whether the GUI
 * took the event. A press looks up the item under the pointer and keeps it in static state; moves
 * then drag a window or scroll, and the lift focuses a field or fires a control. Typing goes to
 * the focused field. Outcomes wait on the item as Fired, Edited and Moved, or go straight into its
 * GuiScroll.
 */
using Nightingale.Engine.UI;

namespace Nightingale.Engine.Gui;

/// <summary>Gives the GUI the first refusal of every input event.</summary>
internal static class GuiInput
{
    private const float WheelStep = 40;

    private static Vector2 s_pressedAt;
    private static Vector2 s_pointer;
    private static GuiItem? s_dragged;
    /// <summary>
    /// Set by the press alone; tells Move whether the thumb follows the pointer or the content
    /// does.
    /// </summary>
    private static bool s_isOnBar;

    /// <summary>What the pointer went down on, until it lifts. A press that turns into scrolling passes to the scroller.</summary>
    public static GuiItem? Pressed { get; private set; }

    public static GuiItem? Focused { get; private set; }

    /// <summary>True when the event was the GUI's, and nobody else may see it.</summary>
    public static bool Take(in InputEvent input) => input.Kind switch
    {
        InputKind.PointerDown => Press(input.Position),
        InputKind.PointerMove => Move(input.Position),
        InputKind.PointerUp => Move(input.Position) && Lift(),
        InputKind.Wheel => TurnWheel(GuiTree.At(input.Position), input.Scroll.Y),
        InputKind.Text or InputKind.KeyDown => Focused is { } field && Edit(field, input),
        _ => false,
    };

    public static void ForgetDropped()
    {
        if (Focused is { IsDropped: true })
        {
            Focus(null);
        }
    }

    public static void Reset() => Pressed = Focused = s_dragged = null;

    private static bool Press(Vector2 position)
    {
        s_pressedAt = s_pointer = position;
        s_dragged = null;
        // A press beside the GUI ends typing and stays free for others to handle.
        if ((Pressed = GuiTree.At(position)) is not { } item)
        {
            Focus(null);
            return false;
        }

        var point = item.ToUnits(position);
        s_isOnBar = item.Kind == GuiKind.Scroller && point.X >= item.Rect.Max.X - GuiLayout.BarWidth;
        if (s_isOnBar || (item.Kind == GuiKind.Window && point.Y < item.Rect.Y + GuiLayout.TitleHeight))
        {
            s_dragged = item;
        }

        // A hold button fires on the press, so Lift leaves it out.
        item.Fired |= item.Kind == GuiKind.HoldButton;
        // Travel is zero here, but a press on the bar already brings the thumb to the pointer.
        return Move(position);
    }

    private static bool Move(Vector2 position)
    {
        if (Pressed is not { } item)
        {
            return false;
        }

        // Past the slop the press passes to the nearest scroller, if that has a range. The control
        // first pressed then no longer fires on the lift.
        if (s_dragged is null && Vector2.Distance(position, s_pressedAt) > Gestures.TapSlop
            && item.Enclosing(GuiKind.Scroller) is { Scroll.Range: > 0 } scroller)
        {
            Pressed = s_dragged = scroller;
        }

        var point = item.ToUnits(position);
        var travel = point - item.ToUnits(s_pointer);
        s_pointer = position;
        if (s_dragged is { Scroll: { } scroll, Rect: var rect })
        {
            var thumb = GuiPainter.Thumb(s_dragged).Height;
            // Centres the thumb on the pointer: with a height and range of 100 the thumb is 50, so
            // 75 below the top gives (75 - 25) / 50 = 1, the end. Overshoot is clamped by the next
            // layout.
            var alongBar = (point.Y - rect.Y - (thumb / 2)) / Math.Max(rect.Height - thumb, 1);
            scroll.Offset = s_isOnBar ? scroll.Range * alongBar : scroll.Offset - travel.Y;
        }
        else
        {
            s_dragged?.Moved += travel;
        }

        return true;
    }

    private static bool Lift()
    {
        // Not null, since Take calls this only after Move has found a pressed item.
        var item = Pressed!;
        Pressed = s_dragged = null;
        if (item.Kind == GuiKind.Field)
        {
            Focus(item);
        }
        else if (item is { IsControl: true, Kind: not GuiKind.HoldButton } && GuiTree.At(s_pointer) == item)
        {
            Fire(item);
        }

        return true;
    }

    private static bool TurnWheel(GuiItem? item, float notches)
    {
        var scroller = item?.Enclosing(GuiKind.Scroller);
        // A scroller whose content fits hands the wheel to the next one outside it.
        while (scroller is { Scroll.Range: 0 })
        {
            scroller = scroller.Parent!.Enclosing(GuiKind.Scroller);
        }

        scroller?.Scroll!.Offset -= notches * WheelStep;
        return item is not null;
    }

    private static bool Edit(GuiItem field, in InputEvent input)
    {
        // Builds on edits not yet collected, so two keys in one frame both count.
        var text = field.Edited ?? field.Block.Text;
        switch (input.Key)
        {
            case Key.None or Key.Paste:
                field.Edited = LineEditing.Append(text, input.Key == Key.Paste ? Input.Clipboard : input.Text, field.MaxLength);
                break;
            case Key.Backspace:
                field.Edited = LineEditing.DropLast(text);
                break;
            case Key.Enter:
                Fire(field);
                break;
            case Key.Escape:
                Focus(null);
                break;
        }

        // Keys without a case are taken too while a field has focus.
        return true;
    }

    // Answered at once, so that the next event of the same frame meets the controls that this one brought about.
    private static void Fire(GuiItem item)
    {
        // Set before the pass, in which the control's call collects it.
        item.Fired = true;
        GuiTree.RunPass();
    }

    private static void Focus(GuiItem? field)
    {
        if (Focused != field)
        {
            Focused = field;
            Input.WantsText = field is not null;
        }
    }
}
