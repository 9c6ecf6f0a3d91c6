/*
 * Keeps the saved index of the current task and the two counts that TaskFunc raises and
 * TaskGoal.Measure reads.
 */
namespace Quorvantis.App;

[AppData]
public sealed class TaskCoreDataController : ObjectDataRecord<TaskCoreData>
{
    public int GetTaskID => Data.taskID;

    public int GetCashCount => Data.type5CashCount;

    public int GetGuestCount => Data.type6InviteGuestCount;

    /// <summary>Moves on, but never past the last task: the index always names a row.</summary>
    public int AddTaskID() => Data.taskID = Math.Max(Math.Min(Data.taskID + 1, TaskFunc.Instance.TaskCount - 1), 0);

    public int AddCashCount() => Data.type5CashCount = Amounts.Add(Data.type5CashCount, 1);

    public int AddInviteGuestCount() => Data.type6InviteGuestCount = Amounts.Add(Data.type6InviteGuestCount, 1);

    /// <summary>
    /// TaskFunc clears both counts when it pays a task of whatever kind, so the next counting task
    /// starts from 0.
    /// </summary>
    public void ResetCount() => Data.type5CashCount = Data.type6InviteGuestCount = 0;
}
