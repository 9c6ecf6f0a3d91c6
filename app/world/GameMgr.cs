/*
 * GameInit numbers the rooms under a scene node, loads the tables and starts the venue's other
 * managers, in an order that they depend on. From then on a repeating timer calls CheckGuestSort,
 * which RoomObj also calls after an unlocking or a cleaning. The room and queue lists here are
 * shared state: RoomObj.Enter files rooms into the three waiting lists, and CheckGuestSort takes
 * guests off the queue.
 */
namespace Quorvantis.App;

/// <summary>Builds the venue, and then keeps the lobby queue moving into the free rooms.</summary>
public sealed class GameMgr : Component
{
    private const float CameraSlideSeconds = 0.3f;

    /// <summary>
    /// OnCreate overwrites any placeholder that Instance made earlier, so a reference kept from
    /// before then still points to the idle one.
    /// </summary>
    private static GameMgr? s_instance;

    [Authored]
    private Node m_RoomTrans = null!;

    private Tween? m_cameraSlide;

    /// <summary>Until the scene is there, an idle one without rooms.</summary>
    public static GameMgr Instance => s_instance ??= new GameMgr();

    [Authored]
    public KtvShopObj ktvObj { get; private set; } = null!;

    [Authored]
    public Node continousIncomeObj { get; private set; } = null!;

    /// <summary>Every room, locked or not, by its number.</summary>
    public List<RoomObj> gameRoom { get; } = [];

    /// <summary>
    /// RoomObj.Enter appends a room to the list of its new state and removes it from the old one,
    /// so the longest wait comes first.
    /// </summary>
    public List<RoomObj> waitingForCashRoom { get; } = [];

    public List<RoomObj> waitingForCleanRoom { get; } = [];

    public List<RoomObj> waitingForOpenRoom { get; } = [];

    /// <summary>The lobby queue, head first.</summary>
    public List<NormalGuest> waitingGuest { get; } = [];

    /// <summary>Multiplies the pace of singing.</summary>
    public int GameSpeed { get; set; } = 1;

    /// <summary>Multiplies the cash that rooms pay.</summary>
    public int incomeMutile { get; set; } = 1;

    public bool CanOpenContiouseObj { get; set; }

    /// <summary>The squared distance on the floor.</summary>
    public static float GetDis(Node target, Node self) => Vector2.DistanceSquared(target.Position.XY(), self.Position.XY());

    /// <summary>
    /// The limit is squared too: 0.01 means within 0.1 units.
    /// </summary>
    public static bool IsAt(Node target, Node self) => GetDis(target, self) < 0.01f;

    public static string ColorString(string str, bool isGreen) => $"<color={(isGreen ? "#28FF00" : "#DD0000")}>{str}</color>";

    public void GameInit()
    {
        // A second run would add every room again and double the subscription and the timer.
        if (gameRoom.Count > 0)
        {
            return;
        }

        GameSpeed = 1;
        incomeMutile = 1;
        GlobalValue.Instance.InitData();
        SpriteMgr.Instance.InitSpr();
        BuildRooms();
        AppBoot.Event.Subscribe(UseRoomItemUpdateEventArgs.EventId, UseRoomItemUpdate);
        ktvObj.ChangeEnvironmentSpr();
        InitGameData();
        // Polling catches what makes no call of its own, such as the head guest reaching the front
        // or a repair freeing a room.
        AppBoot.Timer.Post2Real(_ => CheckGuestSort(), 1, TimerComponent.Forever);
        continousIncomeObj.Active = true;
    }

    /// <summary>
    /// Null for a number outside the list, negative ones included.
    /// </summary>
    public RoomObj? FindRoom(int roomIndex) => gameRoom.ElementAtOrDefault(roomIndex);

    /// <summary>Works out the idle income a minute, and puts it into effect.</summary>
    public int GetMinsContinuousIncomeRate() =>
        KTVShop.Instance.minsContinuousIncomeRate = gameRoom.Aggregate(0, (sum, room) => Amounts.Add(sum, room.GetIncomeCash()));

    /// <summary>Gives the first free room to the guest who stands at the head of the queue, and moves the others up.</summary>
    public void CheckGuestSort()
    {
        AppBoot.Event.Fire(FreshPropagateBtnEventArgs.Create());
        var points = NPCMgr.Instance.waitPos;
        if (waitingGuest is not [var head, ..]
            || !IsAt(points[0], head.Node)
            || gameRoom.Find(static room => room.roomState == RoomState.EMPTY) is not { } free)
        {
            return;
        }

        waitingGuest.RemoveAt(0);
        // Reserving takes the room out of EMPTY, so the next check cannot give it away again.
        free.Reserve(head);
        head.GoToRoom(free);
        for (var place = 0; place < waitingGuest.Count; place++)
        {
            // The head is already removed, so the guest who was at 1 is now told 0.
            waitingGuest[place].MoveUp(place);
        }
    }

    public void BtnClickDelay(Control btn, int sec)
    {
        btn.Interactable = false;
        AppBoot.Timer.Post2Real(_ => btn.Interactable = true, sec);
    }

    public void OpenUIMenu(string str)
    {
        UIManager.OpenUIWindow(str);
        AudioMgr.Sound_2();
    }

    public void OnClickLiXianShouYi()
    {
        OpenUIMenu("ContinuouMoneyIncomeWindow");
        AppBoot.Event.Fire(OnClickContinousEventArgs.Create());
    }

    public void ChangeCameraX(float x)
    {
        // Otherwise two slides would pull the camera at once.
        m_cameraSlide?.Cancel();
        m_cameraSlide = Camera.Main?.Node.MoveLocalXTo(x, CameraSlideSeconds);
    }

    protected override void OnCreate() => s_instance = this;

    /// <summary>
    /// Clears the field only if it still holds this object, so a late destruction cannot drop a
    /// successor.
    /// </summary>
    protected override void OnDestroy() => s_instance = s_instance == this ? null : s_instance;

    private void BuildRooms()
    {
        foreach (var node in m_RoomTrans.Children)
        {
            var room = node.Require<RoomObj>();
            // The number comes first because ReadTable and InitRoom look up rows and the saved
            // record by it. It is the node's position among its siblings, so reordering them would
            // attach records to other rooms.
            room.roomNum = gameRoom.Count;
            gameRoom.Add(room);
            room.ReadTable();
            room.InitRoom();
        }
    }

    private void InitGameData()
    {
        MusicList.Instance.InitMusics();
        NPCMgr.Instance.InitNPC();
        // Must precede InitShop, which at once turns the minutes away into income at this rate and
        // moves the time stamp on.
        GetMinsContinuousIncomeRate();
        KTVShop.Instance.InitShop();
        TaskFunc.Instance.InitTask();
        KtvNickName.Instance.InitNickName();
        AppData.CoreData.InitSpdTimerFill();
    }

    private void UseRoomItemUpdate(object? sender, AppEventArgs e)
    {
        if (FindRoom(((UseRoomItemUpdateEventArgs)e).RoomIndex) is { } room)
        {
            room.ChangeItemUseLv();
            GetMinsContinuousIncomeRate();
            TaskFunc.Instance.Report(TaskKind.RaiseFurniture);
        }
    }
}
