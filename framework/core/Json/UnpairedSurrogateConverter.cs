/*
 * Sends each string value down one of two ways. Write scans for an unpaired surrogate and builds
 * the JSON text itself only when it finds one. Read uses its own decoder only when the raw bytes
 * may hold a surrogate escape, because GetString throws on an unpaired one. Both slow paths work
 * on single UTF-16 units and never ask whether units form a pair.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvantis.Framework;

/// <summary>
/// Keeps a string that holds an unpaired surrogate exactly as it is, written as <c>\uXXXX</c>. The mapper alone would
/// write U+FFFD in its place, and would refuse to read the escape back. Every other string goes the mapper's own way.
/// </summary>
internal sealed class UnpairedSurrogateConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
        {
            throw new JsonException($"Expected a string, found {reader.TokenType}.");
        }

        // A token can be spread over several buffer segments; ToArray joins them so that the scan
        // and the decoder see one run of bytes.
        ReadOnlySpan<byte> raw = reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan;
        return reader.ValueIsEscaped && MayEscapeSurrogate(raw) ? Unescape(raw) : reader.GetString();
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
    {
        if (HasUnpairedSurrogate(value))
        {
            writer.WriteRawValue(Escape(value), skipInputValidation: true);
        }
        else
        {
            writer.WriteStringValue(value);
        }
    }

    /// <summary>
    /// Keys get no surrogate treatment in either direction; only values do.
    /// </summary>
    public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString()!;

    public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value);

    private static bool HasUnpairedSurrogate(string value)
    {
        var rest = value.AsSpan();
        for (int i = rest.IndexOfAnyInRange('\uD800', '\uDFFF'); i >= 0; i = rest.IndexOfAnyInRange('\uD800', '\uDFFF'))
        {
            // D83D followed by DE00 is a pair and is skipped as two units. DE00 on its own, or
            // D83D at the end of the text, counts as unpaired.
            if (!char.IsHighSurrogate(rest[i]) || i + 1 >= rest.Length || !char.IsLowSurrogate(rest[i + 1]))
            {
                return true;
            }

            rest = rest[(i + 2)..];
        }

        return false;
    }

    // Any "\uD8" to "\uDF" may start one; a false alarm only costs the slower path.
    private static bool MayEscapeSurrogate(ReadOnlySpan<byte> raw)
    {
        for (int at = raw.IndexOf("\\u"u8); at >= 0; at = raw.IndexOf("\\u"u8))
        {
            // Setting bit 0x20 makes 'D' and 'd' equal. The next digit must be 8 or higher, since
            // D000 to D7FF are ordinary characters.
            if (at + 3 < raw.Length && (raw[at + 2] | 0x20) == 'd' && "89abcdefABCDEF"u8.Contains(raw[at + 3]))
            {
                return true;
            }

            raw = raw[(at + 2)..];
        }

        return false;
    }

    /// <summary>
    /// Builds the whole token, quotes included, because it is written raw and the writer adds no
    /// escapes of its own. Proper pairs in the same string also come out as two escapes.
    /// </summary>
    private static string Escape(string value)
    {
        var json = new StringBuilder(value.Length + 8).Append('"');
        foreach (char unit in value)
        {
            _ = unit switch
            {
                '"' => json.Append("\\\""),
                '\\' => json.Append("\\\\"),
                '\b' => json.Append("\\b"),
                '\t' => json.Append("\\t"),
                '\n' => json.Append("\\n"),
                '\f' => json.Append("\\f"),
                '\r' => json.Append("\\r"),
                < ' ' or > '~' => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:X4}"),
                _ => json.Append(unit),
            };
        }

        return json.Append('"').ToString();
    }

    // The reader has already checked the escapes, so each is whole and well formed.
    private static string Unescape(ReadOnlySpan<byte> raw)
    {
        var text = new StringBuilder(raw.Length);
        while (raw.IndexOf((byte)'\\') is >= 0 and var slash)
        {
            // Cutting at a backslash never splits a character, because in UTF-8 that byte does not
            // occur inside a longer sequence.
            text.Append(Encoding.UTF8.GetString(raw[..slash]));
            byte kind = raw[slash + 1];
            if (kind == 'u')
            {
                text.Append((char)int.Parse(raw.Slice(slash + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
                raw = raw[(slash + 6)..];
                continue;
            }

            // The default arm covers the quote, the backslash and the slash, which stand for
            // themselves.
            text.Append(kind switch
            {
                (byte)'b' => '\b',
                (byte)'t' => '\t',
                (byte)'n' => '\n',
                (byte)'f' => '\f',
                (byte)'r' => '\r',
                _ => (char)kind,
            });
            raw = raw[(slash + 2)..];
        }

        return text.Append(Encoding.UTF8.GetString(raw)).ToString();
    }
}
