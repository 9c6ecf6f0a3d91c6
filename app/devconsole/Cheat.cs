using System.Reflection;

namespace Quorvantis.App;

/// <summary>A method of the console, as one marker offers it.</summary>
internal sealed record Cheat(MethodInfo Method, CheatAttribute Marker)
{
    public string Command { get; } = string.Join('_', Words((Marker as DebuggerCodeDebugAttribute)?.CustomCode ?? ""));

    /// <summary>By priority, and then in the order of declaration.</summary>
    public static Cheat[] MarkedWith<TMarker>()
        where TMarker : CheatAttribute =>
    [
        .. from method in typeof(Debugger).GetMethods()
           from marker in method.GetCustomAttributes<TMarker>()
           orderby marker.Priority, method.MetadataToken
           select new Cheat(method, marker),
    ];

    public static string[] Words(string line) => line.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    public void Run(Debugger debugger, object?[] args) => Method.Invoke(debugger, BindingFlags.DoNotWrapExceptions, null, args, null);

    /// <summary>Runs it for a control that has no way to ask for arguments.</summary>
    public void RunAs(string control, Debugger debugger)
    {
        if (Method.GetParameters().Length == 0)
        {
            Run(debugger, []);
        }
        else
        {
            EngineLog.Warning($"{Method.Name} Method has unwanted parameters, should not be registered as {control}, RETURN.");
        }
    }
}
