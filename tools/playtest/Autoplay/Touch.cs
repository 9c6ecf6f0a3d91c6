using Nightingale.Engine.UI;

namespace Nightingale.Playtest.Autoplay;

/// <summary>Aims the hand at nodes. Each move answers whether it could be made: a covered or disabled target is left alone.</summary>
internal sealed class Touch(HeadlessHost host, Hand hand)
{
    private const float NotchesAtOnce = 4;

    private float m_scrollDirection = -1;

    /// <summary>The active node at the end of a path, whose names may skip levels.</summary>
    public static Node? Find(Node? root, string path) => path.Split('/').Aggregate(root, FindActive);

    public bool Tap(Node? node) => Hold(node, seconds: 0);

    /// <summary>Taps the first of these that can be reached.</summary>
    public bool Tap(Component owner, params string[] paths) => paths.Any(path => Tap(Find(owner.Node, path)));

    public bool Hold(Node? node, double seconds)
    {
        if (node is null || ScreenQuery.PointThatReaches(node) is not { } point)
        {
            return false;
        }

        hand.Press(point);
        host.Run(seconds);
        hand.Release();
        return true;
    }

    /// <summary>Scrolls a little further through a list, and turns round at its ends.</summary>
    public bool Browse(ScrollView list)
    {
        m_scrollDirection = list.VerticalPosition switch { > 0.999f => -1, < 0.001f => 1, _ => m_scrollDirection };
        hand.Scroll(list.Frame.ScreenRect.Center, m_scrollDirection * NotchesAtOnce);
        return true;
    }

    private static Node? FindActive(Node? parent, string name) =>
        parent?.Children.Where(child => child.Active)
            .Select(child => child.Name == name ? child : FindActive(child, name))
            .FirstOrDefault(found => found is not null);
}
