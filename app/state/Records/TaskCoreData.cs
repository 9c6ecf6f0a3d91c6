namespace Quorvantis.App;

/// <summary>The place in the task chain, and the current task's counters.</summary>
public sealed class TaskCoreData : IObjectDataRecord
{
    public int taskID;
    public int type5CashCount;
    public int type6InviteGuestCount;

    public void InitializeData() => taskID = type5CashCount = type6InviteGuestCount = 0;
}
