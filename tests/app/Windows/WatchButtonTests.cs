/*
 * Speeds the game up from the main window, taps a watch button in one of several windows, and
 * expects normal speed at once. The table pairs windows and buttons with a moment: an ordinary
 * video, an open tutorial, or a wheel without spins. Open supplies the parameters a window needs
 * and reuses one that is already open.
 */
using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.App.Tests.Windows;

public sealed class WatchButtonTests
{
    public static TheoryData<string, string, string> Taps => new()
    {
        { nameof(DoubleMoneyModifyWindow), "Btn_ads", "video" },
        { nameof(DoubleMoneyModifyWindow), "Btn_ads", "tutorial" },
        { nameof(AdsFillSpeedWindow), "Btn_ads", "video" },
        { nameof(SpinWheelWindow), "Btn_startSpin", "video" },
        { nameof(SpinWheelWindow), "Btn_startSpin", "tutorial" },
        { nameof(SpinWheelWindow), "Btn_startSpin", "no spins left" },
        { nameof(MainWindow), "Btn_xuanchuan2", "video" },
        { nameof(MainWindow), "Btn_xuanchuan2", "tutorial" },
        { nameof(ContinuouMoneyIncomeWindow), "Btn_2Mult", "video" },
        { nameof(StaffDetailWindow), "Btn_AddWorkDuration", "video" },
        { nameof(RepairMenuWindow), "Btn_Ads", "video" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void EveryTapOnAWatchButtonEndsTheSpeedUpFirst(string window, string button, string moment)
    {
        using var stage = AllWindowsTests.StartPlay();
        var core = AppData.CoreData;
        // Speed-up time is granted first, so that pressing the button below has something to
        // spend.
        core.ChangeSpdTimer(GlobalValue.Instance.F_SpeedUpTimerLimit);
        core.Data.spinWheelNum = moment == "no spins left" ? 0 : 1;
        if (moment == "tutorial")
        {
            UIManager.OpenUIWindow<GuideWindow>();
        }

        var popup = Open(stage, window);
        var hud = UIManager.GetUI<MainWindow>()!;
        hud.OnSpeedUpPointerDown();
        // Without this check the final assertion would also pass if the speed-up had never
        // started.
        Assert.NotEqual(1, GameMgr.Instance.GameSpeed);

        popup.GetButton(button).Clicked.Raise();

        // No frame runs between the tap and this check, so the speed must be reset within the
        // click handler itself.
        Assert.Equal(1, GameMgr.Instance.GameSpeed);
    }

    private static UIWindowBase Open(TestStage stage, string window)
    {
        // Only the chosen arm is evaluated, so a member is hired for the staff popup alone. The
        // parameters go unused when the window is already open.
        object[] parameters = window switch
        {
            nameof(StaffDetailWindow) => [HiredStaff(), ""],
            nameof(RepairMenuWindow) => [null!, GameMgr.Instance.gameRoom[0]],
            _ => [],
        };

        if (UIManager.GetUI(window) is null)
        {
            UIManager.OpenUIWindow(window, null, parameters);
            stage.RunUntil(() => UIManager.GetUI(window) is not null, withinSeconds: 2);
        }

        return UIManager.GetUI(window)!;
    }

    private static ManagerBuildStaffMgrItemData HiredStaff()
    {
        var cashier = NPCMgr.Instance.stafflist[0];
        NPCMgr.Instance.HireStaff(cashier.Kind, cashier.StaffID);
        return new ManagerBuildStaffMgrItemData(cashier);
    }
}
