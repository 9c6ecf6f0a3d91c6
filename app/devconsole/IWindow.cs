namespace Quorvantis.App;

/// <summary>A tab of the developer console.</summary>
public interface IWindow
{
    /// <summary>Once, when it has been registered.</summary>
    void OnWindowAwake(object[] args) { }

    void OnWindowDestroy() { }

    void OnWindowEnter() { }

    void OnWindowExit() { }

    void OnWindowStay(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>Declares the tab's controls, in every GUI pass while it is selected.</summary>
    void OnWindowDraw() { }
}
