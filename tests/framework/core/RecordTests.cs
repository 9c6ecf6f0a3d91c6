/*
 * Checks that data records are created, saved, reloaded, reset and deleted through AppDataHelper,
 * with IDataRecordManager as the store beneath it. Load registers the record types and reads them;
 * SaveAndRestart writes them, restarts the framework and loads again, so later assertions see what
 * was stored. Wallet and Diary are used side by side to show that trouble with one record leaves
 * the other intact.
 */
namespace Quorvantis.Framework.Tests;

public sealed class RecordTests : IDisposable
{
    /// <summary>
    /// Records are stored under the full name of the data class, where a plus sign joins a nested
    /// type to its outer type.
    /// </summary>
    private const string WalletKey = "Quorvantis.Framework.Tests.RecordTests+Wallet";

    private readonly TestFramework m_framework = new();

    private static IDataRecordManager Store => FrameworkBoot.DataRecord;

    /// <summary>
    /// Fetched from the controller at each use, because a restart and a new load put another object
    /// in place.
    /// </summary>
    private static Wallet LoadedWallet => AppDataHelper.GetController<Wallet, WalletRecord>()!.Data;

    private static Diary LoadedDiary => AppDataHelper.GetController<Diary, DiaryRecord>()!.Data;

    public void Dispose() => m_framework.Dispose();

    [Fact]
    public void Records_start_fresh_survive_a_restart_and_reset_and_delete_together()
    {
        Load();
        // The fresh record is in the store right after loading, without a SaveDatas call.
        Assert.Equal("""{"money":100,"rate":1.0}""", Store.GetString(WalletKey));
        Assert.Null(AppDataHelper.GetController<Wallet, DiaryRecord>());

        LoadedWallet.money = 5;
        SaveAndRestart();
        // Loads is 1 because the restart made a new Wallet, whose finish hook ran once.
        Assert.Equal((5, 1), (LoadedWallet.money, LoadedWallet.Loads));

        AppDataHelper.Instance.ResetDatas();
        Assert.Equal(100, Store.GetObject<Wallet>(WalletKey)!.money);
        AppDataHelper.Instance.DeleteDatas();
        // Deleting removes the key, while the record in memory stays usable with its initial
        // values.
        Assert.Equal((false, 100), (Store.HasKey(WalletKey), LoadedWallet.money));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("""{"money":"lots"}""")]
    public void An_unreadable_record_is_copied_and_starts_afresh_alone(string text)
    {
        Load();
        LoadedDiary.days = 9;
        AppDataHelper.Instance.SaveDatas();
        // Overwrites the wallet's stored text after the save, so the next Load meets it while the
        // diary is still readable.
        Store.SetString(WalletKey, text);

        Load();
        SaveAndRestart();

        Assert.Equal((100, 9), (LoadedWallet.money, LoadedDiary.days));
        Assert.Equal(text, Store.GetString(WalletKey + ".unreadable-1"));
        Assert.Contains(WalletKey, Assert.Single(m_framework.Errors));
    }

    [Fact]
    public void A_record_holding_NaN_keeps_its_last_state_and_does_not_stop_the_others()
    {
        Load();
        LoadedWallet.rate = float.NaN;
        LoadedDiary.days = 9;

        SaveAndRestart();

        // The wallet could not be written with NaN, so its earlier stored rate of 1 comes back,
        // while the diary's 9 was saved.
        Assert.Equal((1f, 9), (LoadedWallet.rate, LoadedDiary.days));
        Assert.Single(m_framework.Errors);
    }

    [Fact]
    public void A_marked_class_must_be_a_record()
    {
        AttributeManager.Instance.Add(typeof(Stranger));

        var failure = Assert.Throws<FrameworkException>(AppDataHelper.Instance.LoadDatas);
        Assert.Equal("class: Stranger not inherit from AObjectDataRecord", failure.Message);
    }

    /// <summary>
    /// The number is what GetInt returns for a stored true: 0 from the file-based helper and 1 from
    /// the default one.
    /// </summary>
    [Theory]
    [InlineData(typeof(FileBasedDataRecordHelper), 0)]
    [InlineData(typeof(DefaultDataRecordHelper), 1)]
    public void Both_helpers_keep_values_and_objects(Type helper, int trueAsInt)
    {
        void Install() => Store.SetDataRecordHelper((IDataRecordHelper)Activator.CreateInstance(helper)!);
        var fallback = new Diary();
        Install();
        Store.SetBool("flag", true);
        Store.SetInt("", 3);
        Store.SetObject("diary", new Diary { days = 4 });
        Assert.Equal(["Setting name is invalid."], m_framework.Errors);
        Assert.True(Store.Save());

        m_framework.Restart();
        // The helper is installed anew after the restart, so the values read below must come from
        // what Save kept.
        Install();

        Assert.Equal((true, trueAsInt, 3), (Store.GetBool("flag"), Store.GetInt("flag"), Store.GetInt("")));
        Assert.Equal(4, Store.GetObject("diary", fallback)!.days);
        // For a missing key the caller's own fallback object is returned, not a copy.
        Assert.Same(fallback, Store.GetObject("absent", fallback));
    }

    private static void Load()
    {
        AttributeManager.Instance.Add(typeof(WalletRecord), typeof(DiaryRecord));
        AppDataHelper.Instance.LoadDatas();
    }

    /// <summary>
    /// The order matters: SaveDatas hands the records to the store, Save makes the store persist
    /// them, and just then may the restart drop what is in memory.
    /// </summary>
    private void SaveAndRestart()
    {
        AppDataHelper.Instance.SaveDatas();
        Store.Save();
        m_framework.Restart();
        Load();
    }

    public sealed class Wallet : IObjectDataRecord
    {
        public int money;
        public float rate;

        /// <summary>
        /// Doesn't appear in the stored JSON, which holds just the two fields, so it counts the
        /// loads of this one object.
        /// </summary>
        internal int Loads { get; private set; }

        public void InitializeData() => (money, rate) = (100, 1);

        public void OnLoadDataFinish() => Loads++;
    }

    public sealed class Diary : IObjectDataRecord
    {
        public int days;

        public void InitializeData() => days = 1;

        public void OnLoadDataFinish()
        {
        }
    }

    [AppData]
    public sealed class WalletRecord : ObjectDataRecord<Wallet>;

    [AppData]
    public sealed class DiaryRecord : ObjectDataRecord<Diary>;

    [AppData]
    public sealed class Stranger;
}
