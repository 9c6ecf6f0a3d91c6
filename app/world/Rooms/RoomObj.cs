namespace Quorvantis.App;

/// <summary>
/// A private room, which goes round and round: free, taken, waiting for a song, singing, waiting for the cashier and then
/// for the cleaner. Each service acts only in its own state, since a tap and a staff member can arrive together.
/// </summary>
[Requires(typeof(RoomSigns))]
public sealed partial class RoomObj : Component
{
    private const float RepairSeconds = 20;

    /// <summary>The percent chance that a cleaning breaks the room.</summary>
    [Authored]
    public int brokenChance = 3;

    private float m_useTimer;
    private float m_songSeconds;

    // Noted when the song starts, because the guest may be on another visit by the time it is collected.
    private int m_bill;
    private int m_repairID;
    private int m_repairTimer = TimerComponent.None;

    /// <summary>The size of a party: the guest and the companions.</summary>
    [Authored]
    public int limitPerson { get; private set; } = 1;

    /// <summary>The guest's place, and then the companions' seats.</summary>
    [Authored]
    public List<Node> roomTargetPos { get; private set; } = [];

    /// <summary>Where staff stand to serve.</summary>
    [Authored]
    public Node beautyTargetPos { get; private set; } = null!;

    [Authored]
    public Node doorPos { get; private set; } = null!;

    public int roomNum { get; set; }

    public RoomState roomState { get; private set; } = RoomState.Lock;

    /// <summary>From the moment the room is reserved until the guest leaves.</summary>
    public NormalGuest? guest { get; private set; }

    /// <summary>The staff member who has claimed the job that the room waits for.</summary>
    public StaffPerson? worker { get; set; }

    public bool MusicerIsComing => IsClaimedIn(RoomState.MUSIC);

    public bool WaiterIsComing => IsClaimedIn(RoomState.CASH);

    public bool CleannerIsComing => IsClaimedIn(RoomState.CLEAN);

    private RoomSigns Signs => field ??= Node.Require<RoomSigns>();

    private static GameMgr Venue => GameMgr.Instance;

    /// <summary>Serves the room in a role: "waiter", "cashier", "cleaner" or "repairer".</summary>
    public void OnClickICON(string what)
    {
        AudioMgr.Sound_2();
        switch (what, roomState)
        {
            case (nameof(StaffType.waiter), RoomState.MUSIC):
                Signs.Burst();
                guest!.TakeSong();
                break;
            case (nameof(StaffType.cashier), RoomState.CASH):
                CollectCash();
                break;
            case (nameof(StaffType.cleaner), RoomState.CLEAN):
                Clean();
                break;
            case (nameof(StaffType.repairer), RoomState.BROKEN) when m_repairTimer == TimerComponent.None:
                StartRepair();
                break;
        }
    }

    public void OnClickRepari()
    {
        var repairer = NPCMgr.Instance.xiuli;
        if (repairer is { HasRepairOrder: true })
        {
            Toast.Show("修理工正忙");
        }
        else if (roomState == RoomState.BROKEN)
        {
            AudioMgr.Sound_2();
            UIManager.OpenUIWindow("RepairMenuWindow", null, repairer, this);
        }
    }

    public void RepairerIsOnWay() => Signs.ShowRepairerOnWay();

    public void RepairDone(bool isAds)
    {
        if (roomState != RoomState.BROKEN)
        {
            return;
        }

        AppBoot.Timer.Cancel(m_repairTimer);
        m_repairTimer = TimerComponent.None;
        AppBoot.Event.Fire(RepairRoomsOutEventArgs.Create(m_repairID, roomNum));
        GlobalValue.Instance.BrokenRoomNum--;
        Enter(RoomState.EMPTY);
        Analytics.Count(isAds ? "ads_repairer_work" : "repairer_work");
        if (isAds)
        {
            Toast.Show($"{roomNum + 1}号包厢修理完毕!");
        }
    }

    internal void Reserve(NormalGuest newGuest)
    {
        guest = newGuest;
        Enter(RoomState.RDY);
    }

    internal void WaitForSong(Music song)
    {
        Enter(RoomState.MUSIC);
        Signs.ShowSong(song);
    }

    internal void StartSong(Music song)
    {
        (m_useTimer, m_songSeconds, m_bill) = (0, song.duration, song.income);
        Enter(RoomState.USE);
    }

    internal void Vacate()
    {
        guest = null;
        Enter(RoomState.EMPTY);
    }

    protected override void OnUpdate()
    {
        if (roomState != RoomState.USE)
        {
            return;
        }

        m_useTimer += Clock.Delta * Venue.GameSpeed;
        if (m_useTimer > m_songSeconds)
        {
            RoomIsOnCash();
        }
    }

    private static List<RoomObj>? WaitingList(RoomState state) => state switch
    {
        RoomState.MUSIC => Venue.waitingForOpenRoom,
        RoomState.CASH => Venue.waitingForCashRoom,
        RoomState.CLEAN => Venue.waitingForCleanRoom,
        _ => null,
    };

    private bool IsClaimedIn(RoomState state) => roomState == state && worker is not null;

    /// <summary>A change of state ends whatever job the room was waiting for, whoever did it.</summary>
    private void Enter(RoomState state)
    {
        WaitingList(roomState)?.Remove(this);
        WaitingList(state)?.Add(this);
        worker?.EndJob();
        roomState = state;
        Signs.Show(state);
    }

    private void RoomIsOnCash()
    {
        var singer = guest!;
        guest = null;
        AppBoot.Event.Fire(GetCashTipOutEventArgs.Create(roomNum));
        Enter(RoomState.CASH);
        singer.ShowMsgWhenLeave();
    }

    private void CollectCash()
    {
        var amount = Amounts.Times(m_bill, Venue.incomeMutile);
        TaskFunc.Instance.Report(TaskKind.CollectCash);
        AppBoot.Event.Fire(ClickRoomCashTipEventArgs.Create(roomNum, amount));
        AppBoot.Event.Fire(CleanTipOutEventArgs.Create(roomNum));
        Enter(RoomState.CLEAN);
        Signs.Burst();
        Signs.ShowTakings(amount, doubled: Venue.incomeMutile > 1);
        AppData.CoreData.AddMoney(amount);
    }

    private void Clean()
    {
        AppBoot.Event.Fire(ClickRoomCleanTipEventArgs.Create(roomNum));
        AudioMgr.Sound_11();
        Signs.Burst();
        var tuning = GlobalValue.Instance;
        if (Rng.Range(0, 100) < brokenChance
            && AppData.CoreData.GetUnlockedRooms.Count > tuning.I_BrokenRoomStart
            && tuning.BrokenRoomNum < tuning.I_BrokenRoomLimit)
        {
            AppBoot.Event.Fire(RoomBrokenTipOutEventArgs.Create(roomNum));
            tuning.BrokenRoomNum++;
            Enter(RoomState.BROKEN);
        }
        else
        {
            Enter(RoomState.EMPTY);
            Venue.CheckGuestSort();
        }
    }

    private void StartRepair()
    {
        AppBoot.Event.Fire(ClickRoomRepairTipEventArgs.Create(roomNum));
        m_repairID = worker?.staffSaveData.staffID ?? 0;
        Signs.ShowRepairing();
        m_repairTimer = AppBoot.Timer.Post2Real(_ => RepairDone(false), RepairSeconds);
    }
}
