namespace Quorvantis.App;

/// <summary>Carries the speed factor, which is 1 on release.</summary>
public sealed class SpeedUpEventArgs : NumberEventArgs<SpeedUpEventArgs>
{
    public int Mut => Number;
}

/// <summary>A guest joined the queue.</summary>
public sealed class InviteGuestSuccessEventArgs : SignalEventArgs<InviteGuestSuccessEventArgs>;

/// <summary>The queue was examined.</summary>
public sealed class FreshPropagateBtnEventArgs : SignalEventArgs<FreshPropagateBtnEventArgs>;

public sealed class HireStaffOutEventArgs : NumberEventArgs<HireStaffOutEventArgs>
{
    public int StaffID => Number;
}

public sealed class StaffLvUpOutEventArgs : NumberEventArgs<StaffLvUpOutEventArgs>
{
    public int StaffID => Number;
}

public sealed class FreshStaffListEventArgs : SignalEventArgs<FreshStaffListEventArgs>;

/// <summary>A front-desk clerk is on the staff.</summary>
public sealed class FreshLadyEventArgs : SignalEventArgs<FreshLadyEventArgs>;
