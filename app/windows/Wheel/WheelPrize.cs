namespace Quorvantis.App;

/// <summary>What a sector of the lucky wheel pays: cash on the odd sectors, diamonds on the even ones.</summary>
public sealed record WheelPrize(int Sector, int Amount)
{
    // The size is a number of diamonds, or of minutes of the venue's income.
    private static readonly (int Percent, int Size)[] s_sectors = [(30, 10), (10, 120), (10, 60), (10, 180), (10, 30), (30, 60)];

    public static WheelPrize Of(int sector, int incomePerMinute) =>
        new(sector, IsCash(sector) ? Amounts.Times(incomePerMinute, s_sectors[sector].Size) : s_sectors[sector].Size);

    /// <summary>The sector that a roll from 0 to 100 draws.</summary>
    public static int SectorAt(float roll)
    {
        for (int sector = 0, bound = 0; sector < s_sectors.Length; sector++)
        {
            bound += s_sectors[sector].Percent;
            if (roll < bound)
            {
                return sector;
            }
        }

        return 0;
    }

    /// <summary>Pays the prize of a spin that was still turning when the game last ended.</summary>
    public static void PayOwed()
    {
        // A wheel that is turning now pays by itself.
        if (UIManager.GetUI<SpinWheelWindow>() is null && AppBoot.DataRecord.HasKey(SaveKey.WheelPrizeOwed))
        {
            AppBoot.DataRecord.GetObject<WheelPrize>(SaveKey.WheelPrizeOwed)?.Pay();
        }
    }

    /// <summary>Keeps the prize in the save until it is paid.</summary>
    public void Promise() => AppBoot.DataRecord.SetObject(SaveKey.WheelPrizeOwed, this);

    public void Pay()
    {
        if (IsCash(Sector))
        {
            AppData.CoreData.AddMoney(Amount);
        }
        else
        {
            AppData.CoreData.AddDiamond(Amount);
        }

        AppBoot.DataRecord.DeleteKey(SaveKey.WheelPrizeOwed);
        GivenRewardWindow.Open(Sector, IsCash(Sector), Amount);
    }

    private static bool IsCash(int sector) => sector % 2 == 1;
}
