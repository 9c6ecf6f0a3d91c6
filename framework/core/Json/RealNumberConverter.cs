/*
 * Carries real numbers through double in both directions and refuses NaN and infinity each way.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvantis.Framework;

/// <summary>Writes a real number as a double in the given format, with ".0" after a whole number.</summary>
internal sealed class RealNumberConverter<T>(string format) : JsonConverter<T>
    where T : IFloatingPointIeee754<T>
{
    /// <summary>
    /// The check follows the narrowing, so 1e39 read as a float has become infinity and throws.
    /// </summary>
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Finite(T.CreateTruncating(reader.GetDouble()));

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        string text = double.CreateTruncating(Finite(value)).ToString(format, CultureInfo.InvariantCulture);
        // A double 3 is written as 3.0, while 1E+20 has an exponent and stays as it is.
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0", skipInputValidation: true);
    }

    private static T Finite(T value) => T.IsFinite(value) ? value : throw new JsonException("JSON cannot hold NaN or infinity.");
}
