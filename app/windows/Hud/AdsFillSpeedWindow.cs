namespace Quorvantis.App;

/// <summary>Offers a full speed-up pool for a video.</summary>
public sealed class AdsFillSpeedWindow : BoostWindow
{
    protected override void OnBackKey() => CloseWithClick();

    protected override void AdsDone()
    {
        AppData.CoreData.ChangeSpdTimer(GlobalValue.Instance.F_SpeedUpTimerLimit);
        AppBoot.Event.Fire(FreshSpeedUpBtnEventArgs.Create());
        CloseWithClick();
    }
}
