namespace Quorvantis.App;

// The venue is three screens wide. The player moves between the parts by arrow, swipe or drag.
public sealed partial class AppPlayMgr
{
    private const float PartWidth = 11.874f;
    private const float DragPixelsPerUnit = 50;

    // How far from the middle a drag must leave the camera to reach a side, and to stay on one.
    private const float ReachSide = 4;
    private const float StayOnSide = 7.5f;

    private bool m_isSwipe;
    private Vector2? m_dragStart;
    private Vector3 m_camStartPosition;

    public enum ScreenPart
    {
        Left,
        Mid,
        Right,
    }

    public ScreenPart CurrentScreenPart { get; private set; } = ScreenPart.Mid;

    /// <summary>The open windows beneath which the venue must stay where it is.</summary>
    public HashSet<GameWindow> SwipeLocks { get; } = [];

    public bool CanMoveScreen { get => field && SwipeLocks.Count == 0; set; } = true;

    /// <summary>Set while the tutorial runs.</summary>
    public bool IsLockScreen { get; set; }

    private bool MayMove => !IsLockScreen && CanMoveScreen && IsOpenFullModule;

    private static float ReferenceWidth => AppBoot.Instance.ReferenceScreenSize.X;

    public void RegisterTouch()
    {
        Gestures.FingerDown += HandleFingerDown;
        Gestures.FingerSwipe += HandleFingerSwipe;
        Gestures.FingerUpdate += HandleFingerUpdate;
        Gestures.FingerUp += HandleFingerUp;
    }

    public void UnRegisterTouch()
    {
        Gestures.FingerDown -= HandleFingerDown;
        Gestures.FingerSwipe -= HandleFingerSwipe;
        Gestures.FingerUpdate -= HandleFingerUpdate;
        Gestures.FingerUp -= HandleFingerUp;
    }

    public void DoHorizontalLeft()
    {
        if (MayMove)
        {
            Swipe2Part(CurrentScreenPart == ScreenPart.Right ? ScreenPart.Mid : ScreenPart.Left);
        }
    }

    public void DoHorizontalRight()
    {
        if (MayMove)
        {
            Swipe2Part(CurrentScreenPart == ScreenPart.Left ? ScreenPart.Mid : ScreenPart.Right);
        }
    }

    /// <summary>Slides the camera and the HUD to a part, from wherever a drag has left them; the middle, when shown, stays.</summary>
    public void Swipe2Part(ScreenPart newPart)
    {
        switch (newPart, CurrentScreenPart)
        {
            case (ScreenPart.Left, _): DoHorizontalM2L(); break;
            case (ScreenPart.Right, _): DoHorizontalM2R(); break;
            case (ScreenPart.Mid, ScreenPart.Left): DoHorizontalL2M(); break;
            case (ScreenPart.Mid, ScreenPart.Right): DoHorizontalR2M(); break;
        }

        CurrentScreenPart = newPart;
        ScreenPartRefresh();
    }

    public void DoHorizontalM2L()
    {
        MainWindow?.PartMid2Left();
        GameMgr.Instance.ChangeCameraX(-PartWidth);
    }

    public void DoHorizontalL2M()
    {
        MainWindow?.PartLeft2Mid();
        GameMgr.Instance.ChangeCameraX(0);
    }

    public void DoHorizontalR2M()
    {
        MainWindow?.ParRight2Mid();
        GameMgr.Instance.ChangeCameraX(0);
    }

    public void DoHorizontalM2R()
    {
        MainWindow?.ParMid2Right();
        GameMgr.Instance.ChangeCameraX(PartWidth);
    }

    public void ScreenPartRefresh() => MainWindow?.ScreenPartRefresh();

    public void DoHorizontalStartMove(Vector2 startPosition)
    {
        var camera = Camera.Main!.Node;
        Tween.CancelAll(camera);
        (m_dragStart, m_camStartPosition) = (startPosition, camera.Position);
    }

    /// <param name="offset">Screen pixels from where the drag started.</param>
    public void DoHorizontalMoving(Vector2 offset)
    {
        var x = Math.Clamp(m_camStartPosition.X - (offset.X / DragPixelsPerUnit), -PartWidth, PartWidth);
        Camera.Main!.Node.Position = m_camStartPosition with { X = x };
        MainWindow?.PartMoveOffset(-x / PartWidth);
    }

    /// <summary>
    /// Settles the camera on a part, so that it is never left between two. While moving is barred (the tutorial has
    /// started, or a window has opened, since the finger went down) that is the part shown now, which the bar then holds.
    /// </summary>
    public void DoHorizontalEnd()
    {
        var part = (MayMove, CurrentScreenPart, Camera.Main?.Node.Position.X) switch
        {
            (false, _, _) => CurrentScreenPart,
            (_, ScreenPart.Left, < -StayOnSide) or (_, ScreenPart.Mid, < -ReachSide) => ScreenPart.Left,
            (_, ScreenPart.Right, > StayOnSide) or (_, ScreenPart.Mid, > ReachSide) => ScreenPart.Right,
            _ => ScreenPart.Mid,
        };

        if (part == ScreenPart.Mid && CurrentScreenPart == ScreenPart.Mid)
        {
            // A drag that did not reach a side has still carried the camera off the middle.
            DoHorizontalR2M();
            ScreenPartRefresh();
        }
        else
        {
            Swipe2Part(part);
        }
    }

    private void HandleFingerDown(Finger finger) => (m_dragStart, m_isSwipe) = (null, false);

    private void HandleFingerSwipe(Finger finger)
    {
        if (!finger.StartedOverUI && MayMove && Math.Abs(finger.Travel.X) > ReferenceWidth * 0.1f)
        {
            m_isSwipe = true;
            (finger.Travel.X > 0 ? (Action)DoHorizontalLeft : DoHorizontalRight)();
        }
    }

    private void HandleFingerUpdate(Finger finger)
    {
        if (finger.StartedOverUI || !MayMove)
        {
            return;
        }

        if (m_dragStart is null && Math.Abs(finger.Travel.X) > ReferenceWidth * 0.05f)
        {
            DoHorizontalStartMove(finger.Position);
        }

        if (m_dragStart is { } start)
        {
            DoHorizontalMoving(finger.Position - start);
        }
    }

    private void HandleFingerUp(Finger finger)
    {
        if (m_dragStart is not null && !m_isSwipe)
        {
            DoHorizontalEnd();
        }
    }
}
