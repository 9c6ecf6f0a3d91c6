/*
 * Checks that Locale.Parse maps a locale name to a device language with or without an encoding
 * suffix, and answers Unknown for the neutral C locale.
 */
namespace Nightingale.Platform.Tests;

public sealed class LocaleTests
{
    [Theory]
    [InlineData("zh_CN.UTF-8", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh_TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("en_US.UTF-8", DeviceLanguage.English)]
    [InlineData("vi_VN", DeviceLanguage.Vietnamese)]
    [InlineData("C.UTF-8", DeviceLanguage.Unknown)]
    public void A_locale_name_gives_its_language(string locale, DeviceLanguage language) =>
        Assert.Equal(language, Locale.Parse(locale));
}
