using Nightingale.Engine.UI;
using Quorvantis.App;

namespace Nightingale.Playtest.Autoplay;

/// <summary>Spends the cash: on what the secretary asks for, or else on the cheapest thing on offer.</summary>
internal sealed class Shopper(Touch touch)
{
    private readonly List<Purchase> m_unbought = Catalogue.CheapestFirst().FindAll(purchase => !purchase.IsOwned);

    // Kept until it is bought, so that a popup never shows one thing while another is wanted.
    private Purchase? m_errand;
    private int m_spent;

    public int Unbought => m_unbought.Count;

    /// <summary>What has come to be owned since the last call, by whoever's hand.</summary>
    public List<Purchase> TakeNewlyOwned()
    {
        var spent = AppData.CoreData.GetTotalMoneyConsumeNum();
        var owned = spent == m_spent ? [] : m_unbought.FindAll(purchase => purchase.IsOwned);
        m_unbought.RemoveAll(owned.Contains);
        m_spent = spent;
        return owned;
    }

    public bool SetOut(MainWindow hud, bool watchesVideos) =>
        Choose(watchesVideos) is { } errand && touch.Tap(hud, errand.Shelf is null ? "Btn_LvUp" : "Btn_zhaungxiu");

    /// <summary>Takes one step towards the errand's cell. False when there is no more business in this window.</summary>
    public bool Browse(ManagerBuildWindow window, bool watchesVideos)
    {
        if (Choose(watchesVideos)?.Shelf is not { } shelf)
        {
            return false;
        }

        return Touch.Find(window.Node, shelf.List) is { } list
            ? touch.Tap(Touch.Find(list, shelf.Cell)) || touch.Browse(list.GetInChildren<ScrollView>()!)
            : touch.Tap(window, shelf.Tab);
    }

    /// <summary>Closes the deal in a popup. False when there is none to close.</summary>
    public bool Pay(GameWindow popup, bool watchesVideos) => m_errand is { IsAffordable: true } && (popup, m_errand.Goal.Kind) switch
    {
        (RoomItemDetailWindow, TaskKind.RaiseFurniture) => touch.Tap(popup, "Btn_buy"),
        (MusicItemDetailWindow, TaskKind.OwnSong) => touch.Tap(popup, "Btn_normal", "Btn_upgrade"),
        (StaffHireWindow, TaskKind.HireStaff) => touch.Tap(popup, "Btn_Hire"),
        (StaffDetailWindow, TaskKind.RaiseStaff) =>
            touch.Tap(popup, "Btn_LvUp") || (watchesVideos && touch.Tap(popup, "Btn_AddWorkDuration")),
        (KTVlevelUpWindowWindow, TaskKind.RaiseVenue) => touch.Tap(popup, "Btn_LvUp"),
        _ => false,
    };

    private Purchase? Choose(bool watchesVideos)
    {
        if (m_errand is null || !CanBuy(m_errand))
        {
            var asked = TaskFunc.Instance.Goal;
            m_errand = m_unbought.Where(CanBuy).MaxBy(purchase => purchase.Goal == asked);
        }

        return m_errand;

        bool CanBuy(Purchase purchase) => purchase.IsAffordable && (watchesVideos || !purchase.NeedsMoreService);
    }
}
