namespace Quorvantis.App;

public sealed class UnLockRoomEventArgs : RoomEventArgs<UnLockRoomEventArgs>;

/// <summary>Another level of furniture is in use.</summary>
public sealed class UseRoomItemUpdateEventArgs : RoomEventArgs<UseRoomItemUpdateEventArgs>;

/// <summary>A guest asks for a song.</summary>
public sealed class GuestInRoomWaitingEventArgs : RoomEventArgs<GuestInRoomWaitingEventArgs>;

public sealed class GiveGuestMusicEventArgs : PairEventArgs<GiveGuestMusicEventArgs>
{
    public int RoomIndex => First;

    public int MusicID => Second;
}

/// <summary>The singing is over and the cash waits.</summary>
public sealed class GetCashTipOutEventArgs : NumberEventArgs<GetCashTipOutEventArgs>
{
    public int Index => Number;
}

/// <summary>The cash was collected.</summary>
public sealed class ClickRoomCashTipEventArgs : PairEventArgs<ClickRoomCashTipEventArgs>
{
    public int RoomIndex => First;

    public int Money => Second;
}

/// <summary>The room waits for cleaning.</summary>
public sealed class CleanTipOutEventArgs : RoomEventArgs<CleanTipOutEventArgs>;

/// <summary>The room was cleaned.</summary>
public sealed class ClickRoomCleanTipEventArgs : RoomEventArgs<ClickRoomCleanTipEventArgs>;

public sealed class RoomBrokenTipOutEventArgs : RoomEventArgs<RoomBrokenTipOutEventArgs>;

/// <summary>A repair began.</summary>
public sealed class ClickRoomRepairTipEventArgs : RoomEventArgs<ClickRoomRepairTipEventArgs>;

/// <summary>A repair ended.</summary>
public sealed class RepairRoomsOutEventArgs : PairEventArgs<RepairRoomsOutEventArgs>
{
    public int RepairerID => First;

    public int RoomIndex => Second;
}
