namespace Quorvantis.App;

/// <summary>Announces the venue's new title.</summary>
public sealed class NewNickNameWindow : GameWindow
{
    private Label m_TxtRich_Words = null!;
    private Button m_Btn_ToSetting = null!;

    protected override void GetObservedComponents()
    {
        m_TxtRich_Words = GetRichText("TxtRich_Words");
        m_Btn_ToSetting = GetButton("Btn_ToSetting");
    }

    protected override void ResetValues()
    {
        var titles = KtvNickName.Instance;
        m_TxtRich_Words.Text = $"从<color=#FED67E>{titles.GetPreKtvNickName}</color>提升为<color=#FED67E>{titles.GetKtvNickName}</color>";
    }

    protected override void RegisterEvents()
    {
        OnClick(m_Btn_ToSetting, CloseWithClick);

        // The next title can be earned while this one is still on show.
        OnEvent<ChangeKtvNickNameEventArgs>(ResetValues);
    }
}
