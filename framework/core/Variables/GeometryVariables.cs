/*
 * Wraps vectors, a quaternion, a rectangle and two colour types as variables, so that they fit
 * wherever a Variable is stored. The generic base does the work; each class adds only an implicit
 * conversion from the raw value.
 */
using SkiaSharp;

namespace Quorvantis.Framework;

public sealed class VarVector2(Vector2 value = default) : Variable<Vector2>(value)
{
    /// <summary>
    /// Makes a new variable each time, so assigning a raw value replaces the object and does not
    /// update the one held before.
    /// </summary>
    public static implicit operator VarVector2(Vector2 value) => new(value);
}

public sealed class VarVector3(Vector3 value = default) : Variable<Vector3>(value)
{
    public static implicit operator VarVector3(Vector3 value) => new(value);
}

public sealed class VarVector4(Vector4 value = default) : Variable<Vector4>(value)
{
    public static implicit operator VarVector4(Vector4 value) => new(value);
}

/// <summary>
/// Without an argument all components are 0, which is not the identity rotation.
/// </summary>
public sealed class VarQuaternion(Quaternion value = default) : Variable<Quaternion>(value)
{
    public static implicit operator VarQuaternion(Quaternion value) => new(value);
}

public sealed class VarRect(Rect value = default) : Variable<Rect>(value)
{
    public static implicit operator VarRect(Rect value) => new(value);
}

public sealed class VarColor(Color value = default) : Variable<Color>(value)
{
    public static implicit operator VarColor(Color value) => new(value);
}

public sealed class VarColor32(SKColor value = default) : Variable<SKColor>(value)
{
    public static implicit operator VarColor32(SKColor value) => new(value);
}
