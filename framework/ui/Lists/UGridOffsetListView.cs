namespace Quorvantis.Framework.UI;

/// <summary>A grid with margins when it scrolls vertically. The gaps between its columns shrink to make room for them.</summary>
public class UGridOffsetListView : UGridListView
{
    [Authored] public float leftOffset;
    [Authored] public float rightOffset;

    /// <summary>Moves every row up by twice this; a margin above the first row is negative.</summary>
    [Authored] public float topOffset;

    public override Vector2 GetItemAnchorPos(int index)
    {
        var position = base.GetItemAnchorPos(index);
        if (!IsVertical)
        {
            return position;
        }

        var squeeze = NumPerRow > 1 ? (leftOffset + rightOffset) / (NumPerRow - 1) : 0;
        return position + new Vector2(leftOffset - (squeeze * (index % NumPerRow)), 2 * topOffset);
    }
}
