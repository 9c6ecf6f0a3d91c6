/*
 * Tests the guide system from table rows to what the player sees and can touch. Most tests pass
 * rows to the Start helper, which loads the records, installs the rows and starts a FixtureGuide,
 * and then send taps, events or calls and check which step is current. The stage collects logged
 * errors, so an empty or single-entry list is part of many results. The layout of the guide window
 * is defined in the constructor, because a guide does not start without it.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework.TableConfig;
using Quorvantis.Framework.UI;
using static Quorvantis.Framework.UI.Guide3DMaskWindow;

namespace Quorvantis.Framework.Tests.UI;

public sealed class GuideTests : IDisposable
{
    private const string Shop = nameof(ShopWindow);

    private readonly UIStage m_stage = new();

    public GuideTests() => m_stage.Define(GuideSystemBase.c_guideWindowName, FixtureGuide.OverlayLayout);

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void AGuideSpotlightsAControlAndResumesAfterARestartWithTheRecordsOfThatMoment()
    {
        GuideTableConfig[] rows =
        [
            new()
            {
                // The function name is in lower case on purpose of the lookup: it must still find
                // Reward.
                StartPoint = true, EndPoint = true, EndFuncName = "reward", ClickHighlightObjectToNext = true, MaskAlpha = 0.5f,
                GuideWindowName = Shop, GuideObjectName_Raw = "Btn_buy", TipDefaultContent_Raw = "0,0,0,买一个",
                TipHandAnimContent_Raw = "Hand2RTop,Btn_buy,1,0,0",
            },
            new() { StartPoint = true },
        ];
        var guide = Start(rows);
        var shop = m_stage.Open<ShopWindow>();
        var button = shop.GetRectTransform("Btn_buy").ScreenRect;
        Assert.Equal("买一个", FixtureGuide.Overlay.GetText("Text_tip").Text);
        // The 200 equals the width of the button and the 40 is half the size of the hand.
        Assert.Equal(button.Center.X + 200 + 40, FixtureGuide.Overlay.GetRectTransform("Hand2RTop").ScreenRect.Center.X, 0.1f);

        // A tap on any control but the highlighted one is swallowed, so Buys stays 0. The tap on
        // Btn_buy both reaches the button and ends the guide.
        m_stage.Tap(shop, "Btn_buyAll");
        Assert.Equal((0, true), (shop.Buys, guide.IsStart));
        m_stage.Tap(shop, "Btn_buy");
        Assert.Equal((1, false), (shop.Buys, guide.IsStart));
        Assert.Equal([shop], UIManager.GetOpenUIs());
        // No canvas may remain on the button once its highlight is over.
        Assert.Null(shop.GetGameObject("Btn_buy").Get<Canvas>());

        m_stage.Restart();
        guide = Start(rows);
        Assert.Equal((1, true), (guide.Step, guide.IsStart));
        // The new guide has given no reward itself, so this coin was read from the save.
        Assert.Equal(1, AppDataHelper.GetController<GuidePurse, GuidePurseRecord>()!.Data.Coins);
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void EachKindOfTriggerAdvancesOnlyItsOwnStep()
    {
        var shop = m_stage.Open<ShopWindow>();
        var guide = Start(
            new() { StartPoint = true, CallToNext = true },
            new() { ConditionToNextKey = true, PostConditionFuncName = "READY" },
            new() { CustomEventReceivedToNext_Raw = typeof(SaleEventArgs).FullName },
            new() { GuideWindowName = Shop, CustomClickEventToNext_Raw = "InputUILongPressEvent,Other;InputUILongPressEvent,Hold" },
            new() { StartFuncName = "Skip", EndFuncName = "Skip", CustomEventSend_Raw = "SaleEventArgs] Game,System.Int32,5" },
            new() { EndPoint = true });

        guide.Next();
        // The second call must do nothing, because step 1 waits for its condition and not for a
        // call.
        guide.Next();
        m_stage.Settle();
        Assert.Equal(1, guide.Step);
        guide.IsReady = true;
        m_stage.Tap(shop, "Btn_buy");
        m_stage.Settle();
        Assert.Equal(2, guide.Step);
        FrameworkBoot.Event.FireNow(new SaleEventArgs());
        // A tap is too short for a long press and leaves the step at 3.
        m_stage.Tap(shop, "Hold");
        Assert.Equal(3, guide.Step);
        // The pointer goes down and stays down, so the long press fires during the following 1.5
        // seconds.
        m_stage.Send(InputEvent.PointerDown(shop.GetRectTransform("Hold").ScreenRect.Center));
        m_stage.Run(1.5);

        // Step 4 skips itself both on starting and on ending, yet the guide moves on by just one,
        // to 5. Sales is 1 from the event fired above plus 5 from the event the row sends.
        Assert.Equal((5, 6), (guide.Step, shop.Sales));
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void AClickAsksThePostConditionBeforeLookingAtWhatWasClicked()
    {
        var shop = m_stage.Open<ShopWindow>();
        var guide = Start(
            new()
            {
                StartPoint = true,
                ClickHighlightObjectToNext = true,
                PostConditionFuncName = "CheckedReady",
                GuideWindowName = Shop,
                GuideObjectName_Raw = "Btn_buy",
            },
            new() { EndPoint = true });

        m_stage.Tap(shop, "Btn_buy");
        // The condition failed, so the click filter was not asked at all.
        Assert.Equal(["post"], guide.Checks);
        Assert.Equal(0, guide.Step);

        guide.IsReady = true;
        m_stage.Tap(shop, "Btn_buy");
        // The list keeps the entry of the first tap, so the second tap added one post and one
        // filter.
        Assert.Equal(["post", "post", "filter"], guide.Checks);
        Assert.Equal(1, guide.Step);
    }

    [Fact]
    public void AFailingPreConditionHoldsTheStepBeforeIt()
    {
        var guide = Start(new() { StartPoint = true, CallToNext = true }, new() { PreConditionFuncName = "Ready" });
        guide.Next();
        // The condition belongs to step 1 but is asked while leaving step 0, which stays current
        // until a later call succeeds.
        Assert.Equal(0, guide.Step);
        guide.IsReady = true;
        guide.Next();
        Assert.Equal(1, guide.Step);
    }

    [Fact]
    public void EndingAGuideLeavesNothingBehindAndTheNextOneStillHasItsMaskAndHands()
    {
        var shop = m_stage.Open<ShopWindow>();
        var guide = Start(
            new()
            {
                StartPoint = true,
                GuideWindowName = Shop,
                GuideObjectName_Raw = "Btn_buy",
                EndFuncName = "Reward",
                CustomEventReceivedToNext_Raw = nameof(SaleEventArgs),
            },
            new() { StartPoint = true, GuideWindowName = Shop, MaskAlpha = 0.5f, ClickWhateverToNext = true },
            new());
        guide.EndGuide();
        m_stage.Settle();
        Assert.Empty(shop.GetHeightLightObjects());

        guide.Start(1);
        // This event would have advanced step 0. After EndGuide it must neither move the new guide
        // nor bring the reward of the ended step.
        FrameworkBoot.Event.FireNow(new SaleEventArgs());
        Assert.Equal((1, 0), (guide.Step, guide.Rewards));
        m_stage.Tap(new Vector2(100, 100));
        Assert.Equal(2, guide.Step);

        FixtureGuide.Spotlight.SetCircleTarget(GuideHand3dMaskType.Point2TopRight);
        // The second target is set before the first spotlight has finished, so only the hand of
        // the second may appear.
        FixtureGuide.Spotlight.SetCircleTarget(GuideHand3dMaskType.Point2TopLeft);
        m_stage.Run(1);
        Assert.True(FixtureGuide.Overlay.GetGameObject("Hand2LeftTop").Active);
        Assert.False(FixtureGuide.Overlay.GetGameObject("Hand2RTop").Active);
        Assert.Empty(m_stage.Errors);
    }

    [Theory]
    [InlineData(true, 0, 0.6)]
    [InlineData(false, 1, 5)]
    public void TheSpotlightShrinksOntoItsTargetAndLetsTouchesThroughOnlyThere(bool isPauseGame, float timeScale, double seconds)
    {
        var window = m_stage.Open<Guide3DMaskWindow>();
        var point = new Vector2(300, 1400);
        Clock.Scale = timeScale;
        window.SetTargetPosition(UIManager.GetCamera().ScreenToWorld(point));
        window.SetCircleTarget(GuideHand3dMaskType.NoHand, isPauseGame);
        var hole = window.GetControl<Spotlight>("Img_bg");
        Assert.True(hole.Radius > 1500);
        m_stage.Run(seconds);

        // The circle encloses the whole button, so its radius is half the diagonal.
        Assert.Equal(window.GetRectTransform("Btn_test").Size.Length() / 2, hole.Radius, 0.1f);
        // The centre of the hole is measured from the middle of the screen, while the point is
        // measured from its corner.
        Assert.True(Vector2.Distance(point - (Screen.Size / 2), hole.Center) < 0.1f);
        Assert.False(PointerRouter.IsOverUI(point));
        Assert.True(PointerRouter.IsOverUI(Screen.Size / 2));
    }

    [Fact]
    public void NoStepStartsWithoutItsOverlays()
    {
        // Replaces the layout from the constructor with one that lacks the GuideWindowBase
        // component. The step must then not run its start function, and no window may stay open.
        m_stage.Define(GuideSystemBase.c_guideWindowName, """<Frame name="GuideWindow" />""");
        var guide = Start(new GuideTableConfig { StartPoint = true, StartFuncName = "Reward" });
        Assert.Equal((0, false), (guide.Rewards, guide.IsStart));
        Assert.Empty(UIManager.GetOpenUIs());
    }

    [Theory]
    [InlineData("EndGuide", null, "not a method of the tutorial")]
    [InlineData("Finalize", null, "not a method of the tutorial")]
    [InlineData("", "Quorvantis.Framework.Tests.UI.NotAnEvent", "class: NotAnEvent not inherit from AppEventArgs")]
    [InlineData("", "SaleEventArgs,Quorvantis.Framework.Tests.UI.NotAnEvent,1", "pairs of a plain type")]
    [InlineData("", "SaleEventArgs,System.Int32", "pairs of a plain type")]
    public void ARowCannotReachOtherMethodsOrClasses(string method, string? send, string error)
    {
        var guide = Start(new GuideTableConfig { StartPoint = true, StartFuncName = method, CustomEventSend_Raw = send });
        Assert.True(guide.IsStart);
        // Exactly one error also proves that NotAnEvent was not constructed, since its constructor
        // logs one. The refused call does not stop the step itself.
        Assert.Contains(error, Assert.Single(m_stage.Errors));
    }

    private FixtureGuide Start(params GuideTableConfig[] rows)
    {
        // The record type must be registered before the records load, and both records and rows
        // must be in place before the guide starts, because it resumes from saved progress.
        AttributeManager.Instance.Add(typeof(GuidePurseRecord));
        AppDataHelper.Instance.LoadDatas();
        GuideTable.Install(rows);
        var guide = new FixtureGuide();
        guide.Start();
        m_stage.Settle();
        return guide;
    }
}
