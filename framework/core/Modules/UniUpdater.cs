namespace Quorvantis.Framework;

/// <summary>
/// The boot object's engine callbacks as plain events, for subscribers that are not components.
/// The argument objects are reused: a handler must not keep them.
/// </summary>
public sealed class UniUpdater : Singleton<UniUpdater>
{
    private readonly BoolEventArgs m_boolArgs = new(true);
    private readonly UpdateEventArgs m_updateArgs = new(0, 0);

    public event EventHandler<EventArgs>? Uni_OnApplicationQuit;

    public event EventHandler<BoolEventArgs>? Uni_OnApplicationPause;

    public event EventHandler<BoolEventArgs>? Uni_OnApplicationFocus;

    public event EventHandler<UpdateEventArgs>? Uni_Update;

    public event EventHandler<UpdateEventArgs>? Uni_LateUpdate;

    public event EventHandler<UpdateEventArgs>? Uni_FixedUpdate;

    public event EventHandler<EventArgs>? Uni_OnGUI;

    public event EventHandler<EventArgs>? Uni_OnDrawGizmos;

    public void Update(float elapseSeconds, float realElapseSeconds) =>
        Uni_Update?.Invoke(this, Times(elapseSeconds, realElapseSeconds));

    public void LateUpdate(float elapseSeconds, float realElapseSeconds) =>
        Uni_LateUpdate?.Invoke(this, Times(elapseSeconds, realElapseSeconds));

    public void FixedUpdate(float elapseSeconds, float realElapseSeconds) =>
        Uni_FixedUpdate?.Invoke(this, Times(elapseSeconds, realElapseSeconds));

    public void OnGUI() => Uni_OnGUI?.Invoke(this, EventArgs.Empty);

    public void OnDrawGizmos() => Uni_OnDrawGizmos?.Invoke(this, EventArgs.Empty);

    public void OnApplicationPause(bool pauseStatus) => Uni_OnApplicationPause?.Invoke(this, Flag(pauseStatus));

    public void OnApplicationFocus(bool focusStatus) => Uni_OnApplicationFocus?.Invoke(this, Flag(focusStatus));

    public void OnApplicationQuit() => Uni_OnApplicationQuit?.Invoke(this, EventArgs.Empty);

    private UpdateEventArgs Times(float deltaTime, float unscaledDeltaTime)
    {
        m_updateArgs.DeltaTime = deltaTime;
        m_updateArgs.UnscaledDeltaTime = unscaledDeltaTime;
        return m_updateArgs;
    }

    private BoolEventArgs Flag(bool isTrue)
    {
        m_boolArgs.IsTrue = isTrue;
        return m_boolArgs;
    }
}
