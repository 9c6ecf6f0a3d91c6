namespace Nightingale.Engine.UI;

/// <summary>Something that a canvas draws in a frame. Setting <see cref="Component.Enabled"/> shows or hides it.</summary>
public abstract class Widget : Element
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the frame stops the pointer. A node with a pointer handler always does.</summary>
    [Authored]
    public bool Hittable { get; set; }

    [Shorthand]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Draws in the node's local space; the painter's transform has been set to the node's.</summary>
    public abstract void Draw(Painter painter);
}
