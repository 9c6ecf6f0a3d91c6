namespace Quorvantis.Framework;

/// <summary>A boxed value in a data node or in a state machine's named data.</summary>
public abstract class Variable
{
    public abstract Type Type { get; }

    public abstract object? GetValue();

    /// <summary>Throws, and keeps the old value, when the object is not of the variable's type.</summary>
    public abstract void SetValue(object? value);

    public abstract void Reset();
}

/// <summary>A typed variable. Every variable converts implicitly to its value.</summary>
public abstract class Variable<T>(T value) : Variable
{
    public T Value { get; set; } = value;

    public override Type Type => typeof(T);

    public static implicit operator T(Variable<T> variable) => variable.Value;

    public override object? GetValue() => Value;

    public override void SetValue(object? value) => Value = (T)value!;

    public override void Reset() => Value = default!;

    public override string ToString() => Value is null ? "<Null>" : Utility.Text.Format("{0}", Value);
}
