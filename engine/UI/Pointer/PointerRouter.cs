/*
 * Follows one press at a time from pointer down to pointer up. The down picks the nodes that may
 * answer a press and a click, moves can turn the press into a drag, and the up ends whatever is
 * under way. The static fields carry that state between events and are cleared after each lift.
 * Wheel events stand apart and leave the press alone.
 */
namespace Nightingale.Engine.UI;

/// <summary>Turns the host's pointer events into calls of the UI's handlers.</summary>
public static class PointerRouter
{
    /// <summary>
    /// A null Target means that no press on the UI is under way, and moves are then ignored.
    /// </summary>
    private static PointerEvent s_pointer;
    /// <summary>
    /// The node that is still owed an OnRelease.
    /// </summary>
    private static Node? s_pressed;
    private static Node? s_clickable;
    private static Node? s_dragged;

    /// <summary>
    /// Switches the UI back on when a stage stops, so that a false value does not carry over.
    /// </summary>
    static PointerRouter() => Stage.Stopped += () => Enabled = true;

    /// <summary>While false the UI takes no new press and no wheel. A press that has begun still ends normally.</summary>
    public static bool Enabled { get; set; } = true;

    public static bool IsPointerOverUI => IsOverUI(Input.PointerPosition);

    /// <summary>The frontmost UI node that takes the pointer there.</summary>
    public static Node? HitTest(Vector2 screenPoint) => HitTester.Test(screenPoint);

    public static bool IsOverUI(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    internal static void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown when Enabled:
                Press(input.Position);
                break;
            case InputKind.PointerMove:
                Move(input.Position);
                break;
            case InputKind.PointerUp:
                // Moving first gives the release its final position, and lets a last jump beyond
                // the slop become a drag instead of a click.
                Move(input.Position);
                Lift(HitTester.Nearest<IClickHandler>(HitTest(input.Position)));
                break;
            case InputKind.Wheel when Enabled:
                TurnWheel(new PointerEvent { Position = input.Position, Wheel = input.Scroll, Target = HitTest(input.Position) });
                break;
        }
    }

    internal static void Reset()
    {
        s_pointer = default;
        s_pressed = s_clickable = s_dragged = null;
    }

    private static void Press(Vector2 position)
    {
        // The window may have missed the last release.
        Lift(null);
        var target = HitTest(position);
        s_pointer = new PointerEvent { Position = position, PressPosition = position, Target = target };
        s_pressed = HitTester.Nearest<IPressHandler>(target);
        s_clickable = HitTester.Nearest<IClickHandler>(target);
        Send<IPressHandler>(s_pressed, s_pointer, static (handler, pointer) => handler.OnPress(pointer));
    }

    private static void Move(Vector2 position)
    {
        if (s_pointer.Target is null || position == s_pointer.Position)
        {
            return;
        }

        s_pointer = s_pointer with { Position = position, Delta = position - s_pointer.Position };
        var travel = position - s_pointer.PressPosition;
        // Travel of (18, 18) is about 25.5 pixels, beyond the slop of 24, and starts a drag; (20,
        // 10), about 22.4, does not. When no drag handler is found, the press stays clickable and
        // the next move tries again.
        if (s_dragged is null && travel.Length() > Gestures.TapSlop && Choose<IDragHandler>(s_pointer.Target, travel) is { } dragged)
        {
            s_dragged = dragged;
            s_clickable = null;
            // A node that handles both press and drag keeps its press until the pointer lifts.
            if (s_pressed != dragged)
            {
                Release();
            }

            Send<IDragHandler>(dragged, s_pointer, static (handler, pointer) => handler.OnDragStart(pointer));
        }

        // The move that starts a drag also reaches OnDrag, with the same event.
        Send<IDragHandler>(s_dragged, s_pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private static void Lift(Node? clickableUnderPointer)
    {
        // Handlers hear the release first, then the end of the drag, then the click.
        Release();
        Send<IDragHandler>(s_dragged, s_pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
        if (s_clickable == clickableUnderPointer)
        {
            Send<IClickHandler>(s_clickable, s_pointer, static (handler, pointer) => handler.OnClick(pointer));
        }

        Reset();
    }

    private static void Release()
    {
        Send<IPressHandler>(s_pressed, s_pointer, static (handler, pointer) => handler.OnRelease(pointer));
        // Cleared so that the lift after a drag does not send a second release.
        s_pressed = null;
    }

    private static void TurnWheel(PointerEvent wheel)
    {
        var node = Choose<IWheelHandler>(wheel.Target, wheel.Wheel);
        Send<IWheelHandler>(node, wheel, static (handler, pointer) => handler.OnWheel(pointer));
    }

    /// <summary>The nearest handler, but a scroll view leaves a movement across its axis to one further out.</summary>
    private static Node? Choose<T>(Node? target, Vector2 direction)
    {
        var nearest = HitTester.Nearest<T>(target);
        var node = nearest;
        // A node without a ScrollView yields null here, not false, and so ends the search. If
        // every candidate declines, the nearest one gets the event after all.
        while (node?.Get<ScrollView>()?.ScrollsAlong(direction) == false)
        {
            node = HitTester.Nearest<T>(node.Parent);
        }

        return node ?? nearest;
    }

    // A node that was deactivated meanwhile still hears of the end of its press or drag.
    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // A null node makes the comparison false, so nothing is sent. The count is read again on
        // each pass because a handler may change the components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            // Caught per handler, so that one failure stops neither the other handlers nor the
            // router's own clean-up.
            try
            {
                if (node.Components[i] is T handler and Component { Enabled: true })
                {
                    call(handler, pointer);
                }
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
