namespace Quorvantis.App;

/// <summary>The secretary's chain of tasks: one at a time, in table order.</summary>
public sealed class TaskFunc : Singleton<TaskFunc>
{
    private TaskTableConfig[] m_tasks = [];

    /// <summary>The result of the last check.</summary>
    public bool taskDone { get; private set; }

    public int TaskCount => m_tasks.Length;

    public TaskGoal Goal => Current.Goal;

    /// <summary>None before the venue has set the chain up.</summary>
    public TaskKind? GetTaskType
    {
        get
        {
            if (Index < TaskCount)
            {
                return Goal.Kind;
            }

            Log.Error("The task chain is not set up.");
            return null;
        }
    }

    public string GetDesc => Current.Desc;

    public int TaskProcess => Goal.Measure().Progress;

    public int TaskProcessNeed => Goal.Measure().Need;

    public bool RewardsDiamonds => Current.RewardType != 0;

    /// <summary>Whether the last task has been paid.</summary>
    public bool IsFinished => AppBoot.DataRecord.GetInt(SaveKey.FinalTaskPaid, -1) >= Index;

    private static int Index => AppData.TaskCoreData.GetTaskID;

    private TaskTableConfig Current => m_tasks[Index];

    private bool IsLast => Index == TaskCount - 1;

    public void InitTask()
    {
        m_tasks = AppBoot.TableConfig.GetAll<TaskTableConfig>();

        // A content update can lengthen a chain that the player had finished.
        while (IsFinished && !IsLast)
        {
            AppData.TaskCoreData.AddTaskID();
        }
    }

    /// <summary>Tells the chain that the player did something of that kind; only the current task's kind counts.</summary>
    public void Report(TaskKind kind)
    {
        if (kind != GetTaskType)
        {
            return;
        }

        if (kind == TaskKind.CollectCash)
        {
            AppData.TaskCoreData.AddCashCount();
        }
        else if (kind == TaskKind.InviteGuests)
        {
            AppData.TaskCoreData.AddInviteGuestCount();
        }

        AppBoot.Event.Fire(SentMsgToTaskEventArgs.Create());
    }

    /// <summary>Checks the current task and tells the HUD how it stands.</summary>
    public void CheckOutTask()
    {
        taskDone = !IsFinished && Goal.Measure().IsDone;
        AppBoot.Event.Fire(
            IsFinished ? CloseXiaoMiShuEventArgs.Create()
            : taskDone ? TaskDoneOutEventArgs.Create()
            : TaskingOutEventArgs.Create());
    }

    /// <summary>Checks the current task, a hire, against these members.</summary>
    public void CheckTaskID(List<StaffInfoData>? list) => taskDone = !IsFinished && Goal.Hired(list).IsDone;

    /// <summary>Checks the current task, a staff level, against these members.</summary>
    public void CheckStaffLv(List<StaffInfoData>? list) => taskDone = !IsFinished && Goal.Trained(list).IsDone;

    /// <summary>Checks the current task, a counting one, against this count.</summary>
    public void CheckCountTask(int count) => taskDone = !IsFinished && Goal.Counted(count).IsDone;

    /// <summary>The level of the member whom the current task names; 0 when the list lacks them.</summary>
    public int CheckStaffTopLv(List<StaffInfoData>? list) => Math.Max(Goal.Trained(list).Progress - 1, 0);

    public int GetRewardNum() => Current.RewardValue;

    /// <summary>Pays a task that is done, and moves on.</summary>
    public void GetTaskReward()
    {
        if (!taskDone)
        {
            return;
        }

        AppData.TaskCoreData.ResetCount();
        if (RewardsDiamonds)
        {
            AppData.CoreData.AddDiamond(GetRewardNum());
        }
        else
        {
            AppData.CoreData.AddMoney(GetRewardNum());
            Toast.Show($"获得现金{GetRewardNum()}");
        }

        if (IsLast)
        {
            AppBoot.DataRecord.SetInt(SaveKey.FinalTaskPaid, Index);
        }

        AppData.TaskCoreData.AddTaskID();
        CheckOutTask();
    }
}
