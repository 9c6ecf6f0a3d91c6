namespace Quorvantis.Framework.Fsm;

/// <summary>What <see cref="FsmManager"/> needs of a machine, whatever its owner.</summary>
public abstract class FsmBase
{
    public string Name { get; protected set; } = string.Empty;

    public string FullName => Utility.Text.GetFullName(OwnerType, Name);

    public abstract Type OwnerType { get; }

    public abstract int FsmStateCount { get; }

    public abstract bool IsRunning { get; }

    public abstract bool IsDestroyed { get; }

    public abstract string CurrentStateName { get; }

    public abstract float CurrentStateTime { get; }

    internal abstract void Update(float elapseSeconds, float realElapseSeconds);

    internal abstract void Shutdown();
}
