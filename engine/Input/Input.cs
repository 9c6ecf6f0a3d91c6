using Nightingale.Engine.Gui;

namespace Nightingale.Engine;

/// <summary>
/// The player's input. Events are queued by the host and replayed in order before the frame's updates,
/// so a press and its release within one frame are both seen. What the immediate-mode GUI takes is not seen here.
/// </summary>
public static class Input
{
    private static readonly HashSet<Key> s_held = [];
    private static readonly HashSet<Key> s_pressed = [];
    private static readonly HashSet<Key> s_released = [];

    /// <summary>Raised for each event, once the state below reflects it. Subscribers are dropped when the stage stops.</summary>
    public static event Action<InputEvent>? Received;

    /// <summary>Where the pointer was last seen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>Set while a text field has the focus, so that the host offers its input method.</summary>
    public static bool WantsText { get; set; }

    public static string Clipboard
    {
        get => Stage.Host.Clipboard;
        set => Stage.Host.Clipboard = value;
    }

    public static bool IsHeld(Key key) => s_held.Contains(key);

    public static bool WasPressed(Key key) => s_pressed.Contains(key);

    /// <summary>As <see cref="WasPressed"/>, and hides the press from whoever asks later in this frame.</summary>
    public static bool TakePress(Key key) => s_pressed.Remove(key);

    public static bool WasReleased(Key key) => s_released.Contains(key);

    internal static void Pump()
    {
        ForgetFrame();
        while (Stage.Host.TryTakeInput(out var input))
        {
            if (GuiInput.Take(input))
            {
                continue;
            }

            Track(input);
            try
            {
                Received?.Invoke(input);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    internal static void Reset()
    {
        ForgetFrame();
        s_held.Clear();
        PointerPosition = default;
        IsPointerHeld = WantsText = false;
        Received = null;
    }

    private static void ForgetFrame()
    {
        s_pressed.Clear();
        s_released.Clear();
        WasPointerPressed = WasPointerReleased = false;
    }

    private static void Track(in InputEvent input)
    {
        if (input.Kind <= InputKind.Wheel)
        {
            PointerPosition = input.Position;
        }

        switch (input.Kind)
        {
            case InputKind.PointerDown:
                IsPointerHeld = WasPointerPressed = true;
                break;
            case InputKind.PointerUp:
                IsPointerHeld = false;
                WasPointerReleased = true;
                break;
            case InputKind.KeyDown when s_held.Add(input.Key):
                s_pressed.Add(input.Key);
                break;
            case InputKind.KeyUp when s_held.Remove(input.Key):
                s_released.Add(input.Key);
                break;
        }
    }
}
