namespace Nightingale.Platform;

public enum AdSignal
{
    Loaded,

    /// <summary>The load was answered, but with no ad.</summary>
    NoFill,

    /// <summary>A video's file is at hand.</summary>
    Cached,
    Failed,
    Shown,
    Clicked,

    /// <summary>The player asked not to see this banner.</summary>
    Disliked,
    Skipped,
    Rewarded,
    Completed,
    Closed,
}

/// <summary>What an ad tells its listener, always on the main thread. Only a failure has a code and a message.</summary>
public readonly record struct AdEvent(AdSignal Signal, int Code = 0, string Message = "");
