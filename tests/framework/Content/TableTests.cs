/*
 * Checks the reading of configuration tables and the lookups built on them, such as constants,
 * language texts and tutorial rows. Load packs m_bodies into table assets, installs them, gives
 * the manager a fresh helper and chooses which tables are read early and which are delayed. Tests
 * therefore change m_bodies before they call Load, and read the tables with PreRead, DelayRead or
 * SingleLoad after it. A table's text holds one JSON object a line, and events announce the end of
 * each group.
 */
using Nightingale.Platform;
using Quorvantis.Framework.Hotfix;
using Quorvantis.Framework.LanguageManager;
using Quorvantis.Framework.TableConfig;

namespace Quorvantis.Framework.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage exists before the modules are
    /// fetched.
    /// </summary>
    private readonly TestFramework m_stage = new();
    private readonly ITableConfigManager m_tables = FrameworkBoot.TableConfig;
    private readonly ILanguageManager m_language = FrameworkBoot.GetModule<ILanguageManager>();
    /// <summary>
    /// Plain text of each table by name. SongRow mixes line endings and has a blank line, which the
    /// read must pass over.
    /// </summary>
    private readonly Dictionary<string, string> m_bodies = new()
    {
        ["ConstTableConfig"] = """
            {"Id":1,"Key":"I_StartingMoney","Value":"30"}
            {"Id":2,"Key":"F_SpeedTimerLimit","Value":"2.5"}
            """,
        ["LanguageTableConfig"] = """
            {"Id":1,"Key":"Btn_Ok","Value":"确定{0}"}
            {"Id":2,"Key":"Lan_LoadingTip1","Value":"欢迎"}
            """,
        ["LanguageTableConfig_french"] = """{"Id":1,"Key":"Btn_Ok","Value":"Oui"}""",
        ["GuideTableConfig"] = """{"Id":1}""",

        // The prefix ends inside one of these characters.
        [nameof(SongRow)] = "{\"Id\":9,\"Name\":\"夜莺夜莺夜莺夜莺夜莺夜莺\"}\r\n  \n{\"Id\":3,\"Name\":\"晚风\"}\n",
        [nameof(RoomRow)] = """{"Id":1}""",
    };

    /// <summary>
    /// Set by Load, and null in tests that do not call it.
    /// </summary>
    private IDisposable? m_settings;

    public void Dispose()
    {
        m_settings?.Dispose();
        m_stage.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Groups_are_read_in_turn_with_a_pause_between_delayed_tables(bool encrypted)
    {
        Load(encrypted);
        var events = new List<string>();
        FrameworkBoot.Event.Subscribe(OnTableConfigPreReadFinishEventArgs.EventId, (_, _) => events.Add("pre"));
        FrameworkBoot.Event.Subscribe(OnTableConfigDelayReadFinishEventArgs.EventId, (_, _) => events.Add("delay"));

        m_tables.PreRead();
        // The pause of 100 milliseconds falls between SongRow and RoomRow, so after one frame
        // RoomRow is still empty.
        m_tables.DelayRead(100);
        m_stage.Step();
        Assert.Equal(["pre"], events);
        Assert.Empty(m_tables.GetAll<RoomRow>());
        m_stage.Run(1);

        Assert.Equal(["pre", "delay"], events);
        Assert.Equal(["夜莺夜莺夜莺夜莺夜莺夜莺", "晚风"], m_tables.GetAll<SongRow>().Select(song => song.Name));
        // Rows keep the order of the text, where 9 comes before 3, so GetOne gives 9.
        Assert.Equal(9, m_tables.GetOne<SongRow>().Id);
        Assert.NotNull(m_tables.Get<RoomRow>(1));
        Assert.Null(m_tables.Get<RoomRow>(2));
        Assert.Null(TableConfigHelper.ConfigDict);
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void A_language_change_during_the_delayed_read_breaks_neither()
    {
        Load();
        m_tables.PreRead();
        m_tables.DelayRead(1000);
        Assert.Equal(["french", "English"], m_language.GetHowManyLanguageConfigHave());
        // Subscribed before the switch, since this handler is what reads the table of the new
        // language.
        FrameworkBoot.Event.Subscribe(
            OnLanguageChangeEventArgs.EventId,
            (_, args) => m_tables.LanguageTableRead($"LanguageTableConfig_{((OnLanguageChangeEventArgs)args).LanPrefix}"));

        m_language.SwitchLanguage(DeviceLanguage.French);
        // Still within the pause of 1000 milliseconds: the new language is in force while the
        // delayed read is unfinished.
        m_stage.Run(0.8);
        Assert.Equal("Oui", m_language.PrefixGetValue("Btn", "Ok"));
        Assert.False(m_tables.IsTableReadFinish());
        m_stage.RunUntil(m_tables.IsTableReadFinish);
        Assert.Single(m_tables.GetAll<RoomRow>());

        // An unknown language falls back to english, where Btn_Ok is 确定{0} and formats to 确定！.
        m_language.SwitchLanguage(DeviceLanguage.Unknown);
        m_stage.Run(1);
        Assert.Equal("english", m_language.GetLangugeIdentifier());
        Assert.Equal("确定！", m_language.GetFormatValue("Btn_Ok", "！"));
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void Constants_and_texts_are_looked_up_with_their_fallbacks_also_after_a_second_read()
    {
        Load();
        m_tables.PreRead();
        // Reads the constants a second time; their ids must not be taken for duplicates.
        m_tables.SingleLoad(typeof(ConstTableConfig));

        Assert.Equal(30, ConstTableConfigCategory.QueryIntFromConstType("I_StartingMoney"));
        // The row exists, but its 2.5 is not an integer, which gives 0. The fallback 7 is for a
        // key without a row, as with s_SongQuality2 below.
        Assert.Equal(0, ConstTableConfigCategory.QueryInt(ConstType.F_SpeedTimerLimit, 7));
        Assert.Equal(2.5f, ConstTableConfigCategory.QueryFloat(ConstType.F_SpeedTimerLimit, 7f));
        Assert.Equal(7, ConstTableConfigCategory.QueryInt(ConstType.s_SongQuality2, 7));
        // The keys -1 and null give an empty text, while any other unknown key comes back as
        // itself.
        Assert.Equal(["", "", "Unknown"], new[] { "-1", "null", "Unknown" }.Select(m_language.GetValue));
        // There is a single tip row, so the random choice has one possible result.
        Assert.Equal("欢迎", m_language.GetOneRandomTip());
        Assert.Empty(m_stage.Errors);
    }

    /// <summary>
    /// A repeated id, an id that is not a number, and a line without an object. Each follows a good
    /// row, which stays readable.
    /// </summary>
    [Theory]
    [InlineData("""{"Id":1}""")]
    [InlineData("""{"Id":"x"}""")]
    [InlineData("null")]
    public void A_bad_line_stops_the_read_and_is_quoted(string line)
    {
        m_bodies[nameof(RoomRow)] += "\n" + line;
        Load();

        // Without a pause DelayRead reads within the call, so the exception reaches the caller
        // directly.
        Assert.Equal("parser json fail: " + line, Assert.Throws<FrameworkException>(m_tables.DelayRead).Message);
        Assert.Single(m_tables.GetAll<RoomRow>());
        Assert.False(m_tables.IsTableReadFinish());
    }

    [Fact]
    public void An_unknown_table_is_an_error_except_for_TryGet()
    {
        m_tables.SetTableConfigHelper(new TableConfigHelper());

        Assert.Null(m_tables.TryGet<RoomRow>(1));
        var failure = Assert.Throws<FrameworkException>(() => m_tables.Get<RoomRow>(1));
        Assert.StartsWith("ConfigComponent not found key: ", failure.Message);
    }

    [Fact]
    public void The_update_table_asset_loads_beside_the_main_one()
    {
        Load();
        string? text = null;

        var hotfix = HotfixTableConfigHelper.Instance;
        // The update asset sits in the same bundle as the main one, and its text comes back
        // decrypted, equal to the body it was packed from.
        hotfix.LoadHotfixTableConfig(() => text = hotfix.GetDecryptText(nameof(RoomRow)));
        m_stage.Run(1);

        Assert.Equal(m_bodies[nameof(RoomRow)], text);
    }

    [Fact]
    public void A_tutorial_row_derives_its_columns_and_reports_malformed_tips()
    {
        // Semicolons separate entries and commas separate fields. The first hand entry has an
        // empty offset, which becomes zero; "broken" lacks its second field, which leaves a null
        // in its place and logs an error.
        var row = new GuideTableConfig
        {
            GuideObjectName_Raw = "a;b",
            TipDefaultContent_Raw = "1,-2.5,0,你好",
            TipCustomContent_Raw = "Txt,嗨;broken",
            TipHandAnimContent_Raw = "Hand,Btn,;Hand2,Btn2,3,4,5",
        };

        row.Reset();

        Assert.Equal(["a", "b"], row.GuideObjectName!);
        Assert.Null(row.GuideItemName);
        Assert.Equal((new Vector3(1, -2.5f, 0), "你好"), (row.TipDefaultContentPos, row.TipDefaultContentTxt));
        Assert.Equal(new[] { "嗨", null }, row.TipCustomContentTxt.AsEnumerable());
        Assert.Equal([Vector3.Zero, new Vector3(3, 4, 5)], row.TipHandAnimOffset);
        Assert.StartsWith("TipCustomContent_Raw wrong", Assert.Single(m_stage.Errors));
    }

    private void Load(bool encrypted = true)
    {
        // Mounted first, so the encryption setting is in place before the tables load and matches
        // the way the texts are packed below.
        m_settings = BuiltIn.Mount(
            BundleEntry.Document("Preferences/Preferences_TableConfig", $"<TablePathConfig isEncryptConfigJson='{encrypted}'/>"));
        string key = Settings.Get(TableText.KeySetting);
        string iv = Settings.Get(TableText.IvSetting);
        // Base64 contains no quotes or angle brackets, so the packed bytes fit into an XML
        // attribute as they are.
        string texts = string.Concat(m_bodies.Select(table =>
            $"<Item name='{table.Key}' bytes='{Convert.ToBase64String(TableText.Pack(table.Key, table.Value, encrypted, key, iv))}'/>"));
        BundleEntry Asset(string path, string type) =>
            BundleEntry.Document(
                path, $"<{type} delayLoadTableConfig='SongRow'><configTextAssets>{texts}</configTextAssets></{type}>");
        new ContentBuild().Add(
            "tables",
            Asset(TableConfigHelper.GetTableConfigObjectPath(), nameof(TableJsonConfig)),
            Asset(HotfixTableConfigHelper.Instance.GetHotfixTableConfigObjectPath(), nameof(HotfixTableJsonConfig)))
            .Install(m_stage);

        bool loaded = false;
        // Subscribed before InitLoad, so that the event cannot be missed.
        FrameworkBoot.Event.Subscribe(OnTableConfigInitLoadFinishedEventArgs.EventId, (_, _) => loaded = true);
        AttributeManager.Instance.Add(typeof(SongCategory), typeof(RoomCategory));
        m_tables.SetTableConfigHelper(new TableConfigHelper());
        m_tables.InitLoad();
        m_stage.RunUntil(() => loaded);

        Assert.Equal([nameof(SongRow)], m_tables.GetHelperDelayLoadTypesStringArray());
        // Replaces the asset's own delayed list, which names SongRow alone. The order counts:
        // SongRow is read before RoomRow, and the tests with a pause rely on RoomRow coming after
        // it.
        m_tables.SetHelperLoadTableTypes(
            [typeof(ConstTableConfig), typeof(LanguageTableConfig), typeof(GuideTableConfig)],
            [typeof(SongRow), typeof(RoomRow)],
            [typeof(GuideTableConfig)]);
    }

    public class RoomRow : ITableConfig
    {
        public int Id { get; set; }

        public void Reset()
        {
        }
    }

    public sealed class SongRow : RoomRow
    {
        public string Name { get; set; } = "";
    }

    [TableConfig]
    public sealed class SongCategory : ATableConfigCategory<SongRow>;

    [TableConfig]
    public sealed class RoomCategory : ATableConfigCategory<RoomRow>;
}
