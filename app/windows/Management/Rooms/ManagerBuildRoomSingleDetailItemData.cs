using static Quorvantis.App.ManagerBuildWindow;

namespace Quorvantis.App;

/// <summary>One level of one piece of furniture, in the row that shows it.</summary>
public sealed class ManagerBuildRoomSingleDetailItemData(int itemId, RoomItemType itemType, ManagerBuildRoomItem parent)
    : ScrollItemData
{
    public int ItemId => itemId;

    public RoomItemType ItemType => itemType;

    public ManagerBuildRoomItem Parent => parent;
}
