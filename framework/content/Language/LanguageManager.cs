/*
 * Keeps the current language with its identifier and passes text lookups on to
 * LanguageTableConfigCategory. Init sets both fields; SwitchLanguage saves a new choice, runs Init
 * again and then fires the change event.
 */
using Nightingale.Platform;
using Quorvantis.Framework.TableConfig;

namespace Quorvantis.Framework.LanguageManager;

internal sealed class LanguageManager : QuorvantisFrameworkModule, ILanguageManager
{
    private DeviceLanguage m_currentLanguage = DeviceLanguage.Unknown;
    private string? m_identifier;
    private string[]? m_languagesHave;

    public override int Priority => 10;

    public void Init()
    {
        int saved = FilePrefs.GetInt(FrameworkConstant.PrefsKey.LANGUAGE_SET, -1);
        // The default of -1 marks that nothing is saved, so a negative number selects the device's
        // language.
        var language = saved < 0 ? GetSystemLanguage() : (DeviceLanguage)saved;
        // Unknown becomes English whether it was saved or came from the device.
        m_currentLanguage = language == DeviceLanguage.Unknown ? DeviceLanguage.English : language;
        m_identifier = LanguageHelper.GetLangugeIdentifier(m_currentLanguage);
    }

    public DeviceLanguage GetCurrentLanguage() => m_currentLanguage;

    public DeviceLanguage GetSystemLanguage() => Locale.Language;

    public string? GetLangugeIdentifier() => m_identifier;

    public void SwitchLanguage(DeviceLanguage language)
    {
        if (language != m_currentLanguage)
        {
            FilePrefs.SetInt(FrameworkConstant.PrefsKey.LANGUAGE_SET, (int)language);
            // Reads the saved choice back, so the event below carries the new identifier.
            Init();
            FrameworkBoot.Event.Fire(OnLanguageChangeEventArgs.Create(m_identifier));
        }
    }

    public string[] GetHowManyLanguageConfigHave()
    {
        // "LanguageTableConfig_chinese" yields "chinese"; a name without an underscore yields
        // nothing. While ConfigDict is null nothing is cached, so a later call tries again.
        m_languagesHave ??= TableConfigHelper.ConfigDict?.Keys
            .Where(name => name.Contains(nameof(LanguageTableConfig), StringComparison.Ordinal))
            .SelectMany(name => name.Split('_').Skip(1).Take(1))
            .Union(["English"])
            .ToArray();
        return m_languagesHave ?? ["English"];
    }

    public string GetValue(string? key) => LanguageTableConfigCategory.Get(key);

    public string GetFormatValue(string? key, params object?[] args) => LanguageTableConfigCategory.GetFormat(key, args);

    public string GetOneRandomTip() => LanguageTableConfigCategory.GetRandomLoadingTip();

    public string PrefixGetValue(string prefix, string key) => GetValue($"{prefix}_{key}");

    public string PrefixGetFormatValue(string prefix, string key, params object?[] args) => GetFormatValue($"{prefix}_{key}", args);
}
