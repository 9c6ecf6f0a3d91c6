namespace Nightingale.Platform;

/// <summary>The language that the user's desktop is set to.</summary>
public static class Locale
{
    /// <summary>ISO 639-1 codes in the order of <see cref="DeviceLanguage"/>.</summary>
    private static readonly string[] s_codes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sh sk sl es sv th tr uk vi"
            .Split(' ');

    private static readonly string[] s_variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static DeviceLanguage Language =>
        Parse(s_variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "");

    /// <summary>The language of a locale name such as "zh_CN.UTF-8".</summary>
    public static DeviceLanguage Parse(string locale) => locale.Split('_', '-', '.', '@') switch
    {
        ["zh", "TW" or "HK" or "MO" or "Hant", ..] => DeviceLanguage.ChineseTraditional,
        ["zh", ..] => DeviceLanguage.ChineseSimplified,
        ["nb" or "nn", ..] => DeviceLanguage.Norwegian,
        ["sr" or "hr" or "bs", ..] => DeviceLanguage.SerboCroatian,
        [var code, ..] when Array.IndexOf(s_codes, code) is >= 0 and int index => (DeviceLanguage)index,
        _ => DeviceLanguage.Unknown,
    };
}
