/*
 * Checks paths and windows before they reach the root group: registering throws on a missing one,
 * while looking up or selecting with an empty path just yields null or false.
 */
namespace Quorvantis.App;

/// <summary>The registry of the console's tabs.</summary>
public sealed class DebuggerManager
{
    public WindowGroup DebuggerWindowRoot { get; } = new();

    public void RegisterDebuggerWindow(string? path, IWindow? debuggerWindow, params object[] args)
    {
        if (string.IsNullOrEmpty(path) || debuggerWindow is null)
        {
            throw new FrameworkException(string.IsNullOrEmpty(path) ? "Path is invalid." : "Debugger window is invalid.");
        }

        // The window is woken only after the group has accepted it.
        DebuggerWindowRoot.RegisterWindow(path, debuggerWindow);
        debuggerWindow.OnWindowAwake(args);
    }

    public IWindow? GetDebuggerWindow(string? path) => string.IsNullOrEmpty(path) ? null : DebuggerWindowRoot.GetWindow(path);

    public bool SelectDebuggerWindow(string? path) => !string.IsNullOrEmpty(path) && DebuggerWindowRoot.SelectWindow(path);
}
