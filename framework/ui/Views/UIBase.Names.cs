using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

// The table of children by name.
public partial class UIBase
{
    /// <summary>
    /// The children that can be found by name. When a layout lists none, they are all the view's descendants except
    /// those inside nested views, which have tables of their own.
    /// </summary>
    [Authored] public List<Node?> m_objectList = [];

    private readonly Dictionary<(string Name, Type Kind), Component> m_controls = [];
    private readonly HashSet<string> m_ambiguousNames = [];
    private Dictionary<string, Node>? m_objects;

    private Dictionary<string, Node> Objects => m_objects ?? CreateObjectTable();

    public bool HaveObject(string name) => Objects.ContainsKey(name);

    public void AddOneItemToObjectList(string key, Node go)
    {
        Objects[key] = go;
        m_ambiguousNames.Remove(key);
        m_controls.Clear();
    }

    /// <exception cref="FrameworkException">The layout has no such child.</exception>
    public Node GetGameObject(string name)
    {
        if (!Objects.TryGetValue(name, out var child))
        {
            throw new FrameworkException($"UIWindowBase GetGameObject error: {UIName} dont find ->{name}<-");
        }

        // Decoration may share names freely, so a duplicate is a fault only once something asks for it.
        if (m_ambiguousNames.Remove(name))
        {
            Log.Error($"CreateObjectTable ContainsKey ->{name}<-");
        }

        return child.IsAlive()
            ? child
            : throw new FrameworkException($"UIWindowBase GetGameObject error: {UIName} m_objects[{name}] is null !!");
    }

    /// <summary>A component of the named child, looked up once.</summary>
    /// <param name="getter">Names the caller in the error.</param>
    /// <exception cref="FrameworkException">The layout has no such child, or the child has no such component.</exception>
    public T GetControl<T>(string name, string getter = nameof(GetControl))
        where T : Component
    {
        if (!m_controls.TryGetValue((name, typeof(T)), out var control))
        {
            control = GetGameObject(name).Get<T>() ?? throw new FrameworkException($"{UIName} {getter} ->{name}<- is Null !");
            m_controls.Add((name, typeof(T)), control);
        }

        return (T)control;
    }

    internal IEnumerable<Node> NamedChildren() =>
        m_objectList.Count > 0 ? m_objectList.OfType<Node>().Where(child => child.IsAlive()) : OwnDescendants(Node);

    private static IEnumerable<Node> OwnDescendants(Node parent) =>
        parent.Children.SelectMany(child => child.Get<UIBase>() == null ? OwnDescendants(child).Prepend(child) : [child]);

    // A rebuilt table keeps the nested views, toggles and drag acceptors already found, while its names still lead to them.
    private static bool OutlivesTable(Type kind) => kind == typeof(UIBase) || kind == typeof(Toggle) || kind == typeof(DragAcceptor);

    private Dictionary<string, Node> CreateObjectTable()
    {
        m_objects = [];
        m_ambiguousNames.Clear();
        foreach (var child in NamedChildren())
        {
            if (!m_objects.TryAdd(child.Name, child))
            {
                m_ambiguousNames.Add(child.Name);
            }
        }

        foreach (var ((name, kind), control) in m_controls.ToList())
        {
            if (!OutlivesTable(kind) || !control.IsAlive() || m_objects.GetValueOrDefault(name) != control.Node)
            {
                m_controls.Remove((name, kind));
            }
        }

        return m_objects;
    }
}
