namespace Nightingale.Engine;

/// <summary>Resolves the paths by which a document's elements refer to each other's nodes and components.</summary>
internal static class NodePaths
{
    /// <summary>The node that a path names, or all its children when the path ends in "*".</summary>
    public static IReadOnlyList<Node> FindAll(Node from, string path) => path switch
    {
        "*" => from.Children,
        [.. var parent, '/', '*'] => Find(from, parent).Children,
        _ => [Find(from, path)],
    };

    /// <summary>A path that begins with a name means the nearest match: below this node, else below each ancestor in turn.</summary>
    public static Node Find(Node from, string path)
    {
        var steps = path.Split('/');
        var found = steps[0] switch
        {
            "" => Walk(from.Root, steps.AsSpan(1)),
            "." or ".." => Walk(from, steps),
            _ => Outwards(from).Select(start => Walk(start, steps)).FirstOrDefault(node => node is not null)
                ?? (steps[0] == from.Root.Name ? Walk(from.Root, steps.AsSpan(1)) : null),
        };
        return found ?? throw new ContentException($"There is no node '{path}'.");
    }

    /// <summary>The node itself, or its component of that type.</summary>
    public static object As(Node node, Type type) =>
        type == typeof(Node) ? node : node.Get(type) ?? throw new ContentException($"'{node.Name}' has no {type.Name}.");

    public static IEnumerable<Node> Ancestry(Node node) => node.Parent is null ? [node] : Ancestry(node.Parent).Prepend(node);

    /// <summary>Every node of the tree once: those below the given one, level by level, and then the same for each ancestor.</summary>
    public static IEnumerable<Node> Outwards(Node from)
    {
        Node? searched = null;
        foreach (var top in Ancestry(from))
        {
            var waiting = new Queue<Node>([top]);
            while (waiting.TryDequeue(out var node))
            {
                yield return node;
                foreach (var child in node.Children.Where(child => child != searched))
                {
                    waiting.Enqueue(child);
                }
            }
            searched = top;
        }
    }

    private static Node? Walk(Node? node, ReadOnlySpan<string> steps)
    {
        foreach (var step in steps)
        {
            node = step switch
            {
                "" or "." => node,
                ".." => node?.Parent,
                _ => node?.Find(step),
            };
        }
        return node;
    }
}
