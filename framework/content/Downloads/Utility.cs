/*
 * Hashes streams, byte arrays and strings, and compares finished hashes without regard to case.
 * Strings are hashed as their UTF-8 bytes, and ToHash turns the result into text.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Quorvantis.Framework.Content;

/// <summary>Checksums of content files, as lower-case hexadecimal text.</summary>
[SuppressMessage("Security", "CA5351", Justification = "MD5 only labels content here; it protects nothing.")]
public static class Utility
{
    public static string GetCRC32Hash(Stream stream)
    {
        using var crc = new CRC32();
        return ToHash(crc.ComputeHash(stream));
    }

    /// <summary>
    /// Big-endian order puts the highest byte first, so 0xCBF43926 reads "cbf43926".
    /// </summary>
    public static string GetCRC32Hash(byte[] bytes) => ToHash(CRC32.UInt32ToBigEndianBytes(GetCrc(bytes)));

    public static string GetCRC32Hash(string text) => GetCRC32Hash(Encoding.UTF8.GetBytes(text));

    public static uint GetCrc(byte[] bytes) => Crc32.HashToUInt32(bytes);

    public static string GetMD5Hash(string text) => ToHash(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string GetMD5Hash(Stream stream) => ToHash(MD5.HashData(stream));

    public static string ToHash(byte[] bytes) => Convert.ToHexStringLower(bytes);

    public static bool VerifyMd5Hash(string input, string hash) => input.Equals(hash, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Both arguments are hash texts; nothing is computed here. A null hash gives false, while a
    /// null input throws.
    /// </summary>
    public static bool VerifyCrc32Hash(string input, string hash) => input.Equals(hash, StringComparison.OrdinalIgnoreCase);
}
