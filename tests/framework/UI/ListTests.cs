/*
 * Checks the recycling list views: which cells they show, where they start, how they cope with odd
 * sizes and how clicks reach items. Create builds a list from markup with one inactive NumberCell
 * as its prefab, the test hands it boxed data through SetData, and Shown reads back the cells.
 * NumberCell keeps the number it was given, so a cell can be matched to its data after recycling.
 * Tests that move the content directly step the stage afterwards, so the list can react before it
 * is read.
 */
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public sealed class ListTests : IDisposable
{
    private readonly UIStage m_stage = new();

    /// <summary>
    /// The cases come from reflection over the assembly of IUListView, so a new concrete list class
    /// there is tested in both layouts without a change here. The type's name doubles as its markup
    /// element.
    /// </summary>
    public static TheoryData<string, Layout> EveryLayout
    {
        get
        {
            TheoryData<string, Layout> cases = [];
            var types = typeof(IUListView).Assembly.GetTypes();
            foreach (var list in types.Where(type => type.IsSubclassOf(typeof(IUListView)) && !type.IsAbstract))
            {
                cases.Add(list.Name, Layout.Vertical);
                cases.Add(list.Name, Layout.Horizontal);
            }

            return cases;
        }
    }

    public void Dispose() => m_stage.Dispose();

    [Theory]
    [MemberData(nameof(EveryLayout))]
    public void TenThousandItemsScrollThroughAFewCells(string kind, Layout layout)
    {
        var list = Create(kind, $"""layout="{layout}" size="620,500" """);
        var view = list.RectTransform.ScreenRect;
        list.SetData(Numbers(10_000));
        var first = Shown(list)[0].RectTransform.ScreenRect;
        // Y grows upwards, so a vertical list starts at the view's top edge (Max.Y) and a
        // horizontal one at its left edge (Min.X).
        Assert.Equal(layout == Layout.Vertical ? view.Max.Y : view.Min.X, layout == Layout.Vertical ? first.Max.Y : first.Min.X, 0.1f);

        m_stage.Drag(view.Center, view.Center + (layout == Layout.Vertical ? new Vector2(0, 700) : new Vector2(-500, 0)));
        m_stage.Run(3);
        var numbers = Shown(list).ConvertAll(cell => cell.Number);
        Assert.True(numbers[0] > 0);
        // Consecutive numbers prove that recycling neither skipped an item, showed one twice nor
        // left cells out of order.
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
        Assert.Contains(Shown(list), cell => cell.RectTransform.ScreenRect.Overlaps(view));

        // UnitX is (1, 0). X = 1 is the end of a horizontal list and Y = 0 the bottom of a
        // vertical one, so one value serves both layouts.
        list.scrollRect.NormalizedPosition = Vector2.UnitX;
        m_stage.Step();
        Assert.Equal(9_999, Shown(list)[^1].Number);
        // The upper bound is what shows recycling: ten thousand items may not leave more than 18
        // children in the content.
        Assert.InRange(list.scrollRect.Content!.Node.Children.Count, 1, 18);

        // The shorter data comes after a scroll to the end, so cells left over from the old
        // position would show up in the next check.
        list.ResetEmptyData(true);
        list.SetData(Numbers(2));
        Assert.Equal([0, 1], Shown(list).Select(cell => cell.Number));
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void SmallItemsAfterALargeOneStillFillTheView()
    {
        var list = Create(nameof(USimpleDiffSizeListView), """size="620,500" """);
        list.SetData([new Vector2(200, 900), .. Enumerable.Repeat<object>(new Vector2(200, 40), 50)]);
        // Scrolled by 880, the list shows only the last 20 units of the 900-high item. The other
        // 480 need about ten small items at 40 plus 10 spacing each, so a cell count based on the
        // large item would leave a gap.
        list.scrollRect.Content!.Position = new Vector2(0, 880);
        m_stage.Step();
        // The view's lower edge may fall into the spacing below the last cell, hence the tolerance
        // of one spacing.
        Assert.True(Shown(list)[^1].RectTransform.ScreenRect.Min.Y <= list.RectTransform.ScreenRect.Min.Y + list.spacing.Y);
    }

    /// <summary>
    /// Items are 100 long with 10 spacing. Vertically an offset of 112, past 110, still starts at
    /// item 0 and 120 starts at item 1. Horizontally 99 starts at item 0 and 105 at item 1, so the
    /// layouts switch at different offsets.
    /// </summary>
    [Theory]
    [InlineData(Layout.Vertical, 105, 0)]
    [InlineData(Layout.Vertical, 112, 0)]
    [InlineData(Layout.Vertical, 120, 1)]
    [InlineData(Layout.Horizontal, 99, 0)]
    [InlineData(Layout.Horizontal, 105, 1)]
    public void ADiffSizeListStartsWhereItsRunningEndPassesTheOffsetAndStillFillsTheView(Layout layout, float offset, int start)
    {
        var vertical = layout == Layout.Vertical;
        var list = Create(nameof(USimpleDiffSizeListView), $"""layout="{layout}" size="620,500" """);
        list.SetData([.. Enumerable.Repeat<object>(vertical ? new Vector2(200, 100) : new Vector2(100, 200), 50)]);
        // Scrolling forward moves the content up in a vertical list but left in a horizontal one,
        // hence the negative X.
        list.scrollRect.Content!.Position = vertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
        m_stage.Step();

        Assert.Equal(start, list.GetStartIndex());
        var view = list.RectTransform.ScreenRect;
        // Inactive cells are left out because they cover nothing of the view.
        var shown = Shown(list).Where(cell => cell.Node.Active).Select(cell => cell.RectTransform.ScreenRect).ToList();
        Assert.True(vertical ? shown.Min(cell => cell.Min.Y) <= view.Min.Y : shown.Max(cell => cell.Max.X) >= view.Max.X);
    }

    /// <summary>
    /// A width of 150 is less than one 200-wide cell, and 250 holds just one column. The other rows
    /// have a single item or none. Such counts can end up as zero divisors, which in float
    /// arithmetic give infinity or NaN instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(nameof(UGridListView), "150,500", 3)]
    [InlineData(nameof(UGridOffsetListView), "250,500", 3)]
    [InlineData(nameof(USimpleOffsetListView), "620,500", 1)]
    [InlineData(nameof(USimpleListView), "620,500", 0)]
    public void DegenerateListsKeepFinitePositions(string kind, string size, int count)
    {
        var list = Create(kind, $"""size="{size}" movement="Clamped" """);
        list.SetData(Numbers(count));
        list.ScrollToCell(0);
        m_stage.Step();

        Assert.Equal(count, Shown(list).Count);
        Assert.True(float.IsFinite(list.scrollRect.Content!.Position.Length()));
        Assert.All(Shown(list), cell => Assert.True(float.IsFinite(cell.RectTransform.Position.Length())));
    }

    [Fact]
    public void AClickFindsItsItemInAScaledList()
    {
        var list = (ClickedList)Create(nameof(ClickedList), """size="620,500" scale="2" """);
        list.SetData(Numbers(20));
        // Items repeat every 110 units, so item 5 spans 550 to 650. Scrolled by 230 it lies at 320
        // to 420, inside the 500-high view.
        list.scrollRect.Content!.Position = new Vector2(0, 230);
        m_stage.Step();
        var cell = Shown(list).Single(cell => cell.Number == 5).RectTransform.ScreenRect;

        m_stage.Tap(cell.Center);
        // At scale 2 the spacing of 10 takes up 20 on screen, so a point 10 above the cell is in
        // the gap and must not count as a click.
        m_stage.Tap(cell.Center with { Y = cell.Max.Y + 10 });

        Assert.Equal([5], list.Clicks);
    }

    [Fact]
    public void CellsOfTwinListsHaveInputKeysOfTheirOwn()
    {
        IUListView[] twins = [Create(nameof(USimpleListView), ""), Create(nameof(USimpleListView), "")];
        Array.ForEach(twins, list => list.SetData(Numbers(1)));
        // Input listeners are found by key, so equal keys would mix up the cells of two lists of
        // the same kind.
        Assert.NotEqual(Shown(twins[0])[0].UIEventKey, Shown(twins[1])[0].UIEventKey);
    }

    private static List<object> Numbers(int count) => [.. Enumerable.Range(0, count).Cast<object>()];

    /// <summary>
    /// The tests take the first and last entries as the lowest and highest items shown, so they
    /// rely on child order following item order.
    /// </summary>
    private static List<NumberCell> Shown(IUListView list) => list.Node.GetAllInChildren<NumberCell>();

    private static IUListView Create(string kind, string attributes) => Markup.LoadNode(
        $"""
        <{kind} {attributes} spacing="10" needMask="true" itemPrefab="Cell">
          <NumberCell name="Cell" size="200,100" active="false" />
        </{kind}>
        """,
        UIManager.GetCanvas().Node).Require<IUListView>();
}

public sealed class NumberCell : IUListItemView
{
    public int Number { get; private set; }

    public override void SetData(object data)
    {
        // Data that is not a boxed int, such as the Vector2 sizes, gives -1.
        Number = data as int? ?? -1;
        RectTransform.Size = GetItemSize(data);
    }

    /// <summary>
    /// A Vector2 is taken as the item's own size, which lets a test set each item's length through
    /// its data. Other data falls back to the base size.
    /// </summary>
    public override Vector2 GetItemSize(object? data) => data as Vector2? ?? base.GetItemSize(data);
}

public sealed class ClickedList : USimpleListView
{
    public List<int> Clicks { get; } = [];

    public override void OnClick(int index) => Clicks.Add(index);
}
