namespace Quorvantis.Framework.Content;

/// <summary>The check that everything from the content server passes before it is used.</summary>
internal static class ContentCheck
{
    public static string LengthFault(long expected, long actual) => $"文件长度校验不通过，期望值:{expected}，实际值:{actual}";

    /// <returns>What is wrong with the content, or null.</returns>
    public static string? FindFault(Stream content, long length, string crc)
    {
        if (content.Length != length)
        {
            return LengthFault(length, content.Length);
        }

        if (Assets.verifyBy != VerifyBy.CRC)
        {
            return null;
        }

        string actual = Utility.GetCRC32Hash(content);
        return Utility.VerifyCrc32Hash(actual, crc) ? null : $"文件hash校验不通过，期望值:{crc}，实际值:{actual}";
    }
}
