/*
 * Places equal items by arithmetic alone: Init takes one size from the template, and Ruler turns
 * offsets into indices and indices into the distances that Place aligns.
 */
namespace Quorvantis.Framework.UI;

/// <summary>One row or column of equal items.</summary>
public class USimpleListView : ULineListView
{
    protected Vector2 itemSize { get; private set; }

    private protected LineRuler Ruler => new(Along(itemSize), Along(spacing));

    public override int GetMaxShowItemNum() => Ruler.MostVisible(Along(scrollRectSize));

    public override int GetStartIndex()
    {
        var index = Ruler.LineAt(ScrollOffset);
        // An offset past the last item falls back to 0: with 3 items and a step of 100, offset 300
        // gives index 3, hence 0.
        return index < lstData.Count ? index : 0;
    }

    public override Vector2 GetContentSize()
    {
        var length = Ruler.Length(lstData.Count);
        return IsVertical ? new(content.Size.X, length) : new(length, scrollRectSize.Y);
    }

    public override Vector2 GetItemAnchorPos(int index) => Place(Ruler.Step * index, itemSize);

    public override Vector2 GetItemSize(int index) => itemSize;

    protected override void Init()
    {
        base.Init();
        itemSize = ItemTemplate.GetItemSize(null);
    }
}
