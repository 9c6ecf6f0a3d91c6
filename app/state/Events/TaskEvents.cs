namespace Quorvantis.App;

/// <summary>Something happened that may finish the current task.</summary>
public sealed class SentMsgToTaskEventArgs : SignalEventArgs<SentMsgToTaskEventArgs>;

public sealed class TaskDoneOutEventArgs : SignalEventArgs<TaskDoneOutEventArgs>;

/// <summary>The current task is still open.</summary>
public sealed class TaskingOutEventArgs : SignalEventArgs<TaskingOutEventArgs>;

/// <summary>The secretary has no tasks left.</summary>
public sealed class CloseXiaoMiShuEventArgs : SignalEventArgs<CloseXiaoMiShuEventArgs>;
