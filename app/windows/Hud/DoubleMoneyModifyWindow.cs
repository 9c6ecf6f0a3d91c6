namespace Quorvantis.App;

/// <summary>Offers five minutes of double income for a video.</summary>
public sealed class DoubleMoneyModifyWindow : BoostWindow
{
    protected override bool IsFree => GuideSystem.IsShowing;

    protected override void AdsDone()
    {
        Toast.Show("结账收入翻倍，持续5分钟");
        AppData.CoreDataSec.ChangeDoubleTimer(AppBoot.Time.GetLocalTimeStampSeconds());
        AppBoot.Event.Fire(DoubleIncomeEventArgs.Create());
        CloseSelfWinodw();
    }
}
