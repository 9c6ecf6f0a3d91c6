/*
 * Holds one constant as text and, once Reset has run, as an integer and a float too.
 */
using System.Globalization;

namespace Quorvantis.Framework.TableConfig;

/// <summary>One tuning value, under the name of a <see cref="ConstType"/> member.</summary>
public sealed class ConstTableConfig : ITableConfig
{
    public int Id { get; set; }

    public string Key { get; set; } = "";

    public string Value { get; set; } = "";

    public int IntVal { get; private set; }

    public float FloatVal { get; private set; }

    public string StringVal => Value;

    public static int String2Int(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static float String2Float(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0f;

    public void Reset()
    {
        // Text that does not parse gives 0: "1.5" has an IntVal of 0 and a FloatVal of 1.5, and
        // "1,000" gives 0 for both.
        IntVal = String2Int(Value);
        FloatVal = String2Float(Value);
    }
}
