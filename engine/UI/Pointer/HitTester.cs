/*
 * Canvases are tried from front to back, and within each one a depth-first search takes later
 * children before earlier ones and children before their parent, so the first hit is the
 * frontmost. Filters on the way can turn down a whole branch. Nothing is cached, so each call
 * reflects the tree as it stands.
 */
namespace Nightingale.Engine.UI;

/// <summary>Finds what lies under a point of the screen, in the reverse of the drawing order.</summary>
internal static class HitTester
{
    public static Node? Test(Vector2 point)
    {
        var canvases = CanvasOrder.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var node = canvases[i].Node;
            if (AncestorsTakeHit(node, point) && Search(node, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The nearest node, from this one upwards, with a running component of that kind.</summary>
    public static Node? Nearest<T>(Node? node)
    {
        // The node itself counts; the result is null when the climb passes the root or starts from
        // null.
        while (node is not null && !Has<T>(node))
        {
            node = node.Parent;
        }

        return node;
    }

    private static bool Has<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    private static Node? Search(Node node, Vector2 point)
    {
        // A refusal drops the whole branch. The node's own frame is tested only at the end, so a
        // child that sticks out of it can still be hit.
        if (!TakesHit(node, point, heedClips: true))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Active && !CanvasOrder.IsSortedApart(child) && Search(child, point) is { } hit)
            {
                return hit;
            }
        }

        return IsSolid(node) && node.Get<Frame>()?.ContainsScreenPoint(point) == true ? node : null;
    }

    // A canvas that is sorted apart is drawn outside its ancestors' clips, so it is hit there too.
    private static bool AncestorsTakeHit(Node node, Vector2 point) =>
        node.Parent is not { } parent || (TakesHit(parent, point, heedClips: false) && AncestorsTakeHit(parent, point));

    private static bool TakesHit(Node node, Vector2 point, bool heedClips)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Clips are skipped for the ancestors of a canvas; other filters, such as a FadeGroup,
            // still count there.
            if (node.Components[i] is IHitFilter filter and Component { IsRunning: true } && (heedClips || filter is not Clip)
                && !filter.TakesHit(point))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsSolid(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // A running handler makes its node solid even where it has no Widget.
            if (node.Components[i] is (IPointerHandler or Widget { Hittable: true }) and { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }
}
