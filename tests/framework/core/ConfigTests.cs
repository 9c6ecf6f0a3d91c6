/*
 * Tests how configuration objects find their assets and how version strings are split. Assets are
 * mounted as built-in bundles while the test framework runs, and static properties such as
 * S_AbRootPath load them on first read.
 */
using Quorvantis.Framework.Res;

namespace Quorvantis.Framework.Tests;

public sealed class ConfigTests
{
    [Fact]
    public void A_missing_asset_is_logged_gives_defaults_and_is_looked_for_again()
    {
        using var framework = new TestFramework();
        Assert.True(DataRecordConfig.S_IsEncryptRecord);

        using var mounted = BuiltIn.Mount(
            BundleEntry.Document("Preferences/Preferences_DataRecord", """<DataRecordConfig isEncryptRecord="false"/>"""));

        // The earlier miss was not remembered, so the new asset is read. It leaves out the
        // auto-save attribute, which therefore keeps its default of true.
        Assert.Equal((false, true), (DataRecordConfig.S_IsEncryptRecord, DataRecordConfig.S_IsAutoSave));
        Assert.Equal(["Not Find DataRecord Config File."], framework.Errors);
    }

    [Fact]
    public void The_default_asset_serves_only_while_the_main_one_is_missing()
    {
        using var framework = new TestFramework();
        using var fallback = BuiltIn.Mount(
            BundleEntry.Document("Preferences/Preferences_ResSystem_Default", """<ResPathConfig abRootPath="default"/>"""));
        Assert.Equal("default", ResPathConfig.S_AbRootPath);

        using var main = BuiltIn.Mount(
            BundleEntry.Document("Preferences/Preferences_ResSystem", """<ResPathConfig abRootPath="main"/>"""));
        // The default asset is already loaded, so the newly mounted main one is seen after Unload.
        ResPathConfig.Unload();

        Assert.Equal("main", ResPathConfig.S_AbRootPath);
        Assert.Empty(framework.Errors);
    }

    [Theory]
    [InlineData("1.2.3.4.release.x", "1.2.3", "9 beta y")]
    [InlineData("1.2.3.4.release", "", "0  ")]
    public void Only_a_version_of_six_parts_is_split(string appVersion, string main, string resources)
    {
        var config = new AppConfig { AppVersion = appVersion };

        config.SetUpdatedResVersionInfo("9.beta.y");
        config.GetResVersionInfo(out string build, out string type, out string description);

        Assert.Equal((main, resources), (config.GetMainVersion(), $"{build} {type} {description}"));
    }
}
