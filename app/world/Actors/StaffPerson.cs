using System.Collections;

namespace Quorvantis.App;

/// <summary>A staff member at work. The kind's template is one too, whose record stays at the first level.</summary>
public sealed partial class StaffPerson : NPC
{
    private const float LeastStartingStamina = 15;
    private const float HurrySeconds = 3;
    private const float HurryFactor = 3;

    private double m_hurryUntil;

    [Authored]
    public StaffType staffType { get; private set; }

    /// <summary>Where this kind waits, unless the member has a post of their own.</summary>
    [Authored]
    public Node? Post { get; private set; }

    /// <summary>The kind's levels, shared by all its members.</summary>
    public List<StaffDataTableConfig> staffDataInfo { get; private set; } = [];

    public StaffInfoData staffSaveData { get; private set; } = new();

    public bool HasRepairOrder => bTree.Get<bool>(TreeVariable.HasRepairOrder);

    public bool CanRework => staffSaveData.stamina >= GetStamimaLimit;

    /// <summary>Sends the repairer to a room, provided that it is broken and he is free.</summary>
    public void SendToRepair(RoomObj broken)
    {
        if (broken.roomState != RoomState.BROKEN || HasRepairOrder)
        {
            return;
        }

        TakeJob(broken, TreeVariable.RepairPoint, TreeVariable.HasRepairOrder);
        broken.RepairerIsOnWay();
    }

    /// <summary>One frame of rest.</summary>
    public void ReFillStamina() =>
        staffSaveData.stamina = Math.Min(staffSaveData.stamina + (GetStamimaRate * Clock.Delta), GetStamimaLimit);

    public void CheckUsherAbility()
    {
        if (staffSaveData.canWork)
        {
            NPCMgr.Instance.SpawnWalkIn();
        }
    }

    internal void StartWork(StaffInfoData record, List<StaffDataTableConfig> levels)
    {
        (staffSaveData, staffDataInfo) = (record, levels);
        record.stamina = Math.Max(record.stamina, LeastStartingStamina);
        bTree.Set(TreeVariable.Role, staffType.ToString());
        bTree.Set(TreeVariable.HasStamina, record.canWork);
        m_hurryUntil = Clock.RealTime + HurrySeconds;
        Node.Active = true;
        if (staffType == StaffType.usher)
        {
            StartRoutine(Greet());
        }
    }

    internal void Claim(RoomObj waiting) => TakeJob(waiting, TreeVariable.Target, TreeVariable.HasClaim);

    internal void EndJob()
    {
        room?.worker = null;
        room = null;
        SetIfDeclared(TreeVariable.HasClaim, false);
        SetIfDeclared(TreeVariable.HasRepairOrder, false);
    }

    protected override void OnUpdate() => path.Speed = GetMoveSpd * (Clock.RealTime < m_hurryUntil ? HurryFactor : 1);

    private void TakeJob(RoomObj job, string placeVariable, string flag)
    {
        room = job;
        job.worker = this;
        bTree.Set(placeVariable, job.beautyTargetPos);
        SetIfDeclared(flag, true);
    }

    /// <summary>A tree need not declare the flag of a kind of job that it never takes.</summary>
    private void SetIfDeclared(string flag, bool value)
    {
        if (bTree.Has(flag))
        {
            bTree.Set(flag, value);
        }
    }

    private IEnumerator Greet()
    {
        while (true)
        {
            yield return Wait.RealSeconds(GetSpawnGuestRate);
            CheckUsherAbility();
        }
    }
}
