using Nightingale.Platform;

namespace Quorvantis.Framework.LanguageManager;

/// <summary>The player's language, and the texts in it.</summary>
public interface ILanguageManager
{
    /// <summary>Makes the saved language current, or the device's when none is saved.</summary>
    void Init();

    DeviceLanguage GetCurrentLanguage();

    DeviceLanguage GetSystemLanguage();

    /// <summary>A lower-case word such as "chinese"; null before <see cref="Init"/>.</summary>
    string? GetLangugeIdentifier();

    /// <summary>
    /// Saves the choice and fires <see cref="OnLanguageChangeEventArgs"/>. Texts follow once their table is read again.
    /// </summary>
    void SwitchLanguage(DeviceLanguage language);

    /// <summary>The identifiers that have a table, and "English". The tables are only known once asked for during a read.</summary>
    string[] GetHowManyLanguageConfigHave();

    string GetValue(string? key);

    string GetFormatValue(string? key, params object?[] args);

    string GetOneRandomTip();

    string PrefixGetValue(string prefix, string key);

    string PrefixGetFormatValue(string prefix, string key, params object?[] args);
}
