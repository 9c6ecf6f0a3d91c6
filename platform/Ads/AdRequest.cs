namespace Nightingale.Platform;

/// <summary>What the game asks of a network. A size of zero leaves the choice to the network.</summary>
public sealed record AdRequest(AdKind Kind, string Placement)
{
    public Vector2 ViewSize { get; init; }

    public Vector2 ImageSize { get; init; }

    public bool IsLandscape { get; init; }

    public bool AllowsDeepLink { get; init; }

    /// <summary>How long the network may take to fetch the ad; zero for its own limit.</summary>
    public TimeSpan FetchLimit { get; init; }

    public AdReward? Reward { get; init; }

    public bool IsVideo => Kind is AdKind.Reward or AdKind.FullScreen;
}

/// <summary>Who earns what by watching, for a network that verifies rewards.</summary>
public sealed record AdReward(string UserId, string Name, int Amount, string Extra);
