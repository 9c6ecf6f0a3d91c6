namespace Quorvantis.App;

/// <summary>Offers five minutes of double income for a video.</summary>
public sealed class DoubleMoneyModifyWindow : GameWindow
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
        OnClick(m_Btn_ads, On_Btn_ads_Clicked);
        OnClick(m_Btn_Close, CloseSelfWinodw);
    }

    private void On_Btn_ads_Clicked()
    {
        if (GuideSystem.IsShowing)
        {
            AdsDone();
        }
        else
        {
            m_video.Show(AdsDone);
        }
    }

    private void AdsDone()
    {
        Toast.Show("结账收入翻倍，持续5分钟");
        AppData.CoreDataSec.ChangeDoubleTimer(AppBoot.Time.GetLocalTimeStampSeconds());
        AppBoot.Event.Fire(DoubleIncomeEventArgs.Create());
        CloseSelfWinodw();
    }
}
