using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

public delegate void InputUIEventLongPressCallBack(InputUIEventType type);

/// <summary>Reports the press, the release, the click and at most one long press of each touch.</summary>
public sealed class LongPressAcceptor : Component, IPressHandler, IClickHandler
{
    /// <summary>Seconds of game time that a touch must outlast.</summary>
    [Authored] public float LongPressTime = 1;

    public InputUIEventLongPressCallBack? OnLongPress;

    private float m_Timer;

    public bool isPress { get; private set; }

    /// <summary>The long press of this touch has fired.</summary>
    public bool isDispatch { get; private set; }

    /// <summary>Tells the listener of a click that the touch was a long press.</summary>
    public bool isClick { get; private set; }

    public void ResetAcceptor()
    {
        m_Timer = 0;
        isPress = false;
        isDispatch = false;
    }

    public void OnPress(PointerEvent pointer)
    {
        isPress = true;
        isClick = false;
        OnLongPress?.Invoke(InputUIEventType.PressDown);
    }

    public void OnRelease(PointerEvent pointer)
    {
        OnLongPress?.Invoke(InputUIEventType.PressUp);
        ResetAcceptor();
    }

    public void OnClick(PointerEvent pointer)
    {
        OnLongPress?.Invoke(InputUIEventType.Click);
        isClick = false;
    }

    protected override void OnEnable() => ResetAcceptor();

    protected override void OnUpdate()
    {
        if (!isPress || isDispatch)
        {
            return;
        }

        m_Timer += Clock.Delta;
        if (m_Timer > LongPressTime)
        {
            isClick = true;
            isDispatch = true;
            OnLongPress?.Invoke(InputUIEventType.LongPress);
        }
    }
}
