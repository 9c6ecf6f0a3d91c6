namespace Nightingale.Engine.Rigs;

/// <summary>A joint of a rig at rest. Like the art it carries, it is measured in pixels with y down, and turns clockwise.</summary>
public sealed class Bone
{
    [Authored]
    public string Name { get; set; } = "";

    [Authored]
    public Vector2 At { get; set; }

    [Authored]
    public float Angle { get; set; }

    [Authored]
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Fades this bone and those below it, unless a motion gives another alpha.</summary>
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>Ignores the turning of the bones above, as a held glass does.</summary>
    [Authored]
    public bool Upright { get; set; }

    /// <summary>Drawn with its pivot on the joint.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>Tints this bone's sprite only.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher orders are drawn in front; equal ones as they are written.</summary>
    [Authored]
    public int Order { get; set; }

    [Authored]
    public List<Bone> Children { get; set; } = [];
}
