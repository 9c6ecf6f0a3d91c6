/*
 * Encrypts and decrypts text or bytes with AES, DES, triple DES and RSA. Each symmetric method
 * turns its key text into bytes, hands them to Cbc or TripleDesEcb, and encodes the result as
 * Base64, hex or raw bytes; its counterpart undoes the same steps in reverse order, so the two
 * must change together. Methods that go through OrElse answer a failure with a fixed value, while
 * the others let the exception out. RSA keys come from settings on each call.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Quorvantis.Framework;

public static partial class Encrypt
{
    /// <summary>AES-128 in CBC mode, as Base64. Key and IV go through <see cref="FormatByte"/>.</summary>
    public static string AesStr(string value, string? keyVal, string? ivVal) =>
        Convert.ToBase64String(Cbc(Aes.Create(), Derived(keyVal), Derived(ivVal), Bytes(value), encrypt: true));

    /// <summary>
    /// Undoes AesStr with the same two texts. Unlike UnAesByte it throws on failure:
    /// FormatException for bad Base64, ArgumentException for a key text that is too short.
    /// </summary>
    public static string UnAesStr(string value, string? keyVal, string? ivVal) =>
        Text(Cbc(Aes.Create(), Derived(keyVal), Derived(ivVal), Convert.FromBase64String(value), encrypt: false));

    /// <summary>AES-256 in CBC mode, with key and IV padded by spaces. Null on any failure.</summary>
    public static byte[]? AesByte(byte[] data, string? keyVal, string? ivVal) =>
        OrElse<byte[]?>(null, () => Cbc(Aes.Create(), Padded(keyVal, 32), Padded(ivVal, 16), data, encrypt: true));

    /// <summary>
    /// Takes the same padded key and IV as AesByte. Null data also ends as null, because the
    /// ArgumentNullException is caught.
    /// </summary>
    public static byte[]? UnAesByte(byte[] data, string? keyVal, string? ivVal) =>
        OrElse<byte[]?>(null, () => Cbc(Aes.Create(), Padded(keyVal, 32), Padded(ivVal, 16), data, encrypt: false));

    /// <summary>
    /// The result is hex with hyphens, such as "0A-1B", which UnDes expects. A key or IV under 8
    /// characters yields the failure text, not an exception.
    /// </summary>
    public static string Des(string value, string keyVal, string ivVal) =>
        OrElse("转换出错！", () => BitConverter.ToString(DesCbc(keyVal, ivVal, Bytes(value), encrypt: true)));

    /// <summary>
    /// Hyphens become spaces, which Str2Bytes then strips, so "0A-1B" is read as the two bytes 0A
    /// and 1B.
    /// </summary>
    public static string UnDes(string value, string keyVal, string ivVal) =>
        OrElse("解密出错！", () => Text(DesCbc(keyVal, ivVal, Str2Bytes(Required(value).Replace('-', ' ')), encrypt: false)));

    /// <summary>
    /// One text serves as both key and IV. The Base64 wraps the hex text, not the raw bytes: a
    /// single 8-byte block becomes 16 hex digits and then 24 Base64 characters.
    /// </summary>
    public static string DESEnCode(string pToEncrypt, string sKey) =>
        Base64(Convert.ToHexString(DesCbc(sKey, sKey, Bytes(pToEncrypt), encrypt: true)));

    /// <summary>
    /// Peels off Base64, then hex, then the cipher. Nothing is caught here, so malformed input
    /// throws.
    /// </summary>
    public static string DESDeCode(string code, string sKey) => Text(DesCbc(sKey, sKey, Str2Bytes(UnBase64(code)), encrypt: false));

    public static string Des3(string source, string keyVal) =>
        OrElse("TripleDES加密出现错误", () => Convert.ToHexString(TripleDesEcb(keyVal, Bytes(source), encrypt: true)));

    /// <summary>
    /// Required must come before Str2Bytes: a null source would otherwise raise
    /// NullReferenceException, which OrElse does not catch.
    /// </summary>
    public static string UnDes3(string source, string keyVal) =>
        OrElse("TripleDES解密出现错误", () => Text(TripleDesEcb(keyVal, Str2Bytes(Required(source)), encrypt: false)));

    /// <summary>RSA with OAEP padding under the setting <c>rsaPublicKey</c> (Base64 of its DER form).</summary>
    public static string Rsa(string source)
    {
        using var rsa = RSA.Create();
        rsa.ImportSubjectPublicKeyInfo(RsaKey("rsaPublicKey"), out _);
        // OAEP with SHA-1 takes 42 bytes of each block, so a 2048-bit key encrypts at most 256 -
        // 42 = 214 bytes of UTF-8 text; longer text throws.
        return Convert.ToBase64String(rsa.Encrypt(Bytes(source), RSAEncryptionPadding.OaepSHA1));
    }

    /// <summary>Needs the setting <c>rsaPrivateKey</c> (Base64 of its PKCS#8 form), which is never shipped.</summary>
    public static string UnRsa(string source)
    {
        using var rsa = RSA.Create();
        rsa.ImportPkcs8PrivateKey(RsaKey("rsaPrivateKey"), out _);
        return Text(rsa.Decrypt(Convert.FromBase64String(source), RSAEncryptionPadding.OaepSHA1));
    }

    /// <summary>
    /// A missing or empty setting throws a FrameworkException that names it, before any key import
    /// is tried.
    /// </summary>
    private static byte[] RsaKey(string setting) => Settings.Get(setting) is { Length: > 0 } key
        ? Convert.FromBase64String(key)
        : throw new FrameworkException($"The setting '{setting}' is not set.");

    private static byte[] Derived(string? text) => FormatByte(text, Encoding.UTF8);

    /// <summary>
    /// Padding counts characters but the cut counts bytes. Twenty "é" padded to 32 characters make
    /// 52 bytes, of which the first 32 are kept, so no space remains. Null text throws in Bytes.
    /// </summary>
    private static byte[] Padded(string? text, int length) => Bytes(text?.PadRight(length))[..length];

    /// <summary>
    /// Takes ownership of the cipher and disposes it, so pass a fresh instance on each call.
    /// </summary>
    private static byte[] Cbc(SymmetricAlgorithm cipher, byte[] key, byte[] iv, byte[] data, bool encrypt)
    {
        using (cipher)
        {
            // The key's length selects the key size: 16 bytes make this AES-128 and 32 bytes
            // AES-256.
            cipher.Key = key;
            return encrypt ? cipher.EncryptCbc(data, iv) : cipher.DecryptCbc(data, iv);
        }
    }

    /// <summary>
    /// Only the first 8 characters of key and IV count. ASCII turns any other character into a
    /// question mark, and a shorter text throws ArgumentOutOfRangeException.
    /// </summary>
    [SuppressMessage("Security", "CA5351", Justification = "For exchanging data with peers that use DES; we store none with it.")]
    private static byte[] DesCbc(string key, string iv, byte[] data, bool encrypt) =>
        Cbc(DES.Create(), Encoding.ASCII.GetBytes(Required(key)[..8]), Encoding.ASCII.GetBytes(Required(iv)[..8]), data, encrypt);

    [SuppressMessage("Security", "CA5350", Justification = "For exchanging data with peers that use 3DES; we store none with it.")]
    private static byte[] TripleDesEcb(string key, byte[] data, bool encrypt)
    {
        // The two-key form: the third key is the first one again.
        byte[] keys = Derived(key);
        using var cipher = TripleDES.Create();
        // 16 derived bytes plus their first 8 make the 24 bytes of a full triple DES key.
        cipher.Key = [.. keys, .. keys[..8]];
        return encrypt ? cipher.EncryptEcb(data, PaddingMode.PKCS7) : cipher.DecryptEcb(data, PaddingMode.PKCS7);
    }

    /// <summary>
    /// The callers build keys and decode input inside the lambda, so those errors are caught too.
    /// ArgumentException covers its null and out-of-range subclasses; exceptions of other kinds
    /// pass through.
    /// </summary>
    private static T OrElse<T>(T failure, Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException or FormatException)
        {
            return failure;
        }
    }
}
