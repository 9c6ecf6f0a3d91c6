namespace Nightingale.Platform;

/// <summary>Dictates what one ad reports. A part left null behaves as usual; an empty one stays silent.</summary>
public sealed record AdScript
{
    public IReadOnlyList<AdCue>? Load { get; init; }

    /// <summary>A scripted show puts nothing on the screen.</summary>
    public IReadOnlyList<AdCue>? Show { get; init; }

    /// <summary>Makes the ad one whose click starts a download instead of leaving it.</summary>
    public bool OffersDownload { get; init; }
}

/// <param name="Signal">What is reported.</param>
/// <param name="After">The real seconds since the cue before it.</param>
public readonly record struct AdCue(AdSignal Signal, float After = 0)
{
    public static implicit operator AdCue(AdSignal signal) => new(signal);
}
