namespace Nightingale.Engine;

/// <summary>A component that draws. Cameras sort by layer, then order, then depth (far first), then age.</summary>
public abstract class Drawable : Component
{
    private static readonly string[] s_layers = ["Default", "UI", "Guide"];
    private static int s_created;

    private int m_slot;

    protected Drawable() => Age = Interlocked.Increment(ref s_created);

    /// <summary>"Default", "UI" or "Guide", from back to front.</summary>
    [Authored]
    public string SortingLayer
    {
        get => s_layers[LayerRank];
        set => LayerRank = Array.IndexOf(s_layers, value) is >= 0 and var rank
            ? rank
            : throw new ArgumentException($"There is no sorting layer '{value}'.", nameof(value));
    }

    [Authored]
    public int SortingOrder { get; set; }

    internal static List<Drawable> Running { get; } = [];

    internal int LayerRank { get; private set; }

    internal int Age { get; }

    /// <summary>Draws in the node's local space; the painter's transform has been set to the node's.</summary>
    public abstract void Draw(Painter painter);

    /// <summary>Whether that camera draws this. Null stands for the last pass, straight on the screen in pixels.</summary>
    public virtual bool IsSeenBy(Camera? camera) =>
        camera is not null && camera.Sees(Node.Layer) && Node.GetInParent<IDrawGroup>() is null;

    protected override void OnEnable()
    {
        m_slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        (Running[m_slot] = Running[^1]).m_slot = m_slot;
        Running.RemoveAt(Running.Count - 1);
    }
}

/// <summary>A component that draws the drawables on and below its node itself, so that cameras pass them over.</summary>
public interface IDrawGroup;
