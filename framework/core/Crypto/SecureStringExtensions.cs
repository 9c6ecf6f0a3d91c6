/*
 * Moves text into and out of a SecureString, accepting a null receiver: SetValue then returns null
 * and GetValue an empty string.
 */
using System.Runtime.InteropServices;
using System.Security;

namespace Quorvantis.Framework;

public static class SecureStringExtensions
{
    public static SecureString? SetValue(this SecureString? ss, string? str)
    {
        ss?.Clear();
        // A null string gives an empty span, so the value just stays cleared.
        foreach (char unit in str.AsSpan())
        {
            ss?.AppendChar(unit);
        }

        return ss;
    }

    public static string GetValue(this SecureString? ss)
    {
        if (ss is null)
        {
            return string.Empty;
        }

        nint buffer = Marshal.SecureStringToGlobalAllocUnicode(ss);
        try
        {
            return Marshal.PtrToStringUni(buffer, ss.Length);
        }
        finally
        {
            // Zeroes the unmanaged plain-text copy before freeing it, even when reading it throws.
            Marshal.ZeroFreeGlobalAllocUnicode(buffer);
        }
    }
}
