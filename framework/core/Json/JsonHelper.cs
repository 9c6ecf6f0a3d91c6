using System.ComponentModel;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvantis.Framework;

/// <summary>
/// Maps public fields and properties to JSON keys of the same name. The output is the save file's dialect:
/// compact, printable ASCII only, and with a fraction or an exponent in every real number.
/// Text that does not parse, and NaN or infinity in either direction, throw <see cref="JsonException"/>.
/// </summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new RealNumberConverter<float>("G15"), new RealNumberConverter<double>("R"), new UnpairedSurrogateConverter() },
    };

    public static string ToJson(object? obj) => EscapeNonAscii(JsonSerializer.Serialize(obj, s_options));

    /// <summary>Null only for the text <c>null</c>. Calls <see cref="ISupportInitialize.EndInit"/> on the result.</summary>
    public static T? FromJson<T>(string str) => FromJson(typeof(T), str) is T value ? value : default;

    public static object? FromJson(Type type, string str)
    {
        object? value = JsonSerializer.Deserialize(str, type, s_options);
        (value as ISupportInitialize)?.EndInit();
        return value;
    }

    public static T Clone<T>(T t) => FromJson<T>(ToJson(t))!;

    // Such characters occur only inside JSON strings, so the finished text can be escaped as a whole.
    private static string EscapeNonAscii(string json)
    {
        if (!json.AsSpan().ContainsAnyExceptInRange(' ', '~'))
        {
            return json;
        }

        var escaped = new StringBuilder(json.Length * 2);
        foreach (char unit in json)
        {
            if (unit <= '~')
            {
                escaped.Append(unit);
            }
            else
            {
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:X4}");
            }
        }

        return escaped.ToString();
    }
}
