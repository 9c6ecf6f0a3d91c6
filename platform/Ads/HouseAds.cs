namespace Nightingale.Platform;

/// <summary>Where both networks get their ads: they are our own, ship with the game and need no connection.</summary>
public static class HouseAds
{
    static HouseAds() => Stage.Stopped += () => Script = null;

    /// <summary>Asked once for each ad that is requested, for tests to dictate its outcome.</summary>
    public static Func<AdRequest, AdScript?>? Script { get; set; }
}
