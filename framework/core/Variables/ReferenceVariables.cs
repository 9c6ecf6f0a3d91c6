/*
 * Wraps text, arrays, nodes, textures, paints and plain objects as variables whose value may be
 * null. The generic base keeps the reference it is given, so a later change to a shared array or
 * node shows through the variable.
 */
using SkiaSharp;

namespace Quorvantis.Framework;

public sealed class VarString(string? value = null) : Variable<string?>(value)
{
    /// <summary>
    /// A null string becomes a variable that holds null, not a null variable.
    /// </summary>
    public static implicit operator VarString(string? value) => new(value);
}

public sealed class VarBytes(byte[]? value = null) : Variable<byte[]?>(value)
{
    public static implicit operator VarBytes(byte[]? value) => new(value);
}

public sealed class VarChars(char[]? value = null) : Variable<char[]?>(value)
{
    public static implicit operator VarChars(char[]? value) => new(value);
}

public sealed class VarGameObject(Node? value = null) : Variable<Node?>(value)
{
    public static implicit operator VarGameObject(Node? value) => new(value);
}

/// <summary>
/// Holds a Node as VarGameObject does, but the two are unrelated classes, and a cast from one to
/// the other fails.
/// </summary>
public sealed class VarTransform(Node? value = null) : Variable<Node?>(value)
{
    public static implicit operator VarTransform(Node? value) => new(value);
}

public sealed class VarTexture(Texture? value = null) : Variable<Texture?>(value)
{
    public static implicit operator VarTexture(Texture? value) => new(value);
}

public sealed class VarMaterial(SKPaint? value = null) : Variable<SKPaint?>(value)
{
    public static implicit operator VarMaterial(SKPaint? value) => new(value);
}

// The language allows no conversion from an interface or from object.
public sealed class VarTavraObject(ISceneObject? value = null) : Variable<ISceneObject?>(value);

/// <summary>
/// Its Type is object whatever the value's own class, so SetValue accepts anything.
/// </summary>
public sealed class VarObject(object? value = null) : Variable<object?>(value);
