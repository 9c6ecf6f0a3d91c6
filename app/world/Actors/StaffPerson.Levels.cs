namespace Quorvantis.App;

public sealed partial class StaffPerson
{
    public float GetMoveSpd => Level.MoveSpd;

    /// <summary>A greeter's seconds between two guests.</summary>
    public int GetSpawnGuestRate => Level.SpawnGuestRate;

    /// <summary>Seconds of work.</summary>
    public float GetStamimaLimit => Level.StaminaLimit;

    public float GetNextStamimaLimit => NextLevel.StaminaLimit;

    public float GetStamimaRate => Level.StaminaFillRate;

    public int GetLvUpNeedTimer => Level.LvUpTimer;

    public int GetLvUpPrice => Level.LevelupCost;

    public int GetRepairCountLimit => Level.RepairCount;

    public int GetRepairCountrepairFillTimer => Level.RepairFillTimer;

    public int GetAddCardNum => Level.AddCardNum;

    public int GetNextAddCardNum => NextLevel.AddCardNum;

    public int GetNeedCardNum => Level.NeedCardNum;

    public string GetAbility => Level.StaffAbility;

    public string GetNextAbility => NextLevel.StaffAbility;

    public bool IsTopLv => staffSaveData.level >= staffDataInfo.Count - 1;

    public bool CanLvUp => AppData.CoreData.GetMoney() >= GetLvUpPrice && AppData.CoreData.GetCardNum() >= GetNeedCardNum;

    /// <summary>The seconds served at this level, up to those that the next one needs. Reading it updates the record.</summary>
    public uint GetDuration
    {
        get
        {
            // A stamp in the future means that the clock was set back; no time has been served.
            var now = AppBoot.Time.GetLocalTimeStampSeconds();
            staffSaveData.hireOrLvUpTimer = Math.Min(staffSaveData.hireOrLvUpTimer, now);
            return staffSaveData.workDuration = Math.Min(now - staffSaveData.hireOrLvUpTimer, (uint)GetLvUpNeedTimer);
        }
    }

    public bool WorkDurationDone => GetDuration >= GetLvUpNeedTimer;

    public float WorkDurationPer => GetLvUpNeedTimer > 0 ? (float)GetDuration / GetLvUpNeedTimer : 1;

    private StaffDataTableConfig Level => LevelAt(staffSaveData.level);

    private StaffDataTableConfig NextLevel => LevelAt(staffSaveData.level + 1);

    private StaffDataTableConfig LevelAt(int level) => staffDataInfo[Math.Clamp(level, 0, staffDataInfo.Count - 1)];
}
