namespace Quorvantis.Framework;

/// <summary>A service owned by <see cref="FrameworkBoot"/>. Class <c>Name</c> implements <c>IName</c> beside it.</summary>
public abstract class QuorvantisFrameworkModule
{
    /// <summary>Higher modules update earlier and shut down later.</summary>
    public virtual int Priority => -888;

    /// <summary>Read once, when the module is created.</summary>
    public virtual bool NeedUpdate => false;

    public virtual void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    public virtual void Shutdown()
    {
    }
}
