namespace Nightingale.Engine;

/// <summary>
/// A camera for models made of flat drawables that are turned in space. It looks along z, in perspective or in parallel.
/// Each drawable is sorted, and kept or left out, whole: by the depth of its node.
/// </summary>
public sealed class ModelCamera : Camera
{
    [Authored]
    public bool IsPerspective { get; set; }

    /// <summary>The angle from the bottom of a perspective view to its top, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    [Authored]
    public float Near { get; set; } = 0.3f;

    [Authored]
    public float Far { get; set; } = 1000;

    /// <summary>The depth at which <see cref="Camera.View"/> fills a perspective picture.</summary>
    private float FocalDepth => HalfHeight / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public override Vector3 WorldToViewport(Vector3 point)
    {
        var offset = point - Node.Position;
        return new Vector3((offset.XY() / Spread(offset.Z) / View.Size) + new Vector2(0.5f), offset.Z);
    }

    public override Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + new Vector3((point.XY() - new Vector2(0.5f)) * View.Size * Spread(point.Z), point.Z);

    /// <summary>From the node's local space to the view around its centre, to be divided by w. False outside the depth range.</summary>
    internal bool TryProject(Node node, out Matrix4x4 projection)
    {
        projection = node.WorldMatrix;
        projection.Translation -= Node.Position;
        var depth = projection.Translation.Z;
        if (IsPerspective)
        {
            projection *= Matrix4x4.Identity with { M34 = 1 / FocalDepth, M44 = 0 };
        }

        return depth >= Near && depth <= Far;
    }

    private float Spread(float depth) => IsPerspective ? depth / FocalDepth : 1;
}
