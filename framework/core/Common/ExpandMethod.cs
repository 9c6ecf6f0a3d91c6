using System.Globalization;

namespace Quorvantis.Framework;

/// <summary>Small extensions of nodes and vectors. Angles are in degrees.</summary>
public static class ExpandMethod
{
    public static void SetLayer(this Node obj, int layer)
    {
        obj.Layer = layer;
        for (int i = 0; i < obj.Children.Count; i++)
        {
            obj.Children[i].SetLayer(layer);
        }
    }

    public static void SetScale(this Node tr, Vector3 scale, bool recursion = false)
    {
        tr.LocalScale = scale;
        for (int i = 0; recursion && i < tr.Children.Count; i++)
        {
            tr.Children[i].SetScale(scale, recursion);
        }
    }

    public static void SetActiveOptimize(this Node go, bool isActive)
    {
        if (go.Active != isActive)
        {
            go.Active = isActive;
        }
    }

    /// <summary>Turns from the x axis towards the z axis.</summary>
    public static Vector3 Vector3RotateInXZ(this Vector3 dir, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3((cos * dir.X) - (sin * dir.Z), dir.Y, (sin * dir.X) + (cos * dir.Z));
    }

    public static Vector3 Vector3RotateInXZ2(this Vector3 dir, float angle) => dir.Vector3RotateInXZ(-angle);

    public static Vector3 PostionRotateInXZ(this Vector3 pos, Vector3 center, float angle) =>
        center + (pos - center).Vector3RotateInXZ(angle);

    /// <summary>The angle, below 360, by which <see cref="Vector3RotateInXZ2"/> turns one unit vector into the other.</summary>
    public static float GetRotationAngle(this Vector3 dir, Vector3 aimDir)
    {
        // Rounding can take the product of two unit vectors past 1, where the arc cosine is NaN.
        float cos = Math.Clamp(Vector3.Dot(dir, aimDir), -1, 1);
        float angle = (float)double.RadiansToDegrees(Math.Acos(cos));
        return angle > 0 && (dir.X * aimDir.Z) - (dir.Z * aimDir.X) >= 0 ? 360 - angle : angle;
    }

    public static string ToSaveString(this Vector2 value) => Join(value.X, value.Y);

    public static string ToSaveString(this Vector3 value) => Join(value.X, value.Y, value.Z);

    public static string ToSaveString(this Color value) => Join(value.R, value.G, value.B, value.A);

    public static string ToSaveString(this IEnumerable<string> items) => string.Join('|', items);

    private static string Join(params float[] parts) =>
        parts.Select(part => part.ToString(CultureInfo.InvariantCulture)).ToSaveString();
}
