namespace Quorvantis.App;

/// <summary>Introduces the rich visitor on his first visit. The picture and the texts are the layout's.</summary>
public sealed class NewGuestTipWindow : GameWindow
{
    private Button m_Btn_Close = null!;

    protected override void GetObservedComponents() => m_Btn_Close = GetButton("Btn_Close");

    protected override void RegisterEvents() => OnClick(m_Btn_Close, CloseWithClick);

    protected override void OnBackKey() => CloseWithClick();
}
