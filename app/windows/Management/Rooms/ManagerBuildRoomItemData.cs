using static Quorvantis.App.ManagerBuildWindow;

namespace Quorvantis.App;

/// <summary>One row of the room list.</summary>
public sealed class ManagerBuildRoomItemData(int roomIndex, RoomItemType kind, int listIndex, ManagerBuildRoomItem holder)
    : ScrollItemData
{
    public int RoomIndex => roomIndex;

    public RoomItemType RoomItemType => kind;

    public int ListIndex => listIndex;

    public ManagerBuildRoomItem Go_Holder => holder;

    /// <summary>Whether the room is folded away.</summary>
    public bool IsHide { get; set; }

    public bool IsFurniture => kind is not (RoomItemType.Title or RoomItemType.TitleLock);
}
