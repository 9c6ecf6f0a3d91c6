/*
 * Parses integers under the invariant culture without throwing, through one shared generic method.
 */
using System.Globalization;

namespace Quorvantis.Framework.Content;

/// <summary>Decimal parses that give 0 for anything else.</summary>
public static class StringExtension
{
    public static int IntValue(this string? text) => Parse<int>(text);

    public static uint UIntValue(this string? text) => Parse<uint>(text);

    public static long Int64Value(this string? text) => Parse<long>(text);

    /// <summary>
    /// Null, empty and overflowing text gives 0, and so does "-1" read as uint.
    /// </summary>
    private static T Parse<T>(string? text) where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : T.Zero;
}
