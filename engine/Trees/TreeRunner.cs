namespace Nightingale.Engine.Trees;

/// <summary>
/// Ticks a behaviour tree once a frame, and begins it again whenever its root ends. While the runner is off, the tree
/// stands still.
/// </summary>
public sealed class TreeRunner : Component
{
    private readonly Dictionary<BehaviourTree, TreeCopy> m_copies = [];
    private TreeCopy? m_current;

    /// <summary>Setting it, even to the same tree, interrupts what runs and gives every variable its initial value.</summary>
    [Authored]
    public BehaviourTree? Tree
    {
        get;
        set
        {
            m_current?.Reset();
            m_current = null;
            field = value;
        }
    }

    private TreeCopy? Current => m_current ??= Tree is null ? null : CopyOf(Tree);

    public bool Has(string name) => Current?.Variables.ContainsKey(name) ?? false;

    /// <exception cref="KeyNotFoundException">The tree declares no such variable of this type.</exception>
    public T Get<T>(string name) => Find<T>(name).Value;

    /// <exception cref="KeyNotFoundException">The tree declares no such variable of this type.</exception>
    public void Set<T>(string name, T value) => Find<T>(name).Value = value;

    protected override void OnUpdate() => Current?.Tick(this);

    private TreeValue<T> Find<T>(string name) =>
        Current?.Variables.GetValueOrDefault(name) as TreeValue<T>
        ?? throw new KeyNotFoundException($"The tree of '{Name}' has no {typeof(T).Name} variable '{name}'.");

    private TreeCopy CopyOf(BehaviourTree tree) =>
        m_copies.TryGetValue(tree, out var copy) ? copy : m_copies[tree] = new TreeCopy(tree);
}
