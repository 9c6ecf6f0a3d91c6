namespace Nightingale.Playtest;

/// <summary>A command that cannot be carried out. It is answered with the message, and the game goes on.</summary>
internal sealed class CommandException(string message) : Exception(message);
