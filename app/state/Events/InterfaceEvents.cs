/*
 * Declares events that are bare signals, told apart by their type alone, and one,
 * ShowUnlockChapterWindowEventArgs, that carries a number.
 */
namespace Quorvantis.App;

public sealed class ChangeKtvNickNameEventArgs : SignalEventArgs<ChangeKtvNickNameEventArgs>;

public sealed class UserChangeAvatarEventArgs : SignalEventArgs<UserChangeAvatarEventArgs>;

public sealed class DoubleIncomeEventArgs : SignalEventArgs<DoubleIncomeEventArgs>;

public sealed class FreshSpeedUpBtnEventArgs : SignalEventArgs<FreshSpeedUpBtnEventArgs>;

/// <summary>The reward popup opened.</summary>
public sealed class SpinRewardOpenEventArgs : SignalEventArgs<SpinRewardOpenEventArgs>;

/// <summary>The account server sent news of the player.</summary>
public sealed class RefreshUseInfoDataEventArgs : SignalEventArgs<RefreshUseInfoDataEventArgs>;

/// <summary>The switch service opened the full module.</summary>
public sealed class BrannocRefreshOpenModuleEventArgs : SignalEventArgs<BrannocRefreshOpenModuleEventArgs>;

public sealed class ShowUnlockChapterWindowEventArgs : NumberEventArgs<ShowUnlockChapterWindowEventArgs>
{
    /// <summary>
    /// Set through Create and put back to 0 by Clear, so a handler that needs the index later has
    /// to copy it.
    /// </summary>
    public int ChapterIndex => Number;
}

public sealed class AplleBaananaEventArgs : SignalEventArgs<AplleBaananaEventArgs>;
