/*
 * Runs the management window from opening to close. ResetValues selects the asked page at once and
 * starts BuildPages, which fills that page first and the hidden ones later. Tabs then only switch
 * between pages through Select, while OnUpdate redraws whatever depends on the purse. Closing has
 * to stop the building routines before the room rows go back to their pools.
 */
using System.Collections;

namespace Quorvantis.App;

/// <summary>
/// The venue's management, on three pages: rooms (0), songs (1) and staff (2). It opens with the page and, optionally,
/// the room list's position, from 0 at the bottom to 1 at the top.
/// </summary>
public sealed partial class ManagerBuildWindow : GameWindow
{
    private const int RoomsPage = 0;
    private const int SongsPage = 1;
    private const int StaffPage = 2;
    private const float FrozenSeconds = 1;
    private const float SecondsBetweenPages = 0.1f;

    private Page[] m_pages = [];
    private Button m_Btn_close = null!;
    private Tween? m_punch;
    private Routine? m_opening;
    /// <summary>
    /// Starts true and is cleared by a timer set in ResetValues. Until then the close button, the
    /// back key and the folding of rooms do nothing.
    /// </summary>
    private bool m_isFrozen = true;
    /// <summary>
    /// The purse that the prices and cells were last drawn for. It starts at (0, 0), so any other
    /// purse counts as a change on the first update.
    /// </summary>
    private (int Cash, int Cards) m_shownPurse;

    /// <summary>The window, while it is open.</summary>
    public static ManagerBuildWindow? Current => UIManager.GetUI<ManagerBuildWindow>();

    public override bool Escape2CloseWindow => !GuideSystem.IsShowing;

    protected override bool LocksSwipe => true;

    public void On_Btn_close_Clicked()
    {
        if (!m_isFrozen)
        {
            CloseWithClick();
            Punch(m_Btn_close);
        }
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        // This method is not an iterator itself, so the stop happens at the call and not at the
        // animation's first step.
        StopBuilding();
        return base.ExitAnim(animComplete, callBack, objs);
    }

    public override void OnClose()
    {
        // Stops again, so that the clean-up does not depend on ExitAnim having run.
        StopBuilding();
        DespawnAllRoomItems();
    }

    protected override void GetObservedComponents()
    {
        m_Btn_close = GetButton("Btn_close");
        m_roomList = GetScrollRect("Go_ListView_roomItem");
        m_Go_nextRoom = GetGameObject("Go_nextRoom");
        m_Go_detailItem = GetGameObject("Go_detailItem");
        m_Go_titleItem = GetGameObject("Go_titleItem");
        m_GridListView_musicItem = GetUGridListView("GridListView_musicItem");
        m_GridListView_staffItem = GetUGridListView("GridListView_staffItem");
        // The order must match RoomsPage, SongsPage and StaffPage, since the opening parameter
        // picks an entry by index.
        m_pages =
        [
            new(GetButton("Btn_ss"), GetGameObject("Go_ButtonSSYes"), GetCanvasGroup("Go_CGroup_ss"), 0.1f, "build_construction"),
            new(GetButton("Btn_gd"), GetGameObject("Go_ButtonGDYes"), GetCanvasGroup("Go_CGroup_gd"), 0, "build_musiclist"),
            new(GetButton("Btn_yg"), GetGameObject("Go_ButtonYGYes"), GetCanvasGroup("Go_CGroup_yg"), 0, null),
        ];
    }

    protected override void ResetValues()
    {
        AppBoot.Timer.Post2Real(_ => m_isFrozen = false, FrozenSeconds);
        // Read as an object and then converted, so a caller may pass an int, a float or a double;
        // a boxed int 0 becomes 0f, the bottom. Without the parameter the list starts at 1.
        m_roomListPosition = Convert.ToSingle(Param<object>(1, 1f), CultureInfo.InvariantCulture);
        var first = Param<int>(0);
        // An index outside the three pages gives null, and then no page is selected or built.
        if (m_pages.ElementAtOrDefault(first) is { } page)
        {
            Select(page);
            m_opening = StartRoutine(BuildPages(first));
        }
    }

    protected override void RegisterEvents()
    {
        OnClick(m_Btn_close, On_Btn_close_Clicked);
        foreach (var page in m_pages)
        {
            OnClick(page.Tab, () => OnTabClicked(page));
        }
    }

    protected override void OnBackKey() => On_Btn_close_Clicked();

    // The venue trades on behind the window, and cards arrive without an event.
    protected override void OnUpdate()
    {
        var purse = (Cash: AppData.CoreData.GetMoney(), Cards: AppData.CoreData.GetCardNum());
        if (IsOpen && purse != m_shownPurse)
        {
            RefreshRoomPrice();
            // Cash alone affects only the next room's price here: going from 500 to 450 with the
            // same 3 cards skips the cells. A change in cards also redraws the furniture and song
            // cells.
            if (purse.Cards != m_shownPurse.Cards)
            {
                RefreshFurnitureStates();
                m_GridListView_musicItem.RefreshListView();
            }

            m_shownPurse = purse;
        }
    }

    /// <summary>Builds the shown page and then the others, each in a frame of its own.</summary>
    private IEnumerator BuildPages(int first)
    {
        int[] order = first switch
        {
            RoomsPage => [RoomsPage, SongsPage, StaffPage],
            SongsPage => [SongsPage, RoomsPage, StaffPage],
            _ => [StaffPage, SongsPage, RoomsPage],
        };
        // Indexed by the page constants, so the entries must keep their order whatever order the
        // pages are built in.
        Action[] builders = [() => ResetRoomListView(RoomType.Small), () => ResetMusicListView(0), () => ResetStaffListView(0)];
        // Leaves the opening frame to the window itself; the pools and then each page get later
        // frames. The waits use real time, so a change in game speed does not stretch them.
        yield return null;
        EnsureRowPools();
        yield return null;
        foreach (var page in order)
        {
            builders[page]();
            yield return Wait.RealSeconds(SecondsBetweenPages);
        }
    }

    private void StopBuilding()
    {
        m_opening?.Stop();
        m_roomRefresh?.Stop();
    }

    private void OnTabClicked(Page page)
    {
        // Analytics are counted here and not in Select, so the page chosen on opening is not
        // recorded as a tap.
        Select(page);
        if (page.TapEvent is not null)
        {
            Analytics.Count(page.TapEvent);
        }
    }

    private void Select(Page chosen)
    {
        AudioMgr.Sound_2();
        var group = chosen.Group;
        // Has to be checked before the loop below activates the page. Tapping the tab already
        // shown repeats the sound and the punch but does not fade the page again.
        if (!group.Node.Active)
        {
            Tween.CancelAll(group);
            group.Alpha = chosen.FadesFrom;
            Tween.Value(chosen.FadesFrom, 1, 0.5f, alpha => group.Alpha = alpha).InRealTime().OwnedBy(group);
        }

        foreach (var page in m_pages)
        {
            // Exactly one page matches: records compare by value, and each holds a different tab
            // button.
            page.Mark.Active = page.Group.Node.Active = page == chosen;
        }

        Punch(chosen.Tab);
    }

    private void Punch(Button button)
    {
        // One tween is shared by the tabs and the close button. Finishing the last punch first
        // keeps two from working on the same button's scale.
        m_punch?.Finish();
        m_punch = button.Node.PunchScale(new Vector3(-0.2f, -0.2f, 0), 0.3f).InRealTime();
    }

    /// <summary>
    /// FadesFrom is the alpha at which the page's fade-in starts. A null TapEvent means that taps
    /// on the tab are not counted.
    /// </summary>
    private sealed record Page(Button Tab, Node Mark, FadeGroup Group, float FadesFrom, string? TapEvent);
}
