/*
 * Tests the preference store and its save file, plain or encrypted. The first use picks the file,
 * loads it or creates an empty one; setters then change the values in memory, and ManualySave
 * writes them. Restart starts over from the disk, so values read after it show what was really
 * saved. Directories placed at the .tmp or .corrupt-1 names make writes or moves fail on purpose.
 */
namespace Quorvantis.Framework.Tests;

public sealed class FilePrefsTests : IDisposable
{
    private const string EmptyJson = """{"StringData":[],"IntData":[],"FloatData":[],"BoolData":[]}""";

    private readonly TestFramework m_framework = new();

    private string PlainFile => Path.Combine(m_framework.DataFolder, "Cache", "QUORVANTIS_FilePrefs");

    /// <summary>
    /// The name is pinned as a literal, so a change in how it is made fails here instead of leaving
    /// existing saves unfound.
    /// </summary>
    private string EncryptedFile => Path.Combine(m_framework.DataFolder, "Cache", "-1037098187");

    public void Dispose() => m_framework.Dispose();

    [Fact]
    public void The_plain_file_has_the_exact_format_and_reads_back()
    {
        const string text = "夜\"\\/\b\t\n\f\r\u0001\u007f<é&'+😀";
        // This has to come before the first setter, which fixes the file and its form.
        FilePrefs.IsEncrypt = false;
        FilePrefs.SetString("s", "old");
        FilePrefs.SetString("none", null);
        // Setting a key again replaces its value in place, so "s" stays ahead of "none" in the
        // file.
        FilePrefs.SetString("s", text);
        FilePrefs.SetInt("s", -3);
        FilePrefs.SetFloat("one", 1);
        FilePrefs.SetFloat("tenth", 0.1f);
        FilePrefs.SetFloat("max", float.MaxValue);
        FilePrefs.SetBool("b", true);
        // First use has written an empty file, and the setters since then have not touched it.
        Assert.Equal(EmptyJson, File.ReadAllText(PlainFile));

        Assert.True(FilePrefs.ManualySave());

        string expected = """
            {"StringData":[{"Key":"s","Value":"\u591C\"\\/\b\t\n\f\r\u0001\u007F<\u00E9&'+\uD83D\uDE00"},{"Key":"none","Value":null}],
            "IntData":[{"Key":"s","Value":-3}],
            "FloatData":[{"Key":"one","Value":1.0},{"Key":"tenth","Value":0.100000001490116},
            {"Key":"max","Value":3.40282346638529E+38}],
            "BoolData":[{"Key":"b","Value":true}]}
            """.ReplaceLineEndings("");
        Assert.Equal(System.Text.Encoding.ASCII.GetBytes(expected), File.ReadAllBytes(PlainFile));
        m_framework.Restart();
        // Restart goes back to the encrypted form, so the plain one must be chosen again.
        FilePrefs.IsEncrypt = false;
        Assert.Equal((text, -3, true), (FilePrefs.GetString("s"), FilePrefs.GetInt("s"), FilePrefs.GetBool("b")));
        Assert.Equal((0.1f, float.MaxValue), (FilePrefs.GetFloat("tenth"), FilePrefs.GetFloat("max")));
    }

    [Fact]
    public void The_encrypted_form_is_fixed_with_the_name_at_first_use()
    {
        FilePrefs.Load();
        Assert.Equal(EmptyJson, Decrypt(File.ReadAllText(EncryptedFile)));

        // Load has already fixed the form, so this changes nothing and the value goes to the
        // encrypted file.
        FilePrefs.IsEncrypt = false;
        FilePrefs.SetInt("money", 7);
        FilePrefs.ManualySave();
        m_framework.Restart();

        Assert.Equal(7, FilePrefs.GetInt("money"));
        Assert.False(File.Exists(PlainFile));
    }

    [Fact]
    public void Each_type_is_a_key_space_and_only_DeleteAll_writes_at_once()
    {
        FilePrefs.SetInt("k", 1);
        // HasKey looks through all types, while GetString sees strings alone and returns the
        // default.
        Assert.Equal(("d", true, false), (FilePrefs.GetString("k", "d"), FilePrefs.HasKey("k"), FilePrefs.HasKeyForString("k")));
        FilePrefs.SetString("k", "text");
        FilePrefs.ManualySave();
        FilePrefs.DeleteInt("k");
        Assert.Equal(("text", 9), (FilePrefs.GetString("k", null), FilePrefs.GetInt("k", 9)));
        FilePrefs.DeleteKey("k");
        Assert.False(FilePrefs.HasKey("k"));

        m_framework.Restart();
        // The deletions were never saved, so the stored number is back.
        Assert.Equal(1, FilePrefs.GetInt("k"));
        FilePrefs.DeleteAll();
        Assert.Equal(EmptyJson, Decrypt(FilePrefs.GetSaveFileAsJson()));

        // Overwriting replaces the values in memory along with the file.
        Assert.True(FilePrefs.OverwriteLocalSaveFile(new FilePrefsSaveFileModel { IntData = [new("k", 5)] }));
        Assert.Equal(5, FilePrefs.GetInt("k"));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(false, """{"StringData":[{"Key":"a","Va""")]
    [InlineData(false, "null")]
    [InlineData(false, """{"IntData":null}""")]
    [InlineData(false, """{"IntData":[null]}""")]
    [InlineData(false, """{"FloatData":[{"Key":"a","Value":1e99}]}""")]
    [InlineData(false, """{"other":1}""")]
    [InlineData(true, "")]
    [InlineData(true, EmptyJson)]
    [InlineData(true, "MIQxcvhDDnHINxDrNblxLA==")]
    public void Bad_content_is_moved_aside_without_replacing_an_earlier_copy(bool encrypted, string content)
    {
        FilePrefs.IsEncrypt = encrypted;
        string file = FilePrefs.DataFilePath;
        // Asking for the path does not load the file, so the bad content is in place when SetInt
        // first reads it.
        File.WriteAllText(file, content);
        // The first free number is used, so the bad file must go to .corrupt-2.
        File.WriteAllText(file + ".corrupt-1", "earlier");

        FilePrefs.SetInt("money", 1);

        Assert.True(FilePrefs.ManualySave());
        Assert.Contains(m_framework.Errors, line => line.Contains("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : "));
        Assert.Equal(("earlier", content), (File.ReadAllText(file + ".corrupt-1"), File.ReadAllText(file + ".corrupt-2")));
        // The shared helper must hold no key after FilePrefs has used it, so encrypting without
        // one throws.
        Assert.ThrowsAny<ArgumentException>(() => EncryptHelper.Instance.AesStr("no key is left behind"));
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("immovable")]
    [InlineData("no key")]
    public void A_file_that_can_be_neither_read_nor_moved_is_never_written_over(string obstacle)
    {
        File.WriteAllText(FilePrefs.DataFilePath, "precious");
        // A directory with this name makes moving the bad file aside fail.
        Directory.CreateDirectory(EncryptedFile + ".corrupt-1");
        string key = m_framework.Settings["saveKey"];
        m_framework.Settings["saveKey"] = obstacle == "no key" ? "" : key;
        // The lock covers just the first use. Saving stays off for the rest of the run even after
        // the obstacle is gone, because the store never learned what the file held.
        using (obstacle == "locked" ? File.Open(EncryptedFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            FilePrefs.SetInt("money", 1);
        }

        m_framework.Settings["saveKey"] = key;
        Assert.Equal(1, FilePrefs.GetInt("money"));
        Assert.False(FilePrefs.ManualySave());
        Assert.False(FilePrefs.OverwriteLocalSaveFile(new FilePrefsSaveFileModel()));
        FilePrefs.DeleteAll();

        Assert.Equal("precious", File.ReadAllText(EncryptedFile));
        Assert.Contains(m_framework.Errors, line => line.Contains("nothing is saved in this run"));
        // The format is judged only when the content could be read and decrypted, so the other two
        // obstacles log no format error.
        Assert.Equal(obstacle == "immovable", m_framework.Errors.Any(line => line.Contains("WRONG FORMAT")));
    }

    [Fact]
    public void A_failed_write_is_reported_keeps_the_old_file_and_can_be_retried()
    {
        var records = FrameworkBoot.DataRecord;
        records.SetInt("money", 1);
        records.Save();
        string before = File.ReadAllText(EncryptedFile);
        // Saving writes to .tmp before it replaces the real file, so a directory there stops it
        // with the old content intact.
        var obstacle = Directory.CreateDirectory(EncryptedFile + ".tmp");

        records.SetInt("money", 2);

        Assert.False(records.Save());
        Assert.Single(m_framework.Errors);
        Assert.Equal(before, File.ReadAllText(EncryptedFile));
        obstacle.Delete();
        Assert.True(records.Save());
    }

    [Fact]
    public void A_file_that_could_not_be_written_is_answered_from_the_store()
    {
        // With the obstacle there from the start, not even the empty file can be created.
        Directory.CreateDirectory(EncryptedFile + ".tmp");
        FilePrefs.SetInt("money", 7);

        string text = FilePrefs.GetSaveFileAsJson();

        Assert.False(File.Exists(EncryptedFile));
        // The text made from memory is encrypted just as the file would be.
        Assert.Equal("""{"StringData":[],"IntData":[{"Key":"money","Value":7}],"FloatData":[],"BoolData":[]}""", Decrypt(text));
        Assert.Contains(m_framework.Errors, line => line.Contains("its text is made from the store"));
    }

    [Fact]
    public void A_vanished_file_comes_back_with_what_is_held()
    {
        FilePrefs.SetInt("money", 7);
        Directory.Delete(Path.GetDirectoryName(EncryptedFile)!, recursive: true);

        // Asking for an unrelated key is enough to notice the loss and write the held values;
        // Restart itself saves nothing.
        FilePrefs.HasKey("anything");
        m_framework.Restart();

        Assert.Equal(7, FilePrefs.GetInt("money"));
    }

    [Fact]
    public void NaN_and_infinity_are_refused()
    {
        FilePrefs.SetFloat("volume", 0.5f);
        FilePrefs.SetFloat("volume", float.NaN);
        FilePrefs.SetFloat("volume", float.NegativeInfinity);

        Assert.True(FilePrefs.ManualySave());
        // Each refused value logs one error and leaves the earlier 0.5 in place.
        Assert.Equal((0.5f, 2), (FilePrefs.GetFloat("volume"), m_framework.Errors.Count));
    }

    private string Decrypt(string text) => Encrypt.UnAesStr(text, m_framework.Settings["saveKey"], m_framework.Settings["saveIv"]);
}
