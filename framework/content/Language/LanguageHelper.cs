/*
 * Derives a lower-case identifier from a language and appends it to raw table names.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.LanguageManager;

/// <summary>From languages to identifiers, and from identifiers to table names.</summary>
public static class LanguageHelper
{
    public static string FormatTableName(string rawName, string? identifier) => $"{rawName}_{identifier}";

    public static string GetLangugeIdentifier(DeviceLanguage language) => SetLang(language switch
    {
        DeviceLanguage.ChineseSimplified => nameof(DeviceLanguage.Chinese),
        DeviceLanguage.Unknown => nameof(DeviceLanguage.English),
        _ => Enum.GetName(language) ?? "",
    });

    /// <summary>
    /// Cuts at the first underscore, so "Ab_Cd" becomes "ab"; one at index 0 is ignored, and "_Ab"
    /// becomes "_ab".
    /// </summary>
    public static string SetLang(string lan) => (lan.IndexOf('_') is > 0 and int end ? lan[..end] : lan).ToLowerInvariant();
}
