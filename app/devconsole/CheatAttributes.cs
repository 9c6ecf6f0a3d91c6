namespace Quorvantis.App;

/// <summary>Offers a public method of <see cref="Debugger"/> as a cheat. Lower priorities are listed first.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class CheatAttribute(string description, int priority) : Attribute
{
    public string Description { get; } = description;

    public int Priority { get; } = priority;
}

public sealed class DebuggerButtonDebugAttribute(string description, int priority) : CheatAttribute(description, priority);

public sealed class DebuggerSelectDebugAttribute(string description, int priority) : CheatAttribute(description, priority);

public sealed class DebuggerCodeDebugAttribute(string customCode, string description, int priority)
    : CheatAttribute(description, priority)
{
    /// <summary>The command, which is typed with "_" in place of its blanks.</summary>
    public string CustomCode { get; } = customCode;
}
