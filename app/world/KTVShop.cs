namespace Quorvantis.App;

/// <summary>The venue's level, and the idle income that it earns whether or not the game is running.</summary>
public sealed class KTVShop : Singleton<KTVShop>
{
    private const int Unaffordable = 999999999;
    private const uint LongAbsenceSeconds = 300;
    private const uint MaxMinutesAway = 30 * 24 * 60;
    private const int MaxIncomeAtOnce = 600000;

    private KTVShopTableConfig[] m_levels = [];
    private bool m_wasAway;

    public int minsContinuousIncomeRate { get; set; }

    public int LevelCount => m_levels.Length;

    public bool IsTopLevel => Core.GetKTVLV >= LevelCount - 1;

    public string GetKtvName => Level.KTVName;

    public int InComeCashLimit => Level.CurrentInComLimit;

    public int NexInComeCashLimit => m_levels[Core.GetKTVLV + 1].CurrentInComLimit;

    /// <summary>Whether the player has been away long enough to be shown the idle income unasked.</summary>
    public bool NeedAutoOpenContinous => m_wasAway || (long)Now - Core.LastIncomeTimer > LongAbsenceSeconds;

    private static CoreDataController Core => AppData.CoreData;

    private static uint Now => AppBoot.Time.GetLocalTimeStampSeconds();

    private KTVShopTableConfig Level => m_levels[Core.GetKTVLV];

    public void InitShop()
    {
        m_levels = AppBoot.TableConfig.GetAll<KTVShopTableConfig>();
        GetIncome();
        AppBoot.Timer.Post2Real(_ => GetIncome(), 1, -1);
    }

    /// <summary>Turns the whole minutes since the last accrual into idle income.</summary>
    public void GetIncome()
    {
        // A stamp in the future means that the clock was set back; no time has been earned.
        if (Core.LastIncomeTimer == 0 || Core.LastIncomeTimer > Now)
        {
            Core.LastIncomeTimer = Now;
        }

        var gap = Now - Core.LastIncomeTimer;
        if (gap >= 60)
        {
            m_wasAway = gap >= LongAbsenceSeconds;
            var minutes = (int)Math.Min(gap / 60, MaxMinutesAway);
            Core.AddContinuousIncome(Math.Min(Amounts.Times(minsContinuousIncomeRate, minutes), MaxIncomeAtOnce));
            Core.LastIncomeTimer = Now;
        }

        GameMgr.Instance.ktvObj.ShowIncome(Core.ContinuousIncomeCash);
    }

    /// <summary>The percent chance that a new guest is of this grade or a lower one; grades count from 0.</summary>
    public int GetCurrentOdds(int gradeIndex) => Level.GradeOdds().Take(gradeIndex + 1).Sum();

    public Sprite? GetLvSprite() => Sprites.Load(AssetFolder.VenueCovers + Level.LvUpImg);

    public int IncomeCashLimit() => InComeCashLimit;

    public int LvUpNeedCard() => IsTopLevel ? Unaffordable : Level.NeedCardNum;

    public int LvUpNeedMoney() => IsTopLevel ? Unaffordable : Level.LvUpCost;
}
