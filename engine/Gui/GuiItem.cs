namespace Nightingale.Engine.Gui;

/// <summary>What one call of a pass declared. The call at the same place in the next pass gets the same item.</summary>
internal sealed class GuiItem(GuiKind kind, GuiItem? parent)
{
    private readonly List<GuiItem> m_children = [];
    private int m_declared;

    public GuiKind Kind { get; } = kind;

    public GuiItem? Parent { get; } = parent;

    public List<GuiItem> Children => m_children;

    public TextBlock Block { get; } = new();

    public GuiTheme Theme { get; set; } = GuiTheme.Default;

    /// <summary>Screen pixels to a unit.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The size asked for; the layout chooses a side that is zero.</summary>
    public Vector2 Wanted { get; set; }

    /// <summary>In units from the top left of the screen.</summary>
    public Rect Rect { get; set; }

    public Color Ink { get; set; }

    public Sprite? Icon { get; set; }

    public GuiScroll? Scroll { get; set; }

    public bool IsOn { get; set; }

    public int MaxLength { get; set; }

    public bool IsDropped { get; private set; }

    /// <summary>Clicked or submitted since its call last asked.</summary>
    public bool Fired { get; set; }

    /// <summary>What was typed into a field since its call last asked.</summary>
    public string? Edited { get; set; }

    /// <summary>How far a window was dragged since its call last asked.</summary>
    public Vector2 Moved { get; set; }

    public bool IsControl => Kind >= GuiKind.Button;

    public Vector2 ToUnits(Vector2 screenPoint) => Screen.FlipY(screenPoint) / Scale;

    public bool TakeFired()
    {
        var fired = Fired;
        Fired = false;
        return fired;
    }

    public GuiItem? Enclosing(GuiKind kind) => Kind == kind ? this : Parent?.Enclosing(kind);

    public GuiItem NextChild(GuiKind kind)
    {
        if (m_declared < m_children.Count && m_children[m_declared].Kind != kind)
        {
            DropUndeclared();
        }

        if (m_declared == m_children.Count)
        {
            m_children.Add(new GuiItem(kind, this));
        }

        return m_children[m_declared++];
    }

    /// <summary>Forgets the children that this pass left out.</summary>
    public void Close()
    {
        DropUndeclared();
        m_declared = 0;
    }

    private void DropUndeclared()
    {
        for (var i = m_declared; i < m_children.Count; i++)
        {
            m_children[i].IsDropped = true;
            m_children[i].Block.Dispose();
            m_children[i].Close();
        }

        m_children.RemoveRange(m_declared, m_children.Count - m_declared);
    }
}
