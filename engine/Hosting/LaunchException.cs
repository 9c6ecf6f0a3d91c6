namespace Nightingale.Engine;

/// <summary>A reason why the program cannot start, put as one line that the user can act on.</summary>
public sealed class LaunchException(string message) : Exception(message);
