namespace Quorvantis.App;

/// <summary>The game's plain keys in the save store.</summary>
public static class SaveKey
{
    public const string MinutesPlayed = "GameTimeTotal";
    public const string PlayDay = "playDay";
    public const string AutoSpawnGuest = "AutoSpawnGuest";
    public const string AutoOpenIncome = "AutoOpenContinuousIncome";
    public const string StorySeen = "StoryAni";
    public const string RichManSeen = "NewRichMan";

    /// <summary>The index at which the task chain's final reward was paid.</summary>
    public const string FinalTaskPaid = "FinalTaskPaid";

    /// <summary>The prize of a paid spin, for as long as the wheel turns.</summary>
    public const string WheelPrizeOwed = "WheelPrizeOwed";
}
