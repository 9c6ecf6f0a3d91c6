/*
 * Spoils the save, or the folder around it, and checks that the player is told and loses no more
 * than necessary. Every case gets its own Scenario with the middle save, because xUnit creates the
 * class anew each time. An unusable save is set aside and a bad record costs only itself, while a
 * locked save or a folder that refuses writes leaves the old bytes in place.
 */
namespace Nightingale.Game.Tests.Faults;

public sealed class DamagedSaveTests : IDisposable
{
    private readonly Scenario m_game = new Scenario().From(Saves.Middle());

    private string SavePath => Path.Combine(m_game.DataFolder, SaveFile.FileInDataFolder);

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("another key")]
    public void AnUnusableSaveIsKeptAndThePlayerIsToldWhere(string fault)
    {
        var whole = File.ReadAllBytes(SavePath);
        // The factor 37 garbles the values but keeps the length: 10 becomes 370, which is 114 as a
        // byte. The last arm hands back the same array, unchanged.
        byte[] bytes = fault switch
        {
            "truncated" => whole[..(whole.Length / 2)],
            "garbage" => [.. whole.Select(value => (byte)(value * 37))],
            "empty" => [],
            _ => whole,
        };
        File.WriteAllBytes(SavePath, bytes);
        // Arrays compare by reference, so this holds only for "another key", where the file is
        // good and the key in the settings is wrong.
        if (bytes == whole)
        {
            m_game.Settings["saveKey"] = "not the key of this save";
        }

        m_game.Step("the player is told", () =>
        {
            m_game.Wait(3);
            m_game.ForgiveErrors();
            Assert.True(m_game.Look().Shows($"{SaveFile.FileInDataFolder}.corrupt"));
            m_game.Tap("Buttons/Ok");
        });
        m_game.Step("a new game starts, and is saved", () =>
        {
            m_game.Tap("Btn_agree");
            m_game.Restart();
            m_game.Tap("Btn_SkipAll");
        });

        // Exactly one copy was set aside, and neither the new game's save nor the restart has
        // altered it.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*.corrupt*"))));
    }

    [Fact]
    public void AnUnreadableRecordCostsOnlyItself()
    {
        var save = m_game.Saved;
        // The JSON breaks off after the colon, so this record cannot be parsed while the save
        // around it still can.
        save.Strings["Quorvantis.App.TaskCoreData"] = "{\"taskID\":";
        m_game.From(save).Tolerate("is unreadable");

        var view = m_game.RunToHud().Look();

        Assert.True(view.Shows("存档部分损坏"));
        Assert.Equal((0, (int)Saves.Middle().Core["playerMoney"]!), (view.Task, view.Money));
    }

    [Fact]
    public void AFolderThatRefusesWritesIsAnnouncedAndUsedAgainOnceItTakesThem()
    {
        // No user on any system can write a file in the place of a folder.
        string[] written = [SaveFile.FileInDataFolder + ".tmp", ".lock", "prefs.json.tmp", "device-id.tmp", "Analytics/journal.jsonl"];
        var obstacles = Array.ConvertAll(written, name => Directory.CreateDirectory(Path.Combine(m_game.DataFolder, name)));
        var before = File.ReadAllBytes(SavePath);
        m_game.Tolerate(m_game.DataFolder);

        m_game.Step("the player is told once, and plays on", () =>
        {
            m_game.RunToHud().WaitUntil(view => view.Shows("进度无法保存"));
            new Checkup(m_game).AssertPlayable();
            m_game.Wait(70);
            Assert.False(m_game.Look().Shows("进度无法保存"));
            Assert.Equal(before, File.ReadAllBytes(SavePath));
        });
        m_game.Step("saving resumes with all that was earned", () =>
        {
            // Read while writes still fail, so the save that follows must hold at least the cash
            // earned in the meantime.
            var earned = m_game.Look().Money;
            Array.ForEach(obstacles, obstacle => obstacle.Delete());
            m_game.WaitUntil(view => view.Shows("进度已重新保存"), within: 62);
            Assert.InRange((int)m_game.Saved.Core["playerMoney"]!, earned, int.MaxValue);
        });
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsLeftAlone()
    {
        var before = File.ReadAllBytes(SavePath);
        m_game.Tolerate("could not be read");
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            m_game.WaitUntil(view => view.Shows("存档无法读取"));
        }

        // The file is free again by now, and neither the 70 seconds of play nor quitting may write
        // over it.
        m_game.Wait(70);
        m_game.Quit();

        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }
}
