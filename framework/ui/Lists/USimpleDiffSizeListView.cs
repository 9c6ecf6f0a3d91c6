namespace Quorvantis.Framework.UI;

/// <summary>One row or column of items whose sizes the cell template works out from their data.</summary>
public class USimpleDiffSizeListView : ULineListView
{
    // Where each item begins, and after them where one more would. Measured at each refresh, so scrolling only searches.
    private readonly List<float> m_starts = [0];

    public override int GetStartIndex()
    {
        var index = FirstAfter(ScrollOffset);
        return index < lstData.Count ? index : 0;
    }

    // Counted from the first item shown, which may lie just before the view, on to the one at the view's far edge.
    public override int GetMaxShowItemNum() =>
        Math.Max(IndexAt(ScrollOffset + Along(scrollRectSize)) - FirstAfter(ScrollOffset), 0) + 1;

    public override Vector2 GetContentSize()
    {
        m_starts.RemoveRange(1, m_starts.Count - 1);
        for (var index = 0; index < lstData.Count; index++)
        {
            m_starts.Add(m_starts[index] + Along(GetItemSize(index)) + Along(spacing));
        }

        var length = lstData.Count > 0 ? m_starts[^1] - Along(spacing) : 0;
        return IsVertical ? new(scrollRectSize.X, length) : new(length, scrollRectSize.Y);
    }

    public override Vector2 GetItemAnchorPos(int index) => Place(m_starts[index], GetItemSize(index));

    public override Vector2 GetItemSize(int index) => ItemTemplate.GetItemSize(lstData[index]);

    // The first item whose end, plus two spacings in a column and exactly in a row, lies beyond the offset.
    private int FirstAfter(float offset) => IndexAt(offset + (IsVertical ? -spacing.Y : spacing.X));

    private int IndexAt(float offset)
    {
        var found = m_starts.BinarySearch(offset);
        return Math.Max(found >= 0 ? found : ~found - 1, 0);
    }
}
