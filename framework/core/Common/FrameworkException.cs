namespace Quorvantis.Framework;

/// <summary>A caller broke the rules of a framework container, pool or module.</summary>
public class FrameworkException : Exception
{
    public FrameworkException()
    {
    }

    public FrameworkException(string message)
        : base(message)
    {
    }

    public FrameworkException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    /// <summary>Returns the value, or throws "<paramref name="subject"/> is invalid." when it is null.</summary>
    internal static T Require<T>(T? value, string subject)
        where T : class => value ?? throw new FrameworkException(subject + " is invalid.");
}
