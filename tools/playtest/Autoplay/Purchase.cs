using Quorvantis.App;

namespace Nightingale.Playtest.Autoplay;

/// <summary>Something to buy: a room, a song, or a level of furniture, staff or the venue.</summary>
/// <param name="Goal">The goal of a task that would ask for it.</param>
/// <param name="After">What must be owned first.</param>
/// <param name="Shelf">Where the management window offers it; null for a venue level, which has a window of its own.</param>
internal sealed record Purchase(string Name, TaskGoal Goal, int Price, int CardsNeeded, Purchase? After, Shelf? Shelf)
{
    public bool IsOwned => Goal.Measure().IsDone;

    public bool IsAffordable =>
        AppData.CoreData.GetMoney() >= Price && AppData.CoreData.GetCardNum() >= CardsNeeded && After?.IsOwned != false && !IsOwned;

    /// <summary>Whether it is a promotion that the member has not yet worked long enough for.</summary>
    public bool NeedsMoreService => Goal.Kind == TaskKind.RaiseStaff && !NPCMgr.Instance.HaveStaffsDic[Goal.StaffId].WorkDurationDone;
}
