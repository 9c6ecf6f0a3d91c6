using Nightingale.App.Tests.World;
using Nightingale.Engine.UI;
using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.App.Tests.Windows;

public sealed class StaffPopupTests
{
    [Fact]
    public void TheRepairerHasNoStaminaRowAndNoGapWhereItWouldBe()
    {
        using var venue = new VenueStage();
        var cashier = Gaps(venue, staffID: 0);
        var repairer = Gaps(venue, staffID: 9);

        Assert.True(cashier.HasStamina && !repairer.HasStamina);
        Assert.Equal(cashier.AboveAndBelowPanel, repairer.AboveAndBelowPanel);
    }

    /// <summary>The room between the last row and the panel of requirements, and between that panel and the video button.</summary>
    private static (bool HasStamina, (float, float) AboveAndBelowPanel) Gaps(VenueStage venue, int staffID)
    {
        venue.Hire(staffID);
        var person = new ManagerBuildStaffMgrItemData(NPCMgr.Instance.stafflist.Single(row => row.StaffID == staffID));
        UIManager.OpenUIWindow<StaffDetailWindow>(null, person, "");
        venue.RunUntil(() => UIManager.GetUI<StaffDetailWindow>() is not null);
        venue.Run(1);

        var popup = UIManager.GetUI<StaffDetailWindow>()!;
        var (rows, panel, button) = (popup.GetGameObject("Go_Stamina").Parent!.Children.Last(row => row.Active).Require<Frame>(),
            popup.GetRectTransform("Go_dark"), popup.GetRectTransform("Go_WorkTimeLimit"));
        var hasStamina = popup.GetGameObject("Go_Stamina").Active;
        var gaps = (Between(rows, panel), Between(panel, button));
        UIManager.CloseUIWindow(popup, isPlayAnim: false);
        venue.Run(0.5);
        return (hasStamina, gaps);
    }

    private static float Between(Frame upper, Frame lower)
    {
        var (a, b) = (upper.ScreenRect, lower.ScreenRect);
        return MathF.Round(Math.Abs(a.Center.Y - b.Center.Y) - ((a.Height + b.Height) / 2));
    }
}
