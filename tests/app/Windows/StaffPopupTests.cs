/*
 * Checks the staff detail popup in two ways: its layout for staff with and without stamina, and
 * the life of its work timer through promotions. Both tests hire through the venue and open the
 * popup with Open, which returns only after it is open and has run for a second. Gaps measures one
 * popup and closes it again, so that the next measurement starts with a new opening.
 */
using Nightingale.App.Tests.World;
using Nightingale.Engine.UI;
using Quorvantis.App;
using Quorvantis.Framework.Timer;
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

    [Fact]
    public void OneWorkTimerTicksWhileThePopupIsOpenAndNoneAtTheTopLevel()
    {
        using var venue = new VenueStage();
        var cashier = venue.Hire(0);
        venue.Core.AddMoney(10_000_000);
        venue.Core.AddCardNum(10_000);
        var popup = Open(venue, staffID: 0);
        // Collects the timer ids seen so far, so a timer left running by an earlier promotion or
        // popup shows up beside the current one. Repeated ids count once.
        var timers = new HashSet<int>();
        // A timer that is no longer found counts as stopped, just like one that is disabled.
        bool Ticks(int timer) => TimerManager.TimeItem.GetTimeItemByID(timer) is { isEnable: true };

        for (var promotions = 0; !cashier.IsTopLv; promotions++)
        {
            // The work done, the next tick offers the promotion.
            cashier.staffSaveData.hireOrLvUpTimer = (uint)cashier.GetLvUpNeedTimer;
            venue.Run(1);
            timers.Add(popup.WorkTimer);
            Assert.Equal([popup.WorkTimer], timers.Where(Ticks));
            if (promotions == 2)
            {
                // Closed and opened again, it starts a new timer and leaves none behind.
                UIManager.CloseUIWindow(popup);
                venue.Run(1);
                Assert.DoesNotContain(timers, Ticks);
                popup = Open(venue, staffID: 0);
                timers.Add(popup.WorkTimer);
            }

            var (promote, level) = (popup.GetButton("Btn_LvUp"), cashier.staffSaveData.level);
            Assert.True(promote.Interactable);
            promote.Clicked.Raise();
            Assert.Equal(level + 1, cashier.staffSaveData.level);
        }

        venue.Run(1);
        // The last promotion came after the last id was collected, so the popup's present id is
        // added before checking that none ticks.
        Assert.DoesNotContain(timers.Append(popup.WorkTimer), Ticks);
        Assert.Equal("Max", popup.GetRichText("TxtRich_LvUpNeedMoney").Text);
    }

    private static StaffDetailWindow Open(VenueStage venue, int staffID)
    {
        var person = new ManagerBuildStaffMgrItemData(NPCMgr.Instance.stafflist.Single(row => row.StaffID == staffID));
        UIManager.OpenUIWindow<StaffDetailWindow>(null, person, "");
        venue.RunUntil(() => UIManager.GetUI<StaffDetailWindow>() is { IsOpen: true });
        venue.Run(1);
        return UIManager.GetUI<StaffDetailWindow>()!;
    }

    /// <summary>The room between the last row and the panel of requirements, and between that panel and the video button.</summary>
    private static (bool HasStamina, (float, float) AboveAndBelowPanel) Gaps(VenueStage venue, int staffID)
    {
        venue.Hire(staffID);
        var popup = Open(venue, staffID);
        // Takes the last active sibling, so with the stamina row hidden the gap is measured from
        // the row above it.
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
        // The distance between centres less half of both heights is the free space: centres 100
        // apart with heights 60 and 40 leave 50. Abs makes it independent of the direction of the
        // Y axis, overlap comes out negative, and rounding hides float noise.
        var (a, b) = (upper.ScreenRect, lower.ScreenRect);
        return MathF.Round(Math.Abs(a.Center.Y - b.Center.Y) - ((a.Height + b.Height) / 2));
    }
}
