using System.Text;

namespace Quorvantis.Framework;

/// <summary>
/// AES under a key that each user sets before use and clears afterwards, and the stamp that precedes each table's text.
/// </summary>
public sealed class EncryptHelper : Singleton<EncryptHelper>
{
    private const int HeaderLength = 30;

    private string? m_aesKey;
    private string? m_aesVector;

    private static ReadOnlySpan<byte> Stamp => "quorvantis!"u8;

    public static void CopyTo(byte[] source, byte[] dest, uint o)
    {
        Log.Error("dest length: " + dest.Length);
        Log.Error("source length: " + source.Length);
        source.CopyTo(dest, o);
    }

    public void SetAesKey(string? key, string? vector)
    {
        m_aesKey = key;
        m_aesVector = vector;
    }

    public string AesStr(string value) => Encrypt.AesStr(value, m_aesKey, m_aesVector);

    public string UnAesStr(string value) => Encrypt.UnAesStr(value, m_aesKey, m_aesVector);

    public byte[]? AesByte(byte[] value) => Encrypt.AesByte(value, m_aesKey, m_aesVector);

    public byte[]? UnAesByte(byte[] value) => Encrypt.UnAesByte(value, m_aesKey, m_aesVector);

    public byte[] OffsetByte(string source, uint offset) => OffsetByte(Encoding.UTF8.GetBytes(source), offset);

    /// <summary>Prepends 30 + <paramref name="offset"/> bytes: the stamp, written over a copy of the payload's start.</summary>
    public byte[] OffsetByte(byte[] source, uint offset)
    {
        int header = checked((int)offset + HeaderLength);
        byte[] result = new byte[header + source.Length];
        source.AsSpan(0, Math.Min(header, source.Length)).CopyTo(result);
        Stamp.CopyTo(result);
        source.CopyTo(result, header);
        return result;
    }

    public byte[] UnOffsetByte(string source, uint offset) => UnOffsetByte(Encoding.UTF8.GetBytes(source), offset);

    public byte[] UnOffsetByte(byte[] source, uint offset) => source[checked((int)offset + HeaderLength)..];
}
