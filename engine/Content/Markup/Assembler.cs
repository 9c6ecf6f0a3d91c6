/*
 * Builds in two passes over state that is never cleared, so an instance serves one document.
 * BuildRoot picks a scene, a node tree or a data object; for the first two, Place and PlaceExtra
 * create nodes and components and queue them in m_placed. Build then runs SetMembers over that
 * queue and calls OnAssembled last. A data object is not queued, as Fill sets its members at once.
 * Steps go through Attempt one by one, so that a fault in one does not cost the others.
 */
using System.Reflection;

namespace Nightingale.Engine;

/// <summary>
/// Makes the object that one plain document describes, off stage. It first makes every node and component, so that
/// references can point anywhere, and then sets the members in written order. It goes on after a fault, to find the rest.
/// </summary>
public sealed class Assembler
{
    private const string SceneElement = "Scene";
    private const string With = "With";

    private readonly MemberWriter m_writer;
    /// <summary>
    /// Filled in document order with parents before their children, which SetMembers relies on for
    /// layers. The targets are what the element's attributes may set; the node is among them only
    /// for the element that made it, not for one inside With.
    /// </summary>
    private readonly List<(Element Element, Node Node, List<object> Targets)> m_placed = [];

    /// <param name="loadAsset">Loads an asset by its path, or answers null.</param>
    /// <param name="report">Hears of each fault.</param>
    public Assembler(Func<string, object?> loadAsset, Action<MarkupFault> report) =>
        m_writer = new MemberWriter(new ValueReader(loadAsset), report);

    /// <summary>A <see cref="Node"/>, a <see cref="SceneTemplate"/> or a data object; null when the root is at fault.</summary>
    public object? Build(Element document)
    {
        object? asset = null;
        m_writer.Attempt(document, null, () => asset = BuildRoot(document));
        m_placed.ForEach(placed => SetMembers(placed.Element, placed.Node, placed.Targets));
        // One component can be a target of its node's element and again of one inside With, yet
        // must hear only once. Identity is compared, since two separate objects may be equal.
        foreach (var (target, element) in m_writer.Waiting.DistinctBy(waiting => waiting.Target, ReferenceEqualityComparer.Instance))
        {
            m_writer.Attempt(element, null, target.OnAssembled);
        }
        return asset;
    }

    private object BuildRoot(Element root)
    {
        if (root.Name == SceneElement)
        {
            return new SceneTemplate(Place(root, null, null));
        }
        if (root.Name == nameof(Node) || MarkupTypes.Find(root.Name, typeof(Component)) is not null)
        {
            return PlaceNode(root, null);
        }

        var type = MarkupTypes.Find(root.Name, typeof(object)) ?? throw new ContentException("There is no such authored class.");
        return m_writer.Fill(MemberWriter.Create(type), root, null);
    }

    private Node PlaceNode(Element element, Node? parent) =>
        Place(element, parent, element.Name == nameof(Node) ? null : ComponentClass(element.Name));

    private Node Place(Element element, Node? parent, Type? component)
    {
        var name = element.Find("name")?.Value ?? element.Name;
        var node = parent is null ? Node.Offstage(name) : new Node(name, parent);
        List<Type> classes = component is null ? [] : [component];
        foreach (var setting in element.Settings)
        {
            m_writer.Attempt(element, setting, () => classes.AddRange(ClassesNamedBy(setting).Select(ComponentClass)));
        }
        m_placed.Add((element, node, [.. Attach(node, classes), node]));

        foreach (var child in element.Children.Where(child => !child.IsMember))
        {
            if (child.Name == With)
            {
                child.Children.ForEach(extra => m_writer.Attempt(extra, null, () => PlaceExtra(extra, node)));
            }
            else
            {
                m_writer.Attempt(child, null, () => PlaceNode(child, node));
            }
        }
        return node;
    }

    private void PlaceExtra(Element element, Node node)
    {
        // Queued before the check below, so the component's own members are still set when a stray
        // child is reported.
        m_placed.Add((element, node, [.. Attach(node, [ComponentClass(element.Name)])]));
        if (element.Children.Find(child => !child.IsMember) is { } stray)
        {
            throw new ContentException($"{stray.Name} cannot stand inside With.");
        }
    }

    /// <summary>
    /// "Text.size" names Text, so writing the attribute also adds that component; "Node.angle"
    /// names none; With="A, B" names A and B.
    /// </summary>
    private static string[] ClassesNamedBy(Setting setting) => setting.Name.Split('.') switch
    {
        [var className and not nameof(Node), _] => [className],
        _ => setting.Is(With) ? setting.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) : [],
    };

    private static Type ComponentClass(string name) =>
        MarkupTypes.Find(name, typeof(Component)) ?? throw new ContentException($"There is no component {name}.");

    /// <summary>Adds required components before those that need them, but lists them last, as attributes reach them last.</summary>
    private static List<Component> Attach(Node node, IEnumerable<Type> classes)
    {
        // If B requires A, the inner call adds A to the node first, and the result is [B, A]. A
        // component that the node already has is reused, and Union drops repeats.
        List<Component> named = [], required = [];
        foreach (var type in classes)
        {
            required.AddRange(Attach(node, type.GetCustomAttributes<RequiresAttribute>().Select(needs => needs.Component)));
            named.Add(node.Get(type) ?? node.Add(type));
        }
        return [.. named.Union(required)];
    }

    private void SetMembers(Element element, Node node, List<object> targets)
    {
        var ownsNode = targets.Contains(node);
        if (ownsNode && node.Parent is not null)
        {
            // The parent's own attributes are already written, so its layer can be copied; a layer
            // written on this element then overrides it.
            node.Layer = node.Parent.Layer;
        }

        // Place has already used these two. Inside With, name is an ordinary member of the
        // component.
        foreach (var setting in element.Settings.Where(setting => !ownsNode || !(setting.Is("name") || setting.Is(With))))
        {
            m_writer.Write(targets, element, setting, node);
        }
        foreach (var child in element.Children.Where(child => child.IsMember))
        {
            // A member element may also fill a component that was added through With, hence all of
            // the node's components.
            m_writer.Write([.. targets.Union(node.Components)], child, node);
        }
        m_writer.Waiting.AddRange(targets.OfType<IAssembled>().Select(target => (target, element)));
    }
}
