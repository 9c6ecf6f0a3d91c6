namespace Quorvantis.App;

/// <summary>Carries the change that was really made.</summary>
public sealed class MoneyChangedEventArgs : NumberEventArgs<MoneyChangedEventArgs>
{
    public int Num => Number;
}

/// <summary>Follows every change of cash, and carries that change rather than a number of cards.</summary>
public sealed class FreshCardInfoEventArgs : NumberEventArgs<FreshCardInfoEventArgs>
{
    public int CardNum => Number;
}

public sealed class DiamondChangedEventArgs : NumberEventArgs<DiamondChangedEventArgs>
{
    public int Num => Number;
}

/// <summary>The idle income was collected.</summary>
public sealed class GetContinousIncomeOutEventArgs : NumberEventArgs<GetContinousIncomeOutEventArgs>
{
    public int Money => Number;
}

/// <summary>The idle-income sign was tapped.</summary>
public sealed class OnClickContinousEventArgs : SignalEventArgs<OnClickContinousEventArgs>;

public sealed class UnlockMusicItemSuccessEventArgs : NumberEventArgs<UnlockMusicItemSuccessEventArgs>
{
    public int MusicItemId => Number;
}

public sealed class FirstRecordOfOneSongEventArgs : NumberEventArgs<FirstRecordOfOneSongEventArgs>
{
    public int MusicItemId => Number;
}

public sealed class KTVShopLevelUpEventArgs : NumberEventArgs<KTVShopLevelUpEventArgs>
{
    public int CurrentLv => Number;
}
