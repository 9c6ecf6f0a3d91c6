namespace Quorvantis.App;

/// <summary>
/// The pattern of the game's windows. Controls are bound once; values and handlers are set at every opening,
/// because closing a window removes its listeners.
/// </summary>
public abstract class GameWindow : UIAnimatedWindowBase
{
    /// <summary>False from the moment the window starts to close.</summary>
    public bool IsOpen => windowStatus is WindowStatus.Open or WindowStatus.OpenAnim;

    /// <summary>Whether the back key is this window's, to answer with <see cref="OnBackKey"/>.</summary>
    public override bool Escape2CloseWindow => true;

    /// <summary>Whether the venue must not be swiped beneath this window.</summary>
    protected virtual bool LocksSwipe => false;

    public sealed override void OnInit()
    {
        base.OnInit();
        GetObservedComponents();
        InitializeValues();
    }

    public sealed override void OnOpen()
    {
        base.OnOpen();
        if (LocksSwipe)
        {
            AppPlayMgr.Instance.SwipeLocks.Add(this);
        }

        ResetValues();
        RegisterEvents();
    }

    // Every way of closing a window passes through here.
    public sealed override void RemoveAllListener()
    {
        base.RemoveAllListener();
        if (LocksSwipe)
        {
            AppPlayMgr.Instance.SwipeLocks.Remove(this);
        }
    }

    public sealed override bool OnEscapeActive()
    {
        if (Escape2CloseWindow)
        {
            OnBackKey();
        }

        return Escape2CloseWindow;
    }

    /// <summary>Closes the window with its animation. A second call does nothing.</summary>
    public virtual void CloseSelfWinodw()
    {
        if (IsOpen)
        {
            UIManager.CloseUIWindow(this);
        }
    }

    /// <summary>Binds the layout's named children to fields.</summary>
    protected abstract void GetObservedComponents();

    /// <summary>Values and timers that last as long as the instance.</summary>
    protected virtual void InitializeValues()
    {
    }

    /// <summary>Fills the window for this opening.</summary>
    protected virtual void ResetValues()
    {
    }

    /// <summary>Registers this opening's handlers with <see cref="OnClick"/> and <see cref="OnEvent{TEvent}"/>.</summary>
    protected virtual void RegisterEvents()
    {
    }

    protected virtual void OnBackKey() => CloseSelfWinodw();

    protected void CloseWithClick()
    {
        AudioMgr.Sound_2();
        CloseSelfWinodw();
    }

    protected void OnClick(Button button, Action handler) => AddOnClickListenerByCreate(button, button.Name, _ => handler());

    /// <summary>
    /// Registers a button that offers a video. Every tap on it first ends the HUD's speed-up, whether the tap then plays a
    /// video, grants at once or is refused, so that the game is never left running fast behind a video.
    /// </summary>
    protected void OnWatchClick(Button button, Action handler) => OnClick(button, () =>
    {
        AppPlayMgr.Instance.MainWindow?.OnSpeedUpPointerUp();
        handler();
    });

    protected void OnEvent<TEvent>(Action handler)
        where TEvent : AppEventArgs<TEvent>, new() => AddEventListener(AppEventArgs<TEvent>.EventId, (_, _) => handler());

    /// <summary>An open parameter, or the fallback when the opener gave none of that type there.</summary>
    protected T? Param<T>(int index, T? fallback = default) => m_OpenUIParams.ElementAtOrDefault(index) is T value ? value : fallback;
}
