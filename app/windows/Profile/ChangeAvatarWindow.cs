/*
 * Lets the player choose an avatar and puts it to use only on OK. ResetValues builds a fresh list
 * from the table, fills the grid and chooses the avatar in use; taps on cells come back through
 * OnOneAvatarItemClicked, which moves the choice and tells the cells. Closing by any other way
 * leaves the saved avatar unchanged. Position in the list, cell index and avatar id are one and
 * the same number, so the table's order must be kept.
 */
namespace Quorvantis.App;

/// <summary>The grid of avatars. An avatar's id is its position in the table.</summary>
public sealed class ChangeAvatarWindow : GameWindow
{
    private UGridListView m_grid = null!;
    private List<ChangeAvatarItemData> m_changeAvatarItemDatas = [];

    public event EventHandler<IntEventArgs>? ChangeAvatarItemChosenArgHandler;

    public enum UserAvatarState
    {
        Lock,
        Has,
        Using,
    }

    public int AvatarChosenIndex { get; private set; }

    public void OnOneAvatarItemClicked(int index)
    {
        // Stored before the event is raised, so that handlers and cells filled later see the same
        // choice.
        AvatarChosenIndex = index;
        var args = IntEventArgs.Create(index);
        ChangeAvatarItemChosenArgHandler?.Invoke(null, args);
        // The arguments go back for reuse once the handlers have returned, so a handler must read
        // the index at once and not keep the object.
        IntEventArgs.Release(args);
    }

    protected override void GetObservedComponents() => m_grid = GetUGridListView("UGridListView_avatar");

    protected override void ResetValues()
    {
        var owned = AppData.CoreData.GetUserAvatarHasIds().Count;
        var inUse = AppData.CoreData.GetUserAvatarUsingId();
        m_changeAvatarItemDatas =
        [
            .. AppBoot.TableConfig.GetAll<UserAvatarTableConfig>()
                .Select((row, index) => new ChangeAvatarItemData(StateOf(index), Avatars.Of(row))),
        ];
        m_grid.ResetEmptyData();
        m_grid.SetData(m_changeAvatarItemDatas);
        // Comes after the grid is filled. Cells drawn by SetData may still carry the choice of the
        // previous opening, and this event corrects them.
        OnOneAvatarItemClicked(inUse);

        UserAvatarState StateOf(int index) =>
            index >= owned ? UserAvatarState.Lock : index == inUse ? UserAvatarState.Using : UserAvatarState.Has;
    }

    protected override void RegisterEvents()
    {
        OnClick(GetButton("Btn_ok"), On_Btn_ok_Clicked);
        OnClick(GetButton("Btn_bg"), CloseWithClick);
        OnClick(GetButton("Btn_close"), CloseWithClick);
    }

    protected override void OnBackKey() => CloseWithClick();

    private void On_Btn_ok_Clicked()
    {
        AudioMgr.Sound_2();
        // A locked avatar is never put to use; the window then simply stays open.
        if (m_changeAvatarItemDatas[AvatarChosenIndex].State != UserAvatarState.Lock)
        {
            AppData.CoreData.SetUserAvatarUsingId(AvatarChosenIndex);
            CloseSelfWinodw();
        }
    }
}
