namespace Quorvantis.Framework.UI;

/// <summary>A component that is initialised and disposed together with the view that holds it.</summary>
public interface UILifeCycleInterface
{
    void Init(string? UIEventKey, int id);

    void Dispose();
}
