namespace Quorvantis.App;

public sealed partial class RoomObj
{
    /// <summary>By level, then by <see cref="FurnitureSlot"/>.</summary>
    private readonly List<Sprite?[]> m_furnitureSprites = [];

    /// <summary>By <see cref="FurnitureSlot"/>.</summary>
    [Authored]
    private List<SpriteView> m_roomSpr = [];

    [Authored]
    private Node m_roomeItem = null!;

    [Authored]
    private Node m_darkSpr = null!;

    private Room? Record => AppData.CoreData.GetRoom(roomNum);

    public void ReadTable()
    {
        foreach (var row in AppBoot.TableConfig.GetAll<RoomItemTableConfig>().Where(row => row.RoomIndex == roomNum))
        {
            string[] names = [row.SofaSpritePath, row.TVSpritePath, row.TableSpritePath, row.EnvSpritePath];
            m_furnitureSprites.Add(Array.ConvertAll(names, name => Sprites.Load(AssetFolder.Furniture + name)));
        }
    }

    /// <summary>Opens the room if the player owns it.</summary>
    public void InitRoom()
    {
        if (Record is null)
        {
            return;
        }

        Enter(RoomState.EMPTY);
        ChangeItemUseLv();
        m_roomeItem.Active = true;
        m_darkSpr.Active = false;
    }

    /// <summary>Shows the furniture that is in use.</summary>
    public void ChangeItemUseLv()
    {
        for (var slot = 0; slot < FurnitureSlot.Count; slot++)
        {
            m_roomSpr[slot].Sprite = m_furnitureSprites[AppData.CoreData.GetUsingLevel(roomNum, slot)][slot];
        }
    }

    /// <summary>Buys the room.</summary>
    public void UnLockRoom()
    {
        var (core, price) = (AppData.CoreData, GameTables.Rooms.GetUnLockPrice(roomNum));
        if (roomState != RoomState.Lock)
        {
            return;
        }

        if (core.GetMoney() < price)
        {
            Toast.Show(Toast.NotEnoughCash);
            return;
        }

        Analytics.CountInPlay("unLockRoom", ("roomIndex", roomNum));
        core.AddMoney(-price);
        core.UnlockNewRoom(roomNum);
        InitRoom();
        core.AddCardNum(SumOverFurniture(GameTables.Rooms.GetItemUnlockAddVip));

        // Only an open room with its furniture counts, and the rate is not computed again until a window asks for it.
        Venue.GetMinsContinuousIncomeRate();
        AppBoot.Event.Fire(UnLockRoomEventArgs.Create(roomNum));
        TaskFunc.Instance.Report(TaskKind.OwnRoom);
        Venue.CheckGuestSort();
    }

    /// <summary>The room's share of the idle income a minute, from the best furniture owned.</summary>
    public int GetIncomeCash() => roomState == RoomState.Lock ? 0 : SumOverFurniture(GameTables.Rooms.GetItemIncomeCash);

    private int SumOverFurniture(Func<int, int, int, int> valueOf) =>
        Record!.itemTopLevel.Select((level, slot) => valueOf(roomNum, slot, level)).Sum();
}
