namespace Quorvantis.App;

/// <summary>The only writer of <see cref="CoreData"/>: it clamps each change, and announces it.</summary>
[AppData]
public sealed partial class CoreDataController : ObjectDataRecord<CoreData>
{
    /// <summary>All the cash that the player has had: what is spent and what is held.</summary>
    public int LifetimeMoney => Amounts.Add(Data.playerMoneyConsume, Data.playerMoney);

    public int GetMoney() => Data.playerMoney;

    public int GetTotalMoneyConsumeNum() => Data.playerMoneyConsume;

    public void AddMoney(int num)
    {
        AudioMgr.Sound_10();
        var applied = Apply(ref Data.playerMoney, num);
        if (num < 0)
        {
            Apply(ref Data.playerMoneyConsume, -applied);
        }

        AppBoot.Event.Fire(MoneyChangedEventArgs.Create(applied));
        AppBoot.Event.Fire(FreshCardInfoEventArgs.Create(applied));
    }

    public int GetDiamond() => Data.playerDiamond;

    public void AddDiamond(int num) => AppBoot.Event.Fire(DiamondChangedEventArgs.Create(Apply(ref Data.playerDiamond, num)));

    public int GetCardNum() => Data.cardNum;

    public void AddCardNum(int num) => Apply(ref Data.cardNum, num);

    public bool IsMusicItemIdUnlock(int itemID) => Data.unLockedMusicId.Contains(itemID);

    /// <summary>Buys a song or one of its qualities, and answers a status text.</summary>
    public string UnlockMusicItem(int itemID)
    {
        if (IsMusicItemIdUnlock(itemID))
        {
            return "解锁失败，已拥有";
        }

        var price = GameTables.Row<MusicItemTableConfig>(itemID).Price;
        if (GetMoney() < price)
        {
            Toast.Show(Toast.NotEnoughCash);
            AudioMgr.Sound_13();
            return "金钱不够";
        }

        AddMoney(-price);
        Data.unLockedMusicId.Add(itemID);
        Analytics.CountInPlay("unlock_music", ("musicID", itemID));
        AppBoot.Event.Fire(UnlockMusicItemSuccessEventArgs.Create(itemID));
        TaskFunc.Instance.Report(TaskKind.OwnSong);
        Toast.Show("购买成功");
        AudioMgr.Sound_14();
        return "解锁成功";
    }

    /// <summary>The best owned quality at or above this one.</summary>
    public int TryGetUnlockMusicTopLevelItemId(int currentItemID)
    {
        // Bounded by what is owned, so that a table whose chain loops cannot hang the game.
        for (var steps = Data.unLockedMusicId.Count; steps > 0; steps--)
        {
            var next = GameTables.Songs.GetNextLevelId(currentItemID);
            currentItemID = IsMusicItemIdUnlock(next) ? next : currentItemID;
        }

        return currentItemID;
    }

    public int GetUnlockMusicTopLevelItemId(int currentItemID) =>
        IsMusicItemIdUnlock(currentItemID) ? TryGetUnlockMusicTopLevelItemId(currentItemID) : -1;

    public List<int> GetUserAvatarHasIds() => Data.userInfo._userAvatarHasTableIndex;

    public int GetUserAvatarUsingId() => Data.userInfo._userAvatarUsingTableIndex;

    public void SetUserAvatarUsingId(int id)
    {
        if (id != GetUserAvatarUsingId())
        {
            Data.userInfo._userAvatarUsingTableIndex = id;
            AppBoot.Event.Fire(UserChangeAvatarEventArgs.Create());
        }
    }

    public bool GetIsPrivacyAgree() => Data._isPrivacyAgree;

    public void SetIsPrivacyAgree(bool isAgree) => Data._isPrivacyAgree = isAgree;

    public bool HaveGivenReviewReward() => Data.haveGivenReviewReward;

    public void GiveReviewReward() => Data.haveGivenReviewReward = true;

    public void TodayIsNewDayFirstLogin()
    {
        Data.spinWheelNum = CoreData.DailySpins;
        AppBoot.DataRecord.SetInt(SaveKey.PlayDay, Amounts.Add(AppBoot.DataRecord.GetInt(SaveKey.PlayDay, 0), 1));
    }

    /// <summary>Changes an amount and answers by how much it really changed.</summary>
    private static int Apply(ref int amount, int change)
    {
        var before = amount;
        amount = Amounts.Add(amount, change);
        return amount - before;
    }
}
