namespace Nightingale.Engine;

/// <summary>A rectangle of a texture. Its sizes are in screen pixels, whatever the texture's density.</summary>
/// <param name="name">The sprite's name.</param>
/// <param name="texture">The texture it is cut from.</param>
/// <param name="source">Where, in texture pixels from the top left.</param>
public sealed class Sprite(string name, Texture texture, Rect source)
{
    public Sprite(Texture texture)
        : this(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    public Rect Source { get; } = source;

    /// <summary>The point that stands on the node, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The left, top, right and bottom edges that do not stretch, in texture pixels.</summary>
    public Vector4 Slice { get; init; }

    /// <summary>Texture pixels to a screen pixel.</summary>
    public float Density { get; init; } = 1;

    public Vector2 Size => Source.Size / Density;

    /// <summary>The sprite's rectangle around its pivot.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    public bool IsSliced => Slice != Vector4.Zero;
}
