/*
 * Guards the shipped tables against edits that the code could not cope with or that would make a
 * purchase pointless. Rows reads a whole table in file order through AppBoot.TableConfig, and
 * Songs follows each song from its first row through its better qualities. AssertRises then
 * compares neighbouring levels. The stage is needed only to have the tables loaded and the core
 * data present, so it starts without rooms.
 */
using Nightingale.App.Tests.World;
using Quorvantis.App;
using Quorvantis.Framework.TableConfig;

namespace Nightingale.App.Tests.State;

/// <summary>What the code takes for granted of the shipped tables, and what makes their purchases worth making.</summary>
public sealed class EconomyTableTests : IDisposable
{
    private readonly VenueStage m_stage = new(rooms: 0);

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void Rows_stand_where_the_code_looks_for_them()
    {
        // A row's id must equal its position and encode room and level: row 17 is room 3, level 2.
        Assert.Equal(
            Enumerable.Range(0, 6 * 5).Select(id => (id, id / 5, id % 5)),
            Rows<RoomItemTableConfig>().Select(row => (row.Id, row.RoomIndex, row.ItemLevel)));
        Assert.Equal(Enumerable.Range(0, 12 * 3), Rows<MusicItemTableConfig>().Select(row => row.Id));
        // Following every song's chain must reach each of the 36 rows exactly once, so a row left
        // out or shared by two songs fails.
        Assert.Equal(Enumerable.Range(0, 12 * 3), Songs().SelectMany(song => song).Select(row => row.Id).Order());
        Assert.Equal([0, 1], GameTables.Songs.TotalItemInitIDs[..2]);
        Assert.Equal([1, 2, 3, 4, 5], Rows<KTVShopTableConfig>().Select(row => row.KTVLV));
        Assert.Equal(Enumerable.Range(0, 8), Rows<KtvNickNameTableConfig>().Select(row => row.Id));
        // The last row has to carry the placeholder, so new lines must be added before it.
        Assert.Contains("{0}", Rows<SaySthWordsTableConfig>()[^1].SayWords, StringComparison.Ordinal);

        var staff = Rows<StaffListTableConfig>().ToLookup(row => row.Kind, row => row.StaffID);
        Assert.Equal([4, 5], staff[StaffType.receptionist]);
        Assert.Equal([7, 8], staff[StaffType.usher]);
        // Each kind of staff in the file needs a list in the saved data, or its members would have
        // nowhere to go.
        Assert.All(staff, kind => Assert.NotNull(m_stage.Core.Data.staffInfo.ListOf(kind.Key)));
    }

    [Fact]
    public void Every_column_of_a_table_is_in_its_file()
    {
        // A column left out of a file loads as 0 without a word.
        var tables = typeof(TableRow).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TableRow)))
            .Concat([typeof(ConstTableConfig), typeof(LanguageTableConfig), typeof(GuideTableConfig)]);
        Assert.All(tables, table =>
        {
            var header = File.ReadLines(Repository.PathOf($"content/tables/{table.Name}.csv")).First(line => !line.StartsWith('#'));
            // A property without a public setter is not a column. The check goes one way: extra
            // columns in the file pass.
            var columns = table.GetProperties().Where(column => column.SetMethod?.IsPublic == true).Select(column => column.Name);
            Assert.Empty(columns.Except(header.Split(',')));
        });
    }

    [Fact]
    public void Every_song_has_its_guests_and_every_guest_a_chance_to_come()
    {
        var (guests, venue) = (Rows<NormalGuestTableConfig>(), Rows<KTVShopTableConfig>());
        Assert.All(venue, level => Assert.Equal(100, level.GradeOdds().Sum()));
        // Grades count from 1 and the odds from 0. A grade may be missing at some venue levels but
        // needs a chance at one of them at least.
        Assert.All(guests, guest => Assert.Contains(venue, level => level.GradeOdds()[guest.Grade - 1] > 0));
        Assert.All(guests, guest => Assert.Equal((2, 100), (guest.favMusicID.Length, guest.favMusicPercent.Sum())));
        // Each song must be the favourite of some guest, and guests may name only a song's first
        // id, not that of a better quality. The list of first ids must itself be in ascending
        // order.
        Assert.Equal(GameTables.Songs.TotalItemInitIDs, guests.SelectMany(guest => guest.favMusicID).Distinct().Order());

        // The tutorial's guest must not ask for a song that a new player lacks.
        Assert.All(
            guests.Where(guest => guest.UnLockLv == 0),
            guest => Assert.Equal((0, 100), (guest.favMusicID[0], guest.favMusicPercent[0])));
    }

    [Fact]
    public void Every_level_costs_more_and_gives_more_than_the_last()
    {
        foreach (var room in Rows<RoomItemTableConfig>().GroupBy(row => row.RoomIndex))
        {
            for (var slot = 0; slot < FurnitureSlot.Count; slot++)
            {
                AssertRises(room.Select(row => row.Piece(slot)), piece => piece.Cost, piece => piece.IncomePerMinute);
            }
        }

        Assert.All(Songs(), song => AssertRises(song, row => row.Price, row => row.Income));
        // Grouping keeps the file's order, so the rows of each kind must stand there from the
        // lowest level up.
        Assert.All(
            Rows<StaffDataTableConfig>().GroupBy(row => row.StaffType),
            kind => AssertRises(kind, row => row.StaminaLimit, row => row.AddCardNum));
        AssertRises(Rows<KTVShopTableConfig>(), row => row.CurrentInComLimit);
        AssertRises(Rows<KtvNickNameTableConfig>(), row => row.NeedMoney);
    }

    private static T[] Rows<T>()
        where T : class, ITableConfig => AppBoot.TableConfig.GetAll<T>();

    private static IEnumerable<IEnumerable<MusicItemTableConfig>> Songs() => GameTables.Songs.TotalItemInitIDs.Select(Qualities);

    /// <summary>
    /// Ends at -1, the id after the best quality. The list is built at once, so a chain that led
    /// back to an earlier row would recurse without end.
    /// </summary>
    private static IEnumerable<MusicItemTableConfig> Qualities(int id) =>
        id == -1 ? [] : [GameTables.Row<MusicItemTableConfig>(id), .. Qualities(GameTables.Songs.GetNextLevelId(id))];

    /// <summary>
    /// Sorting and removing duplicates must change nothing, which means that each value is greater
    /// than the one before. For example, 10, 20, 20 shrinks to 10, 20 and fails, and 10, 30, 20
    /// fails by its order.
    /// </summary>
    private static void AssertRises<T>(IEnumerable<T> rows, params Func<T, int>[] columns) =>
        Assert.All(columns, column => Assert.Equal(rows.Select(column).Distinct().Order(), rows.Select(column)));
}
