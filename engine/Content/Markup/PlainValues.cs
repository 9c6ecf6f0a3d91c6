/*
 * Converts text to a value using only the target type. Parse tries the table of parsers, then
 * enums, then primitives and decimal, and last a public static Parse method found by reflection.
 * Accepts makes matching tests without reading text, and ValueReader asks it before calling Parse,
 * so a new kind of value must be known to both.
 */
using System.Globalization;
using System.Reflection;

namespace Nightingale.Engine;

/// <summary>Reads the values that need nothing but their text: numbers, enums, vectors, and any type with a static Parse.</summary>
public static class PlainValues
{
    /// <summary>
    /// Looked up by exact type before the other cases, which is how float gets the stricter Number.
    /// A Vector3 may omit z: "1,2" becomes "1,2,0", while "2" alone gives (2, 2, 2).
    /// </summary>
    private static readonly Dictionary<Type, Func<string, object>> s_parsers = new()
    {
        [typeof(string)] = text => text.Replace("\\n", "\n", StringComparison.Ordinal),
        [typeof(byte[])] = Convert.FromBase64String,
        [typeof(float)] = text => Number(text),
        [typeof(Vector2)] = text => new Vector2(Numbers(text, 2)),
        [typeof(Vector3)] = text => new Vector3(Numbers(text.Count(',') == 1 ? $"{text},0" : text, 3)),
        [typeof(Vector4)] = text => new Vector4(Numbers(text, 4)),
        [typeof(Rect)] = text => ToRect(Numbers(text, 4)),
        [typeof(Color)] = text => Color.Parse(text is ['#', _, _, _] or ['#', _, _, _, _] ? DoubleDigits(text) : text),
    };

    public static bool Accepts(Type type) =>
        s_parsers.ContainsKey(type) || type.IsEnum || type.IsPrimitive || ParseMethod(type) is not null;

    /// <exception cref="FormatException">The text is no value of that type.</exception>
    public static object Parse(string text, Type type)
    {
        try
        {
            if (s_parsers.TryGetValue(type, out var parser))
            {
                return parser(text);
            }
            if (type.IsEnum)
            {
                // Enum.Parse combines names separated by commas, so "A|B" is read as "A,B", in
                // either case of letters.
                return Enum.Parse(type, text.Replace('|', ','), ignoreCase: true);
            }
            // Decimal is not a primitive; without its mention here it would fall to decimal.Parse,
            // which follows the current culture.
            if (type.IsPrimitive || type == typeof(decimal))
            {
                return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            }
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            // Replaces the parser's message, including the blank one from Numbers, with the text
            // and what was expected.
            var expected = type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}" : $"a valid {type.Name}";
            throw new FormatException($"'{text}' is not {expected}.", error);
        }

        var parse = ParseMethod(type) ?? throw new FormatException($"A {type.Name} cannot be written as text.");
        // Without this flag an exception from the type's own Parse would arrive wrapped in a
        // TargetInvocationException.
        return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)!;
    }

    private static MethodInfo? ParseMethod(Type type) =>
        type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]);

    // The default number style would read "1,5" as fifteen.
    private static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// One number fills all the places; otherwise the count must match exactly, so "1,2" throws
    /// when four are wanted.
    /// </summary>
    private static float[] Numbers(string text, int count) => Array.ConvertAll(text.Split(','), Number) switch
    {
        [var all] => [.. Enumerable.Repeat(all, count)],
        var each when each.Length == count => each,
        _ => throw new FormatException(),
    };

    private static Rect ToRect(float[] numbers) => new(numbers[0], numbers[1], numbers[2], numbers[3]);

    /// <summary>
    /// "#f80" becomes "#ff8800", the long form that Color.Parse needs; a fourth digit becomes the
    /// alpha pair.
    /// </summary>
    private static string DoubleDigits(string colour) => "#" + string.Concat(colour[1..].Select(digit => new string(digit, 2)));
}
