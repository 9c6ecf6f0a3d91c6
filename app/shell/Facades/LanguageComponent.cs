/*
 * Looks up translated texts and switches the language by forwarding to the language module, which
 * holds the current language and the texts.
 */
using Nightingale.Platform;
using Quorvantis.Framework.LanguageManager;

namespace Quorvantis.App;

public sealed class LanguageComponent()
    : FrameworkComponent<LanguageComponent, ILanguageManager>("Language manager is invalid.")
{
    public DeviceLanguage GetCurrentLanguage() => Module.GetCurrentLanguage();

    public DeviceLanguage GetSystemLanguage() => Module.GetSystemLanguage();

    public string? GetLangugeIdentifier() => Module.GetLangugeIdentifier();

    public void SwitchLanguage(DeviceLanguage language) => Module.SwitchLanguage(language);

    public string[] GetHowManyLanguageConfigHave() => Module.GetHowManyLanguageConfigHave();

    public string GetValue(string key) => Module.GetValue(key);

    /// <summary>
    /// The trailing values arrive as one array, so GetFormatValue(key, 3, "x") passes two
    /// arguments.
    /// </summary>
    public string GetFormatValue(string key, params object?[] args) => Module.GetFormatValue(key, args);

    public string GetOneRandomTip() => Module.GetOneRandomTip();

    public string PrefixGetValue(string prefix, string key) => Module.PrefixGetValue(prefix, key);

    public string PrefixGetFormatValue(string prefix, string key, params object?[] args) =>
        Module.PrefixGetFormatValue(prefix, key, args);

    /// <summary>
    /// Runs inside Awake once the module is bound, so callers need not initialise it; a missing
    /// module skips this step.
    /// </summary>
    protected override void OnBound() => Module.Init();
}
