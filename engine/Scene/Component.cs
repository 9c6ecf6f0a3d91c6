using System.Collections;

namespace Nightingale.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. An exception that escapes a hook is logged, and the frame goes on.
/// </summary>
public abstract class Component : ISceneObject
{
    private bool m_created;
    private bool m_destroying;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node's name.</summary>
    public string Name => Node.Name;

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Changes whenever the routines started so far must end.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Where this component stands in the list of each phase.</summary>
    internal PhaseSlots Slots;

    /// <summary>Runs the iterator to its first yield at once, then once a frame.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes this component from its node at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (m_destroying)
        {
            return;
        }

        m_destroying = true;
        Refresh();
        Notify(Notice.Destroyed);
        StopRoutines();
        IsDestroyed = true;
        Node.Detach(this);
    }

    internal void Create()
    {
        if (!m_created && !m_destroying && Node.ActiveInTree)
        {
            m_created = true;
            Notify(Notice.Created);
        }
    }

    /// <summary>Enables or disables the component to match its switch and its node.</summary>
    internal void Refresh()
    {
        var shouldRun = m_created && Enabled && !m_destroying && Node.ActiveInTree;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
        }
        else
        {
            Lifecycle.Dismiss(this);
        }

        Notify(shouldRun ? Notice.Enabled : Notice.Disabled);
    }

    internal void Start()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Notify(Notice.Started);
        }
    }

    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.FixedUpdate: OnFixedUpdate(); break;
                case Phase.Update: OnUpdate(); break;
                case Phase.LateUpdate: OnLateUpdate(); break;
                case Phase.Gui: OnGui(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    internal void Notify(Notice notice)
    {
        if (!m_created || IsDestroyed)
        {
            return;
        }

        try
        {
            switch (notice)
            {
                case Notice.Created: OnCreate(); break;
                case Notice.Enabled: OnEnable(); break;
                case Notice.Started: OnStart(); break;
                case Notice.Disabled: OnDisable(); break;
                case Notice.Destroyed: OnDestroy(); break;
                case Notice.Paused or Notice.Resumed: OnAppPause(notice == Notice.Paused); break;
                case Notice.FocusGained or Notice.FocusLost: OnAppFocus(notice == Notice.FocusGained); break;
                case Notice.Quitting: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Once, when the node is first active, even if this component is not enabled. Authored members are set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before this component's first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Declares controls with <see cref="Gui.Immediate"/>.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>Only a component that was created is told of its end.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }
}
