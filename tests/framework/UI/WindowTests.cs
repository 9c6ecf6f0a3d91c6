/*
 * Follows windows through opening, closing, hiding, reuse and destruction, and checks how layers
 * share taps and the back key. Opening a window whose layout is not loaded returns null and
 * finishes in later frames, while a loaded one is returned at once, so the tests either settle the
 * stage or wait until GetUI finds the window. Closed windows are kept for reuse, and counters on
 * the window show whether a handler ran once, twice or not at all.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework.UI;
using static Quorvantis.Framework.UI.UIWindowBase;

namespace Quorvantis.Framework.Tests.UI;

public sealed class WindowTests : IDisposable
{
    private readonly UIStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void AWindowGoesThroughItsLifeCycleInOrder()
    {
        List<string> seen = [];
        foreach (var uiEvent in Enum.GetValues<UIEvent>())
        {
            // The text is added under the event's own name, so one list holds the order of events
            // and callbacks alike.
            UISystemEvent.RegisterAllUIEvent(uiEvent, (_, _) => seen.Add(uiEvent.ToString()));
        }

        Assert.Null(UIManager.OpenUIWindow<ShopWindow>((ui, objs) => seen.Add($"{ui.windowStatus}:{objs[0]}"), 7));
        // This open joins none: its callback must stay silent, as the expected text below has no
        // trace of it.
        UIManager.OpenUIWindow<ShopWindow>((_, _) => seen.Add("an open while loading"));
        m_stage.Settle();
        UIManager.CloseAndDestroyUIWindow<ShopWindow>(true, (_, _) => seen.Add("closed"));
        m_stage.Settle();

        // The open callback runs after the enter animation. The close callback runs after the exit
        // animation but before OnClose.
        Assert.Equal(
            "OnInit OnOpen OnOpened OnStartEnterAnim OnCompleteEnterAnim Open:7 "
            + "OnStartExitAnim OnCompleteExitAnim closed OnClose OnClosed OnDestroy",
            string.Join(' ', seen));
        Assert.False(UIManager.UIPoolGroup.Has(nameof(ShopWindow)));
        // Destroying removed the pool, so this open has to load the layout afresh.
        Assert.NotNull(m_stage.Open<ShopWindow>());
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void AWindowIsCreatingOnlyWhileItsTemplateLoads()
    {
        Assert.Null(UIManager.OpenUIWindow<ShopWindow>());
        Assert.True(UIManager.GeIsCreating(nameof(ShopWindow)));
        m_stage.RunUntil(() => UIManager.GetUI<ShopWindow>() != null);
        Assert.False(UIManager.GeIsCreating(nameof(ShopWindow)));

        // The layout is loaded by now, so the window is returned directly and there is no creating
        // phase.
        Assert.NotNull(UIManager.OpenUIWindow<ShopWindow>());
        Assert.False(UIManager.GeIsCreating(nameof(ShopWindow)));
    }

    [Fact]
    public void AReopenedWindowIsTheSameInstanceAndHandlesEachInputOnce()
    {
        UIManager.s_uiRestrict.Add(nameof(ShopWindow), 1);
        var shop = m_stage.Open<ShopWindow>();
        // The limit of one set above makes a second open return null while the first window is up.
        Assert.Null(UIManager.OpenUIWindow<ShopWindow>());
        m_stage.Tap(shop, "Btn_close");
        // The window is already closing, so it must not count this sale. Only the one after the
        // reopening may bring Sales to 1.
        FrameworkBoot.Event.FireNow(new SaleEventArgs());
        m_stage.Settle();

        Assert.Same(shop, m_stage.Open<ShopWindow>());
        // Handlers registered again on reopening without being removed on close would count this
        // tap twice.
        m_stage.Tap(shop, "Btn_buy");
        FrameworkBoot.Event.FireNow(new SaleEventArgs());

        Assert.Equal((1, 1, 1), (shop.Buys, shop.Sales, shop.Closes));
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void AHigherLayerTakesTapsAndTheBackKeyFirst()
    {
        var notice = m_stage.Open<NoticeWindow>();
        var older = m_stage.Open<ShopWindow>();
        var newer = m_stage.Open<ShopWindow>();
        // The notice was opened first but comes last, because layers are ordered before the time
        // of opening.
        Assert.Equal([older, newer, notice], UIManager.GetOpenUIs());
        m_stage.Tap(notice, "Btn_buy");
        Assert.Equal((0, 0, 1), (older.Buys, newer.Buys, notice.Buys));

        // A window that declines the key passes it down, so the newer of the two shops closes and
        // the notice stays.
        notice.TakesBackKey = false;
        m_stage.Back();
        Assert.Equal([older, notice], UIManager.GetOpenUIs());

        notice.TakesBackKey = true;
        m_stage.Back();
        Assert.Equal([older], UIManager.GetOpenUIs());

        // Both are still animating out.
        m_stage.Back();
        m_stage.Back();
        Assert.Empty(UIManager.GetOpenUIs());
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void TheBackKeyRestsJustAfterAnOpen()
    {
        var shop = m_stage.Open<ShopWindow>();
        var second = UIManager.OpenUIWindow<ShopWindow>()!;
        // Open would have waited out the pause after an open, so the second window is opened
        // directly and the key arrives too early to close anything.
        m_stage.Back();
        Assert.Equal([shop, second], UIManager.GetOpenUIs());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWindowClosesFullyDuringItsEnterAnimationAndDespiteAThrowingCallback(bool animated)
    {
        var calledBack = false;
        UIManager.OpenUIWindow<ShopWindow>((_, _) => calledBack = true);
        // Waiting stops as soon as the window exists, while its enter animation is still running.
        // The open callback must then never come.
        m_stage.RunUntil(() => UIManager.GetUI<ShopWindow>() != null);
        var shop = UIManager.GetUI<ShopWindow>()!;

        // The exception is logged as one error, and the window must still get through OnClose and
        // into the hidden windows, ready for reuse.
        UIManager.CloseUIWindow(shop, animated, (_, _) => throw new InvalidOperationException("callback"));
        m_stage.Settle();

        Assert.Equal((WindowStatus.Close, 1, false), (shop.windowStatus, shop.Closes, calledBack));
        Assert.Same(shop, UIManager.GetHideUI<ShopWindow>());
        Assert.Equal(0, UIManager.GetNormalUICount());
        Assert.Contains("callback", Assert.Single(m_stage.Errors));
    }

    [Fact]
    public void AHiddenWindowStillCloses()
    {
        var shop = m_stage.Open<ShopWindow>();
        // Hiding leaves the window open as far as its life cycle goes, so the close after it must
        // still run once.
        UIManager.HideUI(shop);
        UIManager.CloseUIWindow(shop);
        m_stage.Settle();
        Assert.Equal(1, shop.Closes);
    }

    [Fact]
    public void AFailedLoadIsReportedAndCanBeTriedAgain()
    {
        // No layout of that name exists yet. The failure must not be remembered, or the second
        // attempt would fail even with the file in place.
        UIManager.OpenUIWindow("Late");
        m_stage.Settle();
        Assert.Contains(m_stage.Errors, error => error.Contains("cannot load the window ->Late<-"));
        Assert.DoesNotContain(m_stage.Errors, error => error.Contains("refCount"));

        m_stage.Define("Late", """<Frame name="Late" with="UIWindowBase" />""");
        UIManager.OpenUIWindow("Late");
        m_stage.RunUntil(() => UIManager.GetUI("Late") != null);
    }

    [Fact]
    public void DestroyingTouchesOnlyTheWindowThatWasMeant()
    {
        UIManager.CloseAndDestroyUIWindow<ShopWindow>();
        Assert.Contains("not Exist!", Assert.Single(m_stage.Errors));
        var first = m_stage.Open<ShopWindow>();
        UIManager.CloseUIWindow(first, false);
        // After a close without animation the window can be reused at once, and this second life
        // must not make it a target of the destroy call below.
        Assert.Same(first, m_stage.Open<ShopWindow>());

        m_stage.Open<ShopWindow>();
        // With two shops open, the call by type takes the newer one, so the first must still
        // answer its tap.
        UIManager.CloseAndDestroyUIWindow<ShopWindow>(false);
        m_stage.Settle();
        m_stage.Tap(first, "Btn_buy");
        Assert.Equal(1, first.Buys);

        UIManager.DestroyAllUI();
        Assert.Equal(0, UIManager.GetNormalUICount());
    }

    [Fact]
    public void ANewInstanceNeverSharesTheIdOfOneThatIsClosing()
    {
        var closing = m_stage.Open<ShopWindow>();
        UIManager.CloseUIWindow(closing);
        // The closing window still holds its id during the exit animation, and input keys contain
        // that id, so sharing it would mix up the two windows' events.
        Assert.NotEqual(closing.UIID, UIManager.OpenUIWindow<ShopWindow>()!.UIID);
    }

    [Fact]
    public void AnUnchangedWindowAllocatesNothing()
    {
        m_stage.Open<ShopWindow>();
        // A step runs each frame, so even a small allocation here would build up garbage for as
        // long as a window is open.
        Assert.Equal(0, Allocations.OnceWarm(() => m_stage.Step()));
    }

    [Fact]
    public void AFadeRunsOnGameTimeAndCallsBackOnce()
    {
        var panel = Markup.LoadNode("""<Picture><Picture name="Mask" with="Clip"><Label name="Text" /></Picture></Picture>""");
        var (mask, text) = (panel.Find("Mask")!.Require<Picture>(), panel.Find("Mask/Text")!.Require<Label>());
        var ends = 0;
        AnimSystem.UIAlpha(panel, 0, 0.5f, 0.1f, callBack: _ => ends++);
        // With game time stopped, half a second changes nothing: the text stays at the start value
        // 0 and the callback does not run.
        Clock.Scale = 0;
        m_stage.Settle();
        Assert.Equal((0f, 0), (text.Alpha, ends));

        Clock.Scale = 1;
        m_stage.Settle();
        // The fade takes 0.1 seconds and the stage runs 0.5, so a callback that repeated would be
        // counted. The mask keeps its alpha of 1 while the text inside it fades.
        Assert.Equal((0.5f, 1f, 1), (text.Alpha, mask.Alpha, ends));
    }
}
