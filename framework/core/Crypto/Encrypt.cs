using System.Globalization;
using System.Text;

namespace Quorvantis.Framework;

/// <summary>Text-in, text-out helpers over standard cryptography. Texts are UTF-8; hex is upper case.</summary>
public static partial class Encrypt
{
    private const int KeyLength = 16;

    public static string Base64(string value) => Convert.ToBase64String(Bytes(value));

    public static string UnBase64(string value) => Text(Convert.FromBase64String(value));

    public static string Base64Encrypt(string value) => Base64(value);

    public static string Base64Decrypt(string ciphervalue) => UnBase64(ciphervalue);

    /// <summary>The 16 key or IV bytes of a text: the start of its Base64, in upper case. It needs at least 10 bytes.</summary>
    public static byte[] FormatByte(string? strVal, Encoding encoding)
    {
        ArgumentNullException.ThrowIfNull(strVal);
        string base64 = Base64(strVal);
        return base64.Length >= KeyLength
            ? encoding.GetBytes(base64[..KeyLength].ToUpperInvariant())
            : throw new ArgumentException("A key or IV text needs at least 10 bytes.", nameof(strVal));
    }

    public static string Bytes2Str(IEnumerable<byte> source, string formatStr = "{0:X2}") =>
        string.Concat(source.Select(value => string.Format(CultureInfo.InvariantCulture, formatStr, value)));

    public static byte[] Str2Bytes(string source) => Convert.FromHexString(source.Replace(" ", "", StringComparison.Ordinal));

    // Without a parameter name, so that the message is exactly this text.
    private static string Required(string? value) =>
        value ?? throw new ArgumentNullException(paramName: null, message: "未将对象引用设置到对象的实例。");

    private static byte[] Bytes(string? value) => Encoding.UTF8.GetBytes(Required(value));

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
