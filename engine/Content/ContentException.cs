namespace Nightingale.Engine;

/// <summary>A bundle, or an asset in one, is missing or malformed.</summary>
public sealed class ContentException(string reason, SourceLine? where = null, Exception? cause = null)
    : Exception(where is null ? reason : $"{where}: {reason}", cause)
{
    /// <summary>The message without the place.</summary>
    public string Reason { get; } = reason;

    public SourceLine? Where { get; } = where;
}
