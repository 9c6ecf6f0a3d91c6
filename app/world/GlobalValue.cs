namespace Quorvantis.App;

/// <summary>The venue's tuning values, from the constants table; one that the table lacks is 0.</summary>
public sealed class GlobalValue : Singleton<GlobalValue>
{
    private readonly int[] m_values = new int[Enum.GetValues<ConstType>().Length];

    public IReadOnlyDictionary<StaffType, string> staffTypeDesc { get; } = new Dictionary<StaffType, string>
    {
        [StaffType.cashier] = "收银员",
        [StaffType.receptionist] = "前台",
        [StaffType.usher] = "迎宾",
        [StaffType.cleaner] = "清洁工",
        [StaffType.waiter] = "点歌员",
        [StaffType.repairer] = "修理工",
        [StaffType.beauty] = "业务员",
    };

    public int BrokenRoomNum { get; set; }

    /// <summary>Percent.</summary>
    public int Int_AddCardChance => this[ConstType.Int_AddCardChance];

    /// <summary>Seconds between two guests who come by themselves.</summary>
    public int Int_SpawnNormalGuesstDelta => this[ConstType.Int_SpawnNormalGuesstDelta];

    /// <summary>Taps to an invitation.</summary>
    public int I_SpawnGuestClick => this[ConstType.I_SpawnGuestClick];

    /// <summary>Seconds between two invitations.</summary>
    public int I_SpawnGuestClickDelay => this[ConstType.I_SpawnGuestClickDelay];

    public int I_SpeedUpMul => this[ConstType.I_SpeedUpMul];

    /// <summary>The size of the speed-up pool, in seconds.</summary>
    public int F_SpeedUpTimerLimit => this[ConstType.F_SpeedTimerLimit];

    public int I_DoubleIncomeSec => this[ConstType.I_DoubleIncomeSec];

    /// <summary>The most rooms that are broken at once.</summary>
    public int I_BrokenRoomLimit => this[ConstType.I_BrokenRoomLimit];

    /// <summary>Rooms break only once more than this many are unlocked.</summary>
    public int I_BrokenRoomStart => this[ConstType.I_BrokenRoomStart];

    // The intervals and odds of special guests. Nothing in the venue goes by them.
    public int Int_SpawnRichManDelta => this[ConstType.Int_SpawnRichManDelta];

    public int Int_SpawnRichManOdds => this[ConstType.Int_SpawnRichManOdds];

    public int Int_SpawnBadSingerDelta => this[ConstType.Int_SpawnBadSingerDelta];

    public int Int_SpawnBadSingerOdds => this[ConstType.Int_SpawnBadSingerOdds];

    public int Int_SpawnRichBoyDelta => this[ConstType.Int_SpawnRichBoyDelta];

    public int Int_SpawnRichBoyOdds => this[ConstType.Int_SpawnRichBoyOdds];

    public int Int_SpawnSingMacDelta => this[ConstType.Int_SpawnSingMacDelta];

    public int Int_SpawnSingMacOdds => this[ConstType.Int_SpawnSingMacOdds];

    public int Int_SpawnFamousGirlDelta => this[ConstType.Int_SpawnFamousGirlDelta];

    public int Int_SpawnFamousGirlOdds => this[ConstType.Int_SpawnFamousGirlOdds];

    public int Int_SpawnShopperDelta => this[ConstType.Int_SpawnShopperDelta];

    public int Int_SpawnShopperOdds => this[ConstType.Int_SpawnShopperOdds];

    public int Int_SpawnFreeSingerDelta => this[ConstType.Int_SpawnFreeSingerDelta];

    public int Int_SpawnFreeSingerOdds => this[ConstType.Int_SpawnFreeSingerOdds];

    public int this[ConstType key] => m_values[(int)key];

    public void InitData()
    {
        foreach (var key in Enum.GetValues<ConstType>())
        {
            m_values[(int)key] = ConstTableConfigCategory.QueryInt(key, 0);
        }
    }
}
