namespace Nightingale.Engine;

// X runs right, y up and z away from the camera.
public sealed partial class Node
{
    private Vector3 m_localPosition;
    private Vector3 m_localScale = Vector3.One;
    private Quaternion m_localRotation = Quaternion.Identity;
    private Matrix4x4 m_world;
    private bool m_worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => m_localPosition;
        set
        {
            m_localPosition = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set
        {
            m_localScale = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_localRotation;
        set
        {
            m_localRotation = value;
            MarkMoved();
        }
    }

    /// <summary>The local turn about z in degrees, anticlockwise. It reads back from 0 to 360.</summary>
    public float Angle
    {
        get => (float.RadiansToDegrees(2 * MathF.Atan2(m_localRotation.Z, m_localRotation.W)) + 720) % 360;
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    /// <summary>Sets the local rotation to turns in degrees about z, then x, then y.</summary>
    public void SetTurn(Vector3 degrees) => LocalRotation = Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? m_localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The product of the scales from here to the root.</summary>
    public Vector3 WorldScale => Parent is null ? m_localScale : m_localScale * Parent.WorldScale;

    /// <summary>Takes this node's local points to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (m_worldIsStale)
            {
                var local = Matrix4x4.CreateScale(m_localScale);
                if (!m_localRotation.IsIdentity)
                {
                    local *= Matrix4x4.CreateFromQuaternion(m_localRotation);
                }

                local.Translation = m_localPosition;
                m_world = Parent is null ? local : local * Parent.WorldMatrix;
                m_worldIsStale = false;
            }

            return ref m_world;
        }
    }

    private Quaternion WorldRotation => Parent is null ? m_localRotation : Parent.WorldRotation * m_localRotation;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no local space; every point is then its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void PlaceInWorld(in WorldPlacement world)
    {
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
        {
            LocalScale = world.Scale / parentScale;
            LocalRotation = Quaternion.Inverse(Parent?.WorldRotation ?? Quaternion.Identity) * world.Rotation;
            Position = world.Position;
        }
    }

    private void MarkMoved()
    {
        // A stale node has only stale descendants, since a child cannot be refreshed without its parent.
        if (m_worldIsStale)
        {
            return;
        }

        m_worldIsStale = true;
        foreach (var child in m_children)
        {
            child.MarkMoved();
        }
    }

    private readonly record struct WorldPlacement(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
