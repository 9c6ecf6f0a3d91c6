using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A row or column of equal items that, in a clamped scroll view, spread out over the whole view.</summary>
public class USimpleOffsetListView : USimpleListView
{
    public override Vector2 GetContentSize() =>
        IsVertical ? base.GetContentSize() with { X = scrollRectSize.X } : base.GetContentSize();

    public override Vector2 GetItemAnchorPos(int index) => Place((Ruler.Step + ExtraGap()) * index, itemSize);

    // Never negative: items that overfill the view scroll instead of piling up.
    private float ExtraGap()
    {
        if (scrollRect.Movement != ScrollMovement.Clamped || lstData.Count < 2)
        {
            return 0;
        }

        var spare = Along(RectTransform.Rect.Size) - (Along(itemSize) * lstData.Count);
        return Math.Max(spare / (lstData.Count - 1), 0);
    }
}
