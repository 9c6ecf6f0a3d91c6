namespace Quorvantis.App;

/// <summary>What a task asks for, as the task table numbers it, with the fields of its "TaskValue".</summary>
public enum TaskKind
{
    /// <summary>room</summary>
    OwnRoom,

    /// <summary>room;slot;level</summary>
    RaiseFurniture,

    /// <summary>song item</summary>
    OwnSong,

    /// <summary>staff kind;staff id</summary>
    HireStaff,

    /// <summary>staff kind;staff id;level</summary>
    RaiseStaff,

    /// <summary>count</summary>
    CollectCash,

    /// <summary>count</summary>
    InviteGuests,

    /// <summary>level</summary>
    RaiseVenue,
}
