namespace Quorvantis.Framework;

public interface ISingleton
{
    /// <summary>Called once, after the object has become the instance.</summary>
    void OnSingletonInit();
}
