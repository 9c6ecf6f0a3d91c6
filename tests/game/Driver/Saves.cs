/*
 * Builds saves for three stages of play. Fresh is the base, and Middle and Late lay their own
 * fields over it with With, which replaces staff and rooms whole. Each call builds a new SaveFile,
 * so a test may change its own. Late takes its sizes from the content tables, where the last row's
 * index is the row count minus one, so it follows the tables as they grow.
 */
namespace Nightingale.Game.Tests.Driver;

/// <summary>Saves of players who are past the tutorial, and who last played at the moment a scenario starts.</summary>
public static class Saves
{
    /// <summary>
    /// The same instant as a scenario's default clock, so no time has passed since the last play
    /// unless a test moves the clock.
    /// </summary>
    private static readonly long s_now = HeadlessHost.DefaultStart.ToUnixTimeSeconds();

    /// <summary>Nothing bought yet.</summary>
    public static SaveFile Fresh()
    {
        // Midnight of the starting day, as a span since the epoch. It is stored as whole seconds
        // in text, so the start counts as the same day and not a new one.
        var today = HeadlessHost.DefaultStart.Date - DateTime.UnixEpoch;
        var save = new SaveFile
        {
            Strings = { ["IS_NEW_DAY"] = $"{today.TotalSeconds:F0}" },
            Ints = { ["playDay"] = 1 },
            Bools =
            {
                ["RUNAPPBEFORE"] = true,
                ["524newversion"] = true,
                ["61newversion"] = true,
                ["StoryAni"] = true,
                ["GuideSwitch"] = false,
                ["AutoSpawnGuest"] = true,
                ["AutoOpenContinuousIncome"] = true,
            },
        };
        // These fields go to the CoreData record. With no ids and no levels given, Staff and Rooms
        // yield empty lists: nobody is hired and no room is open.
        return save.With(new
        {
            _isPrivacyAgree = true,
            userInfo = new { _userAvatarUsingTableIndex = 0, _userAvatarHasTableIndex = Enumerable.Range(0, 13) },
            staffInfo = Staff(level: 0),
            rooms = Rooms(),
            playerMoney = 100,
            unLockedMusicId = Enumerable.Range(0, 1),
            lastIncomeTimer = s_now,
            incomeCash = 10,
            spinWheelNum = 8,
            speedUptimer = 20,
            spdFingerUpTimer = s_now,
        });
    }

    /// <summary>Three rooms, five songs and five of the staff, with cash for the next few purchases.</summary>
    public static SaveFile Middle() => Fresh()
        .With(new
        {
            staffInfo = Staff(level: 1, 0, 2, 6, 7, 9),
            rooms = Rooms(3, 2, 1),
            playerMoney = 28_600,
            playerMoneyConsume = 46_000,
            playerDiamond = 85,
            cardNum = 210,
            unLockedMusicId = Enumerable.Range(0, 5).Append(13).Append(14),
            ktvLv = 1,
            incomeCash = 4_200,
        })
        .With(new { levelID = 2 }, "CoreDataSec")
        .With(new { taskID = 29 }, "TaskCoreData");

    /// <summary>Everything bought, at the last task.</summary>
    public static SaveFile Late() => Fresh()
        .With(new
        {
            staffInfo = Staff(level: 4, [.. Enumerable.Range(0, 10)]),
            rooms = Rooms(4, 4, 4, 4, 4, 4),
            playerMoney = 1_284_609_000,
            playerMoneyConsume = 32_000_000,
            playerDiamond = 12_860,
            cardNum = 1_086,
            unLockedMusicId = Enumerable.Range(0, Sources.RowCount("MusicItem")),
            ktvLv = 4,
            incomeCash = 486_000,
        })
        .With(new { levelID = Sources.RowCount("KtvNickName") - 1 }, "CoreDataSec")
        .With(new { taskID = Sources.RowCount("Task") - 1 }, "TaskCoreData");

    /// <summary>The first rooms, each with all its furniture at the given level.</summary>
    public static object Rooms(params int[] levels) => levels.Select((level, index) => new
    {
        roomIndex = index,
        roomName = $"{index + 1}号包厢",
        itemUsingLevel = Enumerable.Repeat(level, 4),
        itemTopLevel = Enumerable.Repeat(level, 4),
    });

    /// <summary>The members with these ids, all at one level.</summary>
    public static object Staff(int level, params int[] hired)
    {
        // Every role owns fixed ids from 0 to 9, and an id outside them is dropped without an
        // error. Middle hires 0, 2, 6, 7 and 9, which gives one member to each role except the
        // receptionists, whose list stays empty.
        return new
        {
            cashiers = Members("收银员", 0, 1),
            cleaners = Members("清洁工", 2, 3),
            receptionists = Members("前台", 4, 5),
            waiters = Members("点歌员", 6),
            ushers = Members("迎宾", 7, 8),
            repairer = Members("修理工", 9),
            repairCount = 1,
            repairLimit = 1,
            addRepairCountTimer = s_now,
        };

        // Intersect keeps the order of the role's ids and drops repeats. The elements are
        // anonymous, so the result is typed as object, and the serializer goes by its runtime
        // type.
        object Members(string name, params int[] ids) => ids.Intersect(hired).Select(id =>
            new { staffID = id, name, desc = "", level, stamina = 150, canWork = true, hireOrLvUpTimer = s_now });
    }
}
