/*
 * Wraps the built-in numbers, bool, char and DateTime as variables, so that they can be stored and
 * passed around as a Variable. The classes hold no logic of their own: the generic base keeps the
 * value, and each class adds an implicit conversion that creates a new variable from a raw one.
 * None of these value types can hold null, so SetValue throws when given it.
 */
namespace Quorvantis.Framework;

public sealed class VarBool(bool value = false) : Variable<bool>(value)
{
    public static implicit operator VarBool(bool value) => new(value);
}

public sealed class VarByte(byte value = 0) : Variable<byte>(value)
{
    public static implicit operator VarByte(byte value) => new(value);
}

public sealed class VarSByte(sbyte value = 0) : Variable<sbyte>(value)
{
    public static implicit operator VarSByte(sbyte value) => new(value);
}

public sealed class VarShort(short value = 0) : Variable<short>(value)
{
    public static implicit operator VarShort(short value) => new(value);
}

public sealed class VarUShort(ushort value = 0) : Variable<ushort>(value)
{
    public static implicit operator VarUShort(ushort value) => new(value);
}

/// <summary>
/// Reset goes to the type's default and not to the constructor's argument: a VarInt made with 5
/// reads 0 afterwards.
/// </summary>
public sealed class VarInt(int value = 0) : Variable<int>(value)
{
    public static implicit operator VarInt(int value) => new(value);
}

public sealed class VarUInt(uint value = 0) : Variable<uint>(value)
{
    public static implicit operator VarUInt(uint value) => new(value);
}

/// <summary>
/// SetValue unboxes, which needs the exact type: a boxed int 5 throws here, although an int
/// converts to long in ordinary code.
/// </summary>
public sealed class VarLong(long value = 0) : Variable<long>(value)
{
    public static implicit operator VarLong(long value) => new(value);
}

public sealed class VarULong(ulong value = 0) : Variable<ulong>(value)
{
    public static implicit operator VarULong(ulong value) => new(value);
}

/// <summary>
/// An int is accepted as well, by way of float, which is exact only up to 16777216: 16777217 is
/// stored as 16777216.
/// </summary>
public sealed class VarFloat(float value = 0) : Variable<float>(value)
{
    public static implicit operator VarFloat(float value) => new(value);
}

public sealed class VarDouble(double value = 0) : Variable<double>(value)
{
    public static implicit operator VarDouble(double value) => new(value);
}

public sealed class VarDecimal(decimal value = 0) : Variable<decimal>(value)
{
    public static implicit operator VarDecimal(decimal value) => new(value);
}

public sealed class VarChar(char value = '\0') : Variable<char>(value)
{
    public static implicit operator VarChar(char value) => new(value);
}

/// <summary>
/// Without an argument the value is midnight on 1 January of year 1, with an unspecified kind.
/// </summary>
public sealed class VarDateTime(DateTime value = default) : Variable<DateTime>(value)
{
    public static implicit operator VarDateTime(DateTime value) => new(value);
}
