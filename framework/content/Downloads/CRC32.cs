/*
 * Computes a table-driven CRC-32, either at once through the static Compute methods or block by
 * block as a HashAlgorithm, where m_hash carries the register from one HashCore call to the next.
 * Both ways share CalculateHash, which returns the raw register, so Compute and HashFinal each
 * apply the final complement.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Quorvantis.Framework.Content;

/// <summary>A reflected CRC-32 of any polynomial and seed; the defaults give the standard one.</summary>
public sealed class CRC32 : HashAlgorithm
{
    public const uint DefaultPolynomial = 0xEDB88320;
    public const uint DefaultSeed = 0xFFFFFFFF;

    private static readonly uint[] s_defaultTable = BuildTable(DefaultPolynomial);

    private readonly uint m_seed;
    private readonly uint[] m_table;
    private uint m_hash;

    public CRC32(uint polynomial = DefaultPolynomial, uint seed = DefaultSeed)
    {
        m_table = InitializeTable(polynomial);
        m_seed = seed;
        m_hash = seed;
        // In bits, matching the four bytes that HashFinal returns.
        HashSizeValue = 32;
    }

    public static uint Compute(byte[] buffer) => Compute(DefaultSeed, buffer);

    public static uint Compute(uint seed, byte[] buffer) => Compute(DefaultPolynomial, seed, buffer);

    /// <summary>
    /// The seed is the raw starting register, so continuing from an earlier result means passing
    /// that result's complement.
    /// </summary>
    public static uint Compute(uint polynomial, uint seed, byte[] buffer) =>
        ~CalculateHash(InitializeTable(polynomial), seed, buffer, 0, buffer.Length);

    /// <summary>
    /// Most significant byte first: 0x01020304 gives 01 02 03 04.
    /// </summary>
    public static byte[] UInt32ToBigEndianBytes(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    public override void Initialize() => m_hash = m_seed;

    protected override void HashCore(byte[] array, int ibStart, int cbSize) =>
        m_hash = CalculateHash(m_table, m_hash, array, ibStart, cbSize);

    protected override byte[] HashFinal() => UInt32ToBigEndianBytes(~m_hash);

    private static uint[] InitializeTable(uint polynomial) =>
        polynomial == DefaultPolynomial ? s_defaultTable : BuildTable(polynomial);

    private static uint[] BuildTable(uint polynomial)
    {
        var table = new uint[256];
        for (uint i = 0; i < table.Length; i++)
        {
            uint entry = i;
            for (int bit = 0; bit < 8; bit++)
            {
                // Entry 128 shifts down to 1 in seven steps, and the eighth leaves 0 xor the
                // polynomial, so table[128] is the polynomial itself.
                entry = (entry & 1) == 1 ? (entry >> 1) ^ polynomial : entry >> 1;
            }

            table[i] = entry;
        }

        return table;
    }

    private static uint CalculateHash(uint[] table, uint seed, byte[] bytes, int start, int size)
    {
        uint register = seed;
        foreach (byte value in bytes.AsSpan(start, size))
        {
            // The register's low byte, mixed with the input, picks the entry, and the other three
            // bytes move down. Without input the seed comes back unchanged.
            register = table[(register ^ value) & 0xFF] ^ (register >> 8);
        }

        return register;
    }
}
