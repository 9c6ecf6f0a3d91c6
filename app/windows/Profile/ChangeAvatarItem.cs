/*
 * Draws one avatar and passes a tap on it to ChangeAvatarWindow. The window keeps the choice and
 * announces it by event; each visible cell compares the announced index with its own and redraws,
 * which is how the old choice loses its mark. InitItem must run before the other steps, as they
 * use the window it finds.
 */
using static Quorvantis.App.ChangeAvatarWindow;

namespace Quorvantis.App;

/// <summary>A cell of the avatar grid.</summary>
public sealed class ChangeAvatarItem : IUListItemView
{
    private ChangeAvatarWindow m_window = null!;
    private UserAvatarState m_state;

    public override void InitItem(int id)
    {
        m_window = UIManager.GetUI<ChangeAvatarWindow>()!;
        Init(m_window.Name, id);
    }

    public override void OnInit() => AddOnClickListener("Button_avatarItem", _ => OnSelfAvatarClicked());

    public override void OnShow() => m_window.ChangeAvatarItemChosenArgHandler += OnChosen;

    /// <summary>
    /// Mirrors OnShow. Without it a hidden cell would go on being called, and showing it again
    /// would subscribe it twice.
    /// </summary>
    public override void OnHide() => m_window.ChangeAvatarItemChosenArgHandler -= OnChosen;

    public override void SetData(object data)
    {
        var avatar = (ChangeAvatarItemData)data;
        m_state = avatar.State;
        GetImage("Image_avatar").Sprite = avatar.Sprite;
        // A cell can be filled after the choice was announced, for instance while scrolling, so it
        // asks the window for the current index instead of waiting for the event.
        ShowLook(m_window.AvatarChosenIndex == m_index);
    }

    private void OnChosen(object? sender, IntEventArgs e) => ShowLook(e.IntArg == m_index);

    private void OnSelfAvatarClicked()
    {
        AudioMgr.Sound_2();
        // A locked avatar still gives the click sound but cannot become the choice.
        if (m_state != UserAvatarState.Lock)
        {
            m_window.OnOneAvatarItemClicked(m_index);
        }
    }

    private void ShowLook(bool chosen)
    {
        var (locked, owned, inUse) = (m_state == UserAvatarState.Lock, m_state == UserAvatarState.Has, m_state == UserAvatarState.Using);
        // Exactly one of the three backgrounds is on. The choice outranks the rest: the avatar in
        // use has the Using background only while another one is chosen, and its text switches to
        // the chosen variant in the same way.
        SetActive("Go_aBg1Chosen", chosen);
        SetActive("Go_aBg2Normal", !chosen && !inUse);
        SetActive("Go_aBg3Using", !chosen && inUse);
        SetActive("Go_greyPart", locked);
        SetActive("TextRich_lock", locked);
        SetActive("TextRich_have", owned && !chosen);
        SetActive("TextRich_haveChosen", owned && chosen);
        SetActive("TextRich_using", inUse && !chosen);
        SetActive("TextRich_usingChosen", inUse && chosen);
    }
}
