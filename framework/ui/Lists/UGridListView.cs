/*
 * Lays equal cells out in lines that run across the scroll direction, rows when vertical and
 * columns when horizontal. Init measures the template and fixes the counts per row and column. The
 * other overrides turn offsets and indices into lines through Ruler, so they count on Init having
 * run.
 */
namespace Quorvantis.Framework.UI;

/// <summary>A grid of equal items, with as many across as fit the view.</summary>
public class UGridListView : IUListView
{
    public int NumPerRow { get; private set; } = 1;

    public int NumPerColumn { get; private set; } = 1;

    protected Vector2 itemSize { get; private set; }

    private int ItemsPerLine => IsVertical ? NumPerRow : NumPerColumn;

    private LineRuler Ruler => new(Along(itemSize), Along(spacing));

    public override int GetMaxShowItemNum() => ItemsPerLine * Ruler.MostVisible(Along(scrollRectSize));

    public override int GetStartIndex()
    {
        var index = ItemsPerLine * Ruler.LineAt(ScrollOffset);
        return index < lstData.Count ? index : 0;
    }

    public override Vector2 GetContentSize()
    {
        // Rounds up, so that a part-filled last line gets its full length: 7 items at 3 to a line
        // make (7 + 2) / 3 = 3 lines.
        var length = Ruler.Length((lstData.Count + ItemsPerLine - 1) / ItemsPerLine);
        return IsVertical ? new(scrollRectSize.X, length) : new(length, scrollRectSize.Y);
    }

    public override Vector2 GetItemAnchorPos(int index)
    {
        var (line, place) = Math.DivRem(index, ItemsPerLine);
        var fromTopLeft = (itemSize + spacing) * (IsVertical ? new Vector2(place, line) : new Vector2(line, place));
        // The result runs from centre to centre with y upwards, so half the difference in size
        // puts item 0 in the top left corner.
        var slack = (content.Rect.Size - itemSize) / 2;
        return new(fromTopLeft.X - slack.X, slack.Y - fromTopLeft.Y);
    }

    public override Vector2 GetItemSize(int index) => itemSize;

    protected override void Init()
    {
        base.Init();
        itemSize = ItemTemplate.GetItemSize(null);
        var perRow = new LineRuler(itemSize.X, spacing.X).Fitting(scrollRectSize.X);
        var perColumn = new LineRuler(itemSize.Y, spacing.Y).Fitting(scrollRectSize.Y);
        if (perRow < 1 || perColumn < 1)
        {
            Log.Error("ScrollRect size is too small to contain even one item");
        }

        // At least one, because ItemsPerLine is used as a divisor.
        NumPerRow = Math.Max(perRow, 1);
        NumPerColumn = Math.Max(perColumn, 1);
    }
}
