using System.Globalization;
using System.Reflection;

namespace Nightingale.Engine;

/// <summary>A call of a component's public method, with no argument or with one that the layout gives as text.</summary>
[Authored]
public sealed class SignalBinding
{
    [Authored]
    public Component? Target { get; set; }

    [Authored]
    public string Method { get; set; } = "";

    [Authored]
    public string? Argument { get; set; }

    /// <summary>The method that a binding would call on a component of that type, if there is one.</summary>
    public static MethodInfo? FindHandler(Type type, string method, bool hasArgument) => Array.Find(
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public),
        candidate => candidate.Name == method && candidate.GetParameters().Length == (hasArgument ? 1 : 0));

    internal void Invoke()
    {
        if (!Target.IsAlive())
        {
            return;
        }

        var handler = FindHandler(Target.GetType(), Method, Argument is not null)
            ?? throw new MissingMethodException(Target.GetType().Name, Method);
        object[] arguments = Argument is null
            ? []
            : [Convert.ChangeType(Argument, handler.GetParameters()[0].ParameterType, CultureInfo.InvariantCulture)];
        handler.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
