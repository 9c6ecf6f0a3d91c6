namespace Quorvantis.App;

/// <summary>Offers a full speed-up pool for a video.</summary>
public sealed class AdsFillSpeedWindow : GameWindow
{
    private readonly RewardVideo m_video = new();
    private Button m_Btn_ads = null!;
    private Button m_Btn_Close = null!;

    protected override void GetObservedComponents()
    {
        m_Btn_ads = GetButton("Btn_ads");
        m_Btn_Close = GetButton("Btn_Close");
    }

    protected override void RegisterEvents()
    {
        OnClick(m_Btn_ads, () => m_video.Show(AdsDone));
        OnClick(m_Btn_Close, CloseWithClick);
    }

    protected override void OnBackKey() => CloseWithClick();

    private void AdsDone()
    {
        AppData.CoreData.ChangeSpdTimer(GlobalValue.Instance.F_SpeedUpTimerLimit);
        AppBoot.Event.Fire(FreshSpeedUpBtnEventArgs.Create());
        CloseWithClick();
    }
}
