namespace Quorvantis.Framework.UI;

/// <summary>The base of the lists that are a single row or column.</summary>
public abstract class ULineListView : IUListView
{
    [Authored] public Alignment alignment;

    /// <summary>The position of an item that begins <paramref name="distance"/> after the start of the list.</summary>
    protected Vector2 Place(float distance, Vector2 size)
    {
        var slack = (content.Rect.Size - size) / 2;
        return IsVertical
            ? new(slack.X * Side(Alignment.Left, Alignment.Right), slack.Y - distance)
            : new(distance - slack.X, slack.Y * Side(Alignment.Top, Alignment.Bottom));
    }

    private int Side(Alignment negative, Alignment positive) => alignment == negative ? -1 : alignment == positive ? 1 : 0;
}
