/*
 * Holds the account's picture and name for others to fill in. ShowUserInfo writes a name made from
 * the account's id and makes both visible, so a proper name has to be set after it, or it is
 * overwritten.
 */
namespace Quorvantis.App;

/// <summary>A badge with the account's picture and name.</summary>
public sealed class AppPlayWindow : GameWindow
{
    private Picture m_Img_Btnavatar = null!;
    private Label m_Txt_playerName = null!;

    public override bool Escape2CloseWindow => false;

    public void ShowUserInfo()
    {
        SetUserName($"用户{NetData.Instance.OpenUid}");
        m_Img_Btnavatar.Node.Active = true;
        m_Txt_playerName.Node.Active = true;
    }

    public void SetUserName(string name) => m_Txt_playerName.Text = name;

    /// <summary>
    /// Changes the picture only; it becomes visible through ShowUserInfo.
    /// </summary>
    public void SetUserSprite(Sprite sprite) => m_Img_Btnavatar.Sprite = sprite;

    protected override void GetObservedComponents()
    {
        m_Img_Btnavatar = GetImage("Img_Btn_avatar");
        m_Txt_playerName = GetText("Txt_playerName");
    }
}
