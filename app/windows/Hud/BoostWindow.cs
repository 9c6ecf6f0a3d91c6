namespace Quorvantis.App;

/// <summary>A popup that offers one of the HUD's boosts for a video.</summary>
public abstract class BoostWindow : GameWindow
{
    private readonly RewardVideo m_video = new();

    private Button m_Btn_ads = null!;
    private Button m_Btn_Close = null!;

    /// <summary>Whether the boost is given without the video.</summary>
    protected virtual bool IsFree => false;

    protected override void GetObservedComponents()
    {
        m_Btn_ads = GetButton("Btn_ads");
        m_Btn_Close = GetButton("Btn_Close");
    }

    protected override void RegisterEvents()
    {
        OnWatchClick(m_Btn_ads, On_Btn_ads_Clicked);
        OnClick(m_Btn_Close, OnBackKey);
    }

    /// <summary>Gives the boost and closes the window.</summary>
    protected abstract void AdsDone();

    private void On_Btn_ads_Clicked()
    {
        if (IsFree)
        {
            AdsDone();
        }
        else
        {
            m_video.Show(AdsDone);
        }
    }
}
