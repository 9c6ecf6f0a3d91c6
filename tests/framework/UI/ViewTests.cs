/*
 * Tests what a view offers its code: controls by name, child items, cached assets and input
 * events. The constructor opens a ShopWindow and waits for it to settle, so each test starts with
 * an open window whose controls can be tapped. Most tests go through that window, and the name
 * table test builds a bare UIBase from markup instead.
 */
using Quorvantis.Framework.UI;
using static Quorvantis.Framework.UI.InputUIEventType;

namespace Quorvantis.Framework.Tests.UI;

public sealed class ViewTests : IDisposable
{
    private readonly UIStage m_stage = new();
    private readonly ShopWindow m_shop;

    public ViewTests() => m_shop = m_stage.Open<ShopWindow>();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void ALayoutThatDoesNotMatchTheCodeFailsByName()
    {
        // The two messages tell two mistakes apart: a name that is not in the layout, and a
        // control that is there but lacks the wanted component.
        Assert.Equal(
            "UIWindowBase GetGameObject error: ShopWindow dont find ->Text<-",
            Assert.Throws<FrameworkException>(() => m_shop.GetText("Text")).Message);
        Assert.Equal(
            "ShopWindow GetText ->Btn_buy<- is Null !",
            Assert.Throws<FrameworkException>(() => m_shop.GetText("Btn_buy")).Message);
    }

    [Fact]
    public void ChildItemsAreKeyedFoundByPathAndRecycled()
    {
        var (first, second) = (CreateRow(), CreateRow());
        Assert.Equal("ShopWindow@0_Row@1", second.UIEventKey);
        // A key that goes on to a control and an event still leads to the view that owns the
        // control.
        Assert.Same(second, UIManager.GetUIBaseByEventKey("ShopWindow@0_Row@1.Btn..Click"));
        Assert.Same(first, m_shop.GetItemByIndex("Row", 1));
        // The two lookups number items differently: index 1 is the first row for GetItemByIndex,
        // but Row[1] is the second one here.
        Assert.Same(second.GetGameObject("Text"), m_shop.GetGuideDynamicCreateItem("Row[1].Text"));
        Assert.Null(m_shop.GetGuideDynamicCreateItem("Row[2]"));

        m_shop.CleanItem();
        // Cleaning gives the rows back for reuse and restarts their numbering, so the same object
        // returns with id 0.
        Assert.Same(first, CreateRow());
        Assert.Equal(0, first.UIID);

        UIBase CreateRow() => m_shop.CreateItem(m_shop.GetGameObject("Row"), m_shop.GetGameObject("Rows"), true)!;
    }

    [Fact]
    public void ARebuiltNameTableKeepsNoControlThatItsNamesNoLongerLeadTo()
    {
        var view = Markup.LoadNode(
            """
            <Frame with="UIBase">
              <Frame name="Part" with="UIBase Toggle" />
              <Frame name="Spare"><Frame name="Part" with="UIBase Toggle" /></Frame>
            </Frame>
            """,
            UIManager.GetCanvas().Node).Require<UIBase>();
        var (first, second) = (view.Node.Find("Part")!, view.Node.Find("Spare/Part")!);
        view.m_objectList = [first];
        view.Init(null, 0);
        // These lookups also fill whatever the view remembers under the name, so the second Init
        // has something outdated to drop.
        Assert.Equal((first, first), (view.GetUIBase("Part").Node, view.GetToggle("Part").Node));

        view.m_objectList = [second];
        view.Init(null, 0);
        Assert.Equal((second, second), (view.GetUIBase("Part").Node, view.GetToggle("Part").Node));
    }

    [Theory]
    [InlineData("NoticeWindow", true)]
    [InlineData("Missing", false)]
    public void EveryCallerOfTheAssetCacheLearnsTheRealOutcome(string layout, bool loads)
    {
        List<bool> outcomes = [];
        Ask();
        Ask();
        // Neither call may answer before the load ends, and the second joins a load that is
        // already running.
        Assert.Empty(outcomes);
        m_stage.Settle();
        // No step follows this call, so with the outcome known the answer must come at once, for a
        // failed load too.
        Ask();
        m_shop.ClearCachedAsset();

        Assert.Equal([loads, loads, loads], outcomes);
        // Three requests followed by one clearing must leave the reference counts balanced.
        Assert.DoesNotContain(m_stage.Errors, error => error.Contains("refCount"));

        void Ask() => m_shop.CacheOneAsset(FrameworkConstant.AssetPath.GetUI(layout), typeof(Node), (_, ok) => outcomes.Add(ok));
    }

    /// <summary>
    /// Three seconds are long enough for a repeating timer to fire again, so the second row shows
    /// that a long press is reported once. The click still follows it.
    /// </summary>
    [Theory]
    [InlineData(0.5, new[] { PressDown, PressUp, Click })]
    [InlineData(3, new[] { PressDown, LongPress, PressUp, Click })]
    public void AHoldReportsAtMostOneLongPress(double seconds, InputUIEventType[] expected)
    {
        var point = m_shop.GetRectTransform("Hold").ScreenRect.Center;
        m_stage.Send(InputEvent.PointerDown(point));
        m_stage.Run(seconds);
        m_stage.Send(InputEvent.PointerUp(point));
        Assert.Equal(expected, m_shop.Holds);
    }

    [Fact]
    public void AThrowingHandlerEndsOnlyItsOwnGroup()
    {
        List<string> seen = [];
        const string Key = "ShopWindow@0.Btn_buy..Click";
        // The four listeners are keyed by type, keyed by name, and the same two forms for all
        // events. The first one throws, so the second, in the same keyed group, is not reached,
        // while both general listeners still run.
        InputManager.AddListener<InputUIOnClickEvent>(Key, _ => throw new InvalidOperationException());
        InputManager.AddListener(nameof(InputUIOnClickEvent), Key, _ => seen.Add("skipped"));
        InputManager.AddAllEventListener<InputUIOnClickEvent>(click => seen.Add(click.m_compName));
        InputManager.AddAllEventListener(nameof(InputUIOnClickEvent), (key, _) => seen.Add(key));

        m_stage.Tap(m_shop, "Btn_buy");
        // With input switched off the second tap must reach nobody, which is why the purchase
        // count below stays at one.
        IInputProxyBase.IsActive = false;
        m_stage.Tap(m_shop, "Btn_buy");

        Assert.Equal(1, m_shop.Buys);
        Assert.Equal(["Btn_buy", Key], seen);
        Assert.StartsWith("DispatchSingleEvent", Assert.Single(m_stage.Errors));
        // The name belongs to a real type that is not an input event, so it has to be refused.
        Assert.Throws<FrameworkException>(() => InputManager.GetDispatcher("System.Text.StringBuilder"));
    }
}
