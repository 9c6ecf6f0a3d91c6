/*
 * Checks stored preferences and settings files against real files on disk, covering both what must
 * survive a restart and how damaged input is reported.
 */
namespace Nightingale.Engine.Tests;

public sealed class StorageTests
{
    [Fact]
    public void PreferencesOutliveARestartAndADamagedFileIsReported()
    {
        using var stage = new TestStage();
        Prefs.SetInt("version", 3);
        stage.Restart();
        Assert.Equal(3, Prefs.GetInt("version"));

        stage.Restart();
        // The file is cut short after the restart but before the first access, so the check relies
        // on preferences being read on first use.
        File.WriteAllText(Path.Combine(stage.DataFolder, "prefs.json"), "{\"vers");
        Assert.False(Prefs.Has("version"));
        Assert.Single(stage.Errors);
    }

    [Theory]
    [InlineData(null, "Cannot read")]
    [InlineData("{\"appSecret\": hunter2}", "(line 1)")]
    [InlineData("[\"hunter2\"]", "JSON object")]
    [InlineData("{\"chanel\": \"hunter2\"}", "no setting 'chanel'")]
    public void ABadSettingsFileGivesOneLineThatQuotesNoValue(string? text, string expected)
    {
        using var folder = new TempFolder();
        var file = folder.PathOf("mine.json");
        if (text is not null)
        {
            File.WriteAllText(file, text);
        }

        var message = Assert.Throws<InvalidDataException>(() => Settings.Load(Repository.PathOf("content/settings.json"), file)).Message;
        Assert.Contains(expected, message, StringComparison.Ordinal);
        // The pattern also matches a newline, which keeps the message to one line as well as free
        // of the file's values.
        Assert.DoesNotMatch("hunter2|\n", message);
    }
}
