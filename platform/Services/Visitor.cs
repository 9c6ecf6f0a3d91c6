using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Nightingale.Platform;

/// <summary>A local account. It follows from the device id alone, so nothing has to be stored to recognise a player.</summary>
internal sealed record Visitor(string OpenUid, int Uid, string InviteCode)
{
    public string NickName => $"老板{Uid % 10000:0000}";

    public static Visitor Of(string deviceId)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(deviceId));
        var uid = 10_000_000 + (int)(BinaryPrimitives.ReadUInt32LittleEndian(digest.AsSpan(16)) % 90_000_000);
        return new Visitor(Convert.ToHexStringLower(digest, 0, 16), uid, Convert.ToHexString(digest, 20, 4));
    }
}
