/*
 * Tests file lookup, path checks, writing and the serializers, along with the stored device id.
 * Reads try the persistent resource folder before the shipped one, so a patched file hides the
 * packaged file of the same name. Most failures are reported as null or false with a logged error,
 * and the tests check both. TestFramework supplies the folders and collects the errors.
 */
namespace Quorvantis.Framework.Tests;

public sealed class FileTests : IDisposable
{
    private readonly TestFramework m_framework = new();

    public void Dispose() => m_framework.Dispose();

    [Fact]
    public void A_search_folder_comes_before_the_package()
    {
        var files = FileManager.Instance;
        FileUtils.CreateTextFile(FilePath.StreamingAssetsPath + "Config/a.txt", "shipped");
        Assert.Equal("shipped"u8.ToArray(), files.ReadSync("Config/a.txt"));
        // Shipped files are found whatever the letter case, and a failed lookup logs nothing,
        // unlike the failed read below.
        Assert.Equal((true, false), (files.FileExists("config/A.txt"), files.FindResInAppInternal("Config/b.txt")));

        FileUtils.CreateTextFile(FilePath.PersistentDataPath4Res + "/Config/a.txt", "patched");
        Assert.Equal("patched"u8.ToArray(), files.ReadSync("Config/a.txt"));
        Assert.Equal("patched", FileUtils.LoadTextFileByPath(FilePath.GetResPathInPersistentOrStream("Config/a.txt")));

        // A path with the package marker goes straight to the shipped file, past the patched one.
        using var entry = new StreamReader(files.OpenReadStream("game.apk/!/assets/Config/a.txt")!);
        Assert.Equal("shipped", entry.ReadToEnd());

        Assert.Null(files.ReadSync("absent"));
        Assert.Equal(["Can't Find File absent"], m_framework.Errors);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("a/../../secret")]
    [InlineData("../Bundles-secret")]
    public void A_relative_path_cannot_leave_its_folder(string path)
    {
        // The secrets really exist outside both folders, so a null result means refusal, not
        // absence. The folder "a" is needed for the second path to resolve.
        foreach (string folder in new[] { FilePath.PersistentDataPath4Res, m_framework.ShippedFolder })
        {
            Directory.CreateDirectory(Path.Combine(folder, "a"));
            File.WriteAllText(Path.Combine(folder, path), "secret");
        }

        Assert.False(FileManager.Instance.FileExists(path));
        Assert.Null(FileManager.Instance.ReadSync(path));
        Assert.Null(FileManager.Instance.OpenStreamInZip("game.apk/!/assets/" + path));
        // FileManager answers a bad path with false or null, while the FilePath methods throw.
        Assert.Throws<ArgumentException>(() => FilePath.GetResPathInPersistentOrStream(path));
        Assert.Throws<ArgumentException>(() => FilePath.GetPersistentPath(path));
    }

    [Fact]
    public void A_folder_search_finishes_each_sub_folder_before_the_next()
    {
        string root = Path.Combine(m_framework.DataFolder, "tree");
        string[] files = ["x", "a/x", "a/deep/x", "b/x", "b/deep/x", "b/deep/y"];
        foreach (string file in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, file))!);
            File.WriteAllText(Path.Combine(root, file), "");
        }

        List<string> found = [], folders = [];
        // A folder's own files come first, then each sub-folder with everything below it. The file
        // b/deep/y is there to show that other names are left out.
        FilePath.GetFileInFolder(root, "x", found);
        FilePath.GetFolderInFolder(root, "deep", folders);

        // Which of two sibling folders is listed first is up to the file system.
        string[] relative = [.. found.Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))];
        Assert.Contains(string.Join(' ', relative), new[] { "x a/x a/deep/x b/x b/deep/x", "x b/x b/deep/x a/x a/deep/x" });
        Assert.Equal(2, folders.Count);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file()
    {
        string file = FilePath.PersistentDataPath + "note";
        Assert.True(FileUtils.CreateTextFile(file, "old"));
        // The directory blocks the temporary file, so the write fails before the old content is
        // touched.
        Directory.CreateDirectory(file + ".tmp");

        Assert.False(FileUtils.CreateTextFile(file, "new"));

        Assert.Equal("old", FileUtils.LoadTextFileByPath(file));
        Assert.StartsWith("File written fail: " + file, Assert.Single(m_framework.Errors));
    }

    [Fact]
    public void Objects_round_trip_through_each_file_form()
    {
        // The file lies in the resource folder so that the relative read below can find it as
        // "diary".
        string file = FilePath.PersistentDataPath4Res + "/diary";
        var diary = new RecordTests.Diary { days = 4 };

        Assert.True(SerializeHelper.SerializeJson(file, diary, encry: true));
        Assert.Equal(4, SerializeHelper.DeserializeJsonRelativePath<RecordTests.Diary>("diary", encry: true)!.days);
        Assert.True(SerializeHelper.SerializeXML(file, diary));
        Assert.Equal(4, SerializeHelper.DeserializeXML<RecordTests.Diary>(file)!.days);
        Assert.True(SerializeHelper.SerializeBinary(file, diary));
        Assert.Equal(4, SerializeHelper.DeserializeBinary<RecordTests.Diary>(file)!.days);

        // The file now holds the binary form, the last one written, so reading it as JSON gives
        // null and one error.
        Assert.Null(SerializeHelper.DeserializeJson<RecordTests.Diary>(file, encry: false));
        Assert.Single(m_framework.Errors);
    }

    [Theory]
    [InlineData("a/b/c.d.png", "c.d")]
    [InlineData("/c.png", "/c")]
    [InlineData(".hidden", ".hidden")]
    public void An_asset_path_gives_its_name(string path, string name) => Assert.Equal(name, PathHelper.FullAssetPath2Name(path));

    [Fact]
    public void The_device_id_is_stored_once_and_the_channel_is_a_setting()
    {
        string file = FilePath.PersistentDataPath + "device-id";
        string id = SDKTools.Instance.GetDeviceID();
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(file));

        // Replacing the stored id and restarting shows that the file is read and no new id is
        // made.
        File.WriteAllText(file, new string('7', 32));
        m_framework.Settings["channel"] = "shop";
        m_framework.Restart();

        Assert.Equal((new string('7', 32), "shop"), (SDKTools.Instance.GetDeviceID(), SDKTools.Instance.GetChannelID()));
    }
}
