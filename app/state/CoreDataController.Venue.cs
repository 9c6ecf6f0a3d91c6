/*
 * Keeps the venue's level, idle income, repair count, staff, wheel spins and speed-up pool in
 * Data. The level, income and repair count are clamped as they change, against limits from KTVShop
 * or the save. LostSpeedTimer drains the speed-up pool, while SpdTimerFill and InitSpdTimerFill
 * refill it by the same step.
 */
namespace Quorvantis.App;

public sealed partial class CoreDataController
{
    private const float SpeedUpRefillStep = 0.5f;
    private const uint SpeedUpRefillSeconds = 30;
    private const float MaxSpeedUpRefillWhileAway = 20;

    /// <summary>
    /// Reading also writes: a negative saved level is replaced by 0 in Data.
    /// </summary>
    public int GetKTVLV => Data.ktvLv = Math.Max(Data.ktvLv, 0);

    public uint LastIncomeTimer
    {
        get => Data.lastIncomeTimer;
        set => Data.lastIncomeTimer = value;
    }

    /// <summary>
    /// Adding 0 runs the clamp, so a saved sum above the current limit is cut on reading.
    /// </summary>
    public int ContinuousIncomeCash => AddContinuousIncome(0);

    public int GetRepairCount => Data.staffInfo.repairCount;

    public int RepairLimit
    {
        get => Data.staffInfo.repairLimit;
        set => Data.staffInfo.repairLimit = value;
    }

    public uint RepairCountTimers
    {
        get => Data.staffInfo.addRepairCountTimer;
        set => Data.staffInfo.addRepairCountTimer = value;
    }

    public List<StaffInfoData> GetCashier => Data.staffInfo.cashiers;

    public List<StaffInfoData> GetUsher => Data.staffInfo.ushers;

    public List<StaffInfoData> GetReceptionist => Data.staffInfo.receptionists;

    public List<StaffInfoData> GetWaiter => Data.staffInfo.waiters;

    public List<StaffInfoData> GetCleaner => Data.staffInfo.cleaners;

    public List<StaffInfoData> GetRepairer => Data.staffInfo.repairer;

    public int GetAllStaffNum => Enum.GetValues<StaffType>().Sum(kind => Data.staffInfo.ListOf(kind)?.Count ?? 0);

    private static int SpeedUpLimit => GlobalValue.Instance.F_SpeedUpTimerLimit;

    /// <summary>A hired member's record.</summary>
    public StaffInfoData? FindStaff(StaffType kind, int staffID) => Data.staffInfo.ListOf(kind)?.Find(member => member.staffID == staffID);

    /// <summary>
    /// The top index is LevelCount - 1: with 5 levels, 4 stays 4. The outer Max gives 0 when the
    /// count is 0.
    /// </summary>
    public int KtvLvUp() => Data.ktvLv = Math.Max(Math.Min(Data.ktvLv + 1, KTVShop.Instance.LevelCount - 1), 0);

    public int AddContinuousIncome(int num) =>
        Data.incomeCash = Math.Min(Amounts.Add(Data.incomeCash, num), KTVShop.Instance.InComeCashLimit);

    public void ClearContinuousIncome() => Data.incomeCash = 0;

    public bool CanSpinWheelWork() => Data.spinWheelNum > 0;

    public int GetTodaySpinWheelNum() => Data.spinWheelNum;

    /// <summary>
    /// Call only after CanSpinWheelWork, since nothing here stops the count at 0.
    /// </summary>
    public void SpinSuccess() => Data.spinWheelNum--;

    public float GetSpeedUpTimer() => Data.speedUptimer;

    public void ChangeSpdTimer(int num) => Data.speedUptimer = num;

    /// <summary>Drains the speed-up pool by this frame's time.</summary>
    public void LostSpeedTimer() => Data.speedUptimer = Math.Max(Data.speedUptimer - Clock.Delta, 0);

    /// <summary>Refills the speed-up pool for the time since the button was last released.</summary>
    public void InitSpdTimerFill()
    {
        var steps = (AppBoot.Time.GetLocalTimeStampSeconds() - Data.spdFingerUpTimer) / SpeedUpRefillSeconds;
        // 600 seconds away make 20 steps and a gain of 10; from 1200 seconds on, the gain stays at
        // 20.
        var gain = Math.Min(steps * SpeedUpRefillStep, MaxSpeedUpRefillWhileAway);
        Data.speedUptimer = Math.Min(Data.speedUptimer + gain, SpeedUpLimit);
    }

    public void SpdTimerFill() =>
        Data.speedUptimer = Data.speedUptimer >= SpeedUpLimit ? SpeedUpLimit : Data.speedUptimer + SpeedUpRefillStep;

    public void ChangeRepairCount(int num)
    {
        // The timer below restarts on each call, even when the clamp leaves the count as it was:
        // at 5 of 5, adding 1 changes only the timer.
        Data.staffInfo.repairCount = Math.Min(Amounts.Add(GetRepairCount, num), RepairLimit);
        RepairCountTimers = AppBoot.Time.GetLocalTimeStampSeconds();
    }
}
