namespace Quorvantis.App;

/// <summary>One of the secretary's tasks. A "RewardType" of 0 pays cash, any other diamonds.</summary>
public sealed class TaskTableConfig : TableRow
{
    public int TaskType { get; set; }
    public string TaskValue { get; set; } = "";
    public int RewardType { get; set; }
    public int RewardValue { get; set; }
    public string Desc { get; set; } = "";

    public TaskGoal Goal { get; private set; }

    public override void Reset() => Goal = TaskGoal.Parse(TaskType, TaskValue);
}

[TableConfig]
public sealed class TaskTableConfigCategory : ATableConfigCategory<TaskTableConfig>;
