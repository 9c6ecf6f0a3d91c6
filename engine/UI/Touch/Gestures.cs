namespace Nightingale.Engine.UI;

/// <summary>The pointer seen as a finger, over the UI and the world alike. Subscribers are dropped when the stage stops.</summary>
public static class Gestures
{
    /// <summary>A finger that strays further than this many pixels is dragging, not tapping.</summary>
    public const float TapSlop = 24;

    private const float SwipeDistance = 100;
    private const double SwipeSeconds = 0.4;

    private static double s_downAt;
    private static bool s_hasStrayed;
    private static TapCollider? s_touched;

    public static event Action<Finger>? FingerDown;

    /// <summary>The finger has moved.</summary>
    public static event Action<Finger>? FingerUpdate;

    /// <summary>The finger lifts where it went down. Raised before <see cref="FingerUp"/>.</summary>
    public static event Action<Finger>? FingerTap;

    /// <summary>The finger lifts after a quick, long stroke. Raised before <see cref="FingerUp"/>.</summary>
    public static event Action<Finger>? FingerSwipe;

    public static event Action<Finger>? FingerUp;

    /// <summary>The finger that is down, if any.</summary>
    public static Finger? Current { get; private set; }

    internal static void Track(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(input.Position);
                break;
            case InputKind.PointerMove:
                Move(input.Position);
                break;
            case InputKind.PointerUp:
                Move(input.Position);
                Lift();
                break;
        }
    }

    internal static void Reset()
    {
        FingerDown = FingerUpdate = FingerTap = FingerSwipe = FingerUp = null;
        Current = null;
        s_touched = null;
    }

    private static void Press(Vector2 position)
    {
        var finger = new Finger(position, position, PointerRouter.IsOverUI(position));
        Current = finger;
        s_downAt = Clock.RealTime;
        s_hasStrayed = false;

        // Chosen now, so that a target that walks on still gets the tap that was aimed at it.
        s_touched = finger.StartedOverUI ? null : TapCollider.At(position);
        Raise(FingerDown, finger);
    }

    private static void Move(Vector2 position)
    {
        if (Current is { } finger && finger.Position != position)
        {
            Current = finger = finger with { Position = position };
            s_hasStrayed |= finger.Travel.Length() > TapSlop;
            Raise(FingerUpdate, finger);
        }
    }

    private static void Lift()
    {
        if (Current is not { } finger)
        {
            return;
        }

        if (!s_hasStrayed)
        {
            Raise(FingerTap, finger);
            if (s_touched is { IsRunning: true })
            {
                Raise(static _ => s_touched!.Tapped.Raise(), finger);
            }
        }
        else if (finger.Travel.Length() >= SwipeDistance && Clock.RealTime - s_downAt <= SwipeSeconds)
        {
            Raise(FingerSwipe, finger);
        }

        Raise(FingerUp, finger);
        Current = null;
        s_touched = null;
    }

    private static void Raise(Action<Finger>? listeners, Finger finger)
    {
        try
        {
            listeners?.Invoke(finger);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
