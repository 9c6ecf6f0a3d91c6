/*
 * Computes digests and keyed digests of text and returns them as upper-case hex. The named methods
 * only choose an algorithm and go through Hash or Hmac, which take the UTF-8 bytes; RIPEMD-160
 * runs on BouncyCastle instead, and HashAlgorithmBase uses the algorithm and encoding it is given.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Digests;
using Org.BouncyCastle.Crypto.Macs;
using Org.BouncyCastle.Crypto.Parameters;

namespace Quorvantis.Framework;

public static partial class Encrypt
{
    public static string Md532(string value) => Hash(HashAlgorithmName.MD5, value);

    /// <summary>
    /// A salt is appended in corner brackets, so "ab" with salt "x" is hashed as "ab『x』"; only a
    /// null salt skips this. Required is needed because interpolation would silently turn a null
    /// value into nothing.
    /// </summary>
    public static string Md532(string value, string? salt) => Md532(salt is null ? value : $"{Required(value)}『{salt}』");

    public static string Sha1(string value) => Hash(HashAlgorithmName.SHA1, value);

    public static string Sha256(string value) => Hash(HashAlgorithmName.SHA256, value);

    public static string Sha512(string value) => Hash(HashAlgorithmName.SHA512, value);

    public static string HmacMd5(string value, string keyVal) => Hmac(HashAlgorithmName.MD5, value, keyVal);

    public static string HmacSha1(string value, string keyVal) => Hmac(HashAlgorithmName.SHA1, value, keyVal);

    public static string HmacSha256(string value, string keyVal) => Hmac(HashAlgorithmName.SHA256, value, keyVal);

    public static string HmacSha384(string value, string keyVal) => Hmac(HashAlgorithmName.SHA384, value, keyVal);

    public static string HmacSha512(string value, string keyVal) => Hmac(HashAlgorithmName.SHA512, value, keyVal);

    public static string HmacRipeMd160(string value, string keyVal)
    {
        var hmac = new HMac(new RipeMD160Digest());
        // Init must set the key before any data is fed in. The MAC is 20 bytes long, so the result
        // has 40 hex digits.
        hmac.Init(new KeyParameter(Bytes(keyVal)));
        hmac.BlockUpdate(Bytes(value));
        byte[] mac = new byte[hmac.GetMacSize()];
        hmac.DoFinal(mac);
        return Convert.ToHexString(mac);
    }

    /// <summary>
    /// The algorithm object stays with the caller, who disposes it.
    /// </summary>
    public static string HashAlgorithmBase(HashAlgorithm hashAlgorithmObj, string source, Encoding encoding) =>
        Convert.ToHexString(hashAlgorithmObj.ComputeHash(encoding.GetBytes(source)));

    private static string Hash(HashAlgorithmName algorithm, string value) =>
        Convert.ToHexString(CryptographicOperations.HashData(algorithm, Bytes(value)));

    /// <summary>
    /// HmacData wants the key first, the reverse of the order here. Both are byte arrays, so a swap
    /// would compile and give wrong results.
    /// </summary>
    private static string Hmac(HashAlgorithmName algorithm, string value, string key) =>
        Convert.ToHexString(CryptographicOperations.HmacData(algorithm, Bytes(key), Bytes(value)));
}
