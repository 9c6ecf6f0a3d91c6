using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Brings every guest and staff member into the venue, and knows the places that they go to.</summary>
public sealed partial class NPCMgr : Component
{
    private const float FirstGuestsSeconds = 2;
    private const int FirstGuests = 2;

    [Authored]
    private NormalGuest m_guestPrefabNormal = null!;

    [Authored]
    private Node m_normalGuestPool = null!;

    [Authored]
    private BehaviourTree m_normalGuest = null!;

    [Authored]
    private BehaviourTree m_simpleGuest = null!;

    [Authored]
    private List<Node> m_spwanGeustPos = [];

    private readonly List<NormalGuest> m_guests = [];
    private GuestDraw m_draw = null!;

    /// <summary>The farewells, and last the format of the angry one.</summary>
    private string[] m_guestSayWords = [];
    private bool m_guestsComeByThemselves;

    public static NPCMgr Instance { get; private set; } = null!;

    /// <summary>The places of the lobby queue, front first.</summary>
    [Authored]
    public List<Node> waitPos { get; private set; } = [];

    [Authored]
    public RichMan richMan { get; private set; } = null!;

    /// <summary>The guests that invitations have brought since the HUD last reset this.</summary>
    public int InviteGuestNum { get; set; }

    public int speedUp { get; private set; } = 1;

    internal Node GuestExit => m_spwanGeustPos[2];

    internal Node CompanionExit => m_spwanGeustPos[3];

    private static List<NormalGuest> Queue => GameMgr.Instance.waitingGuest;

    public void InitNPC()
    {
        AppBoot.Event.Subscribe(SpeedUpEventArgs.EventId, ChangSpeed);
        ReadGuestTables();
        ReadStaffTables();
        InitHaveStaff();
        InitGuest();
    }

    /// <summary>Once the tutorial allows it, guests and the rich visitor come by themselves.</summary>
    public void InitGuest()
    {
        if (m_guestsComeByThemselves || !AppBoot.DataRecord.GetBool(SaveKey.AutoSpawnGuest))
        {
            return;
        }

        m_guestsComeByThemselves = true;
        AppBoot.Timer.Post2Real(_ => SpawnWalkIn(), GlobalValue.Instance.Int_SpawnNormalGuesstDelta, TimerComponent.Forever);
        AppBoot.Timer.Post2Real(_ => SpawnWalkIn(), FirstGuestsSeconds, FirstGuests);
        richMan.Node.Active = true;
    }

    public bool WaitingGuestFull() => Queue.Count >= waitPos.Count - 1;

    /// <summary>A queue guest whom nobody invited.</summary>
    public void SpawnWalkIn() => SpawnNormalGuest(true, null, 0, false);

    /// <summary>Brings a guest into the queue, unless it is full, or a companion to a seat of a room.</summary>
    public void SpawnNormalGuest(bool isNormal, RoomObj? newTarget, int indexPos, bool AdsSpawn)
    {
        if (isNormal && WaitingGuestFull())
        {
            return;
        }

        if (AdsSpawn)
        {
            TaskFunc.Instance.Report(TaskKind.InviteGuests);
            InviteGuestNum++;
        }

        var guest = SpareGuest();
        var kind = isNormal ? m_draw.NextQueueGuest() : m_draw.NextCompanion();
        var behaviour = isNormal ? m_normalGuest : m_simpleGuest;
        guest.Arrive(SpriteMgr.Instance.guestSkeleton[kind], behaviour, Rng.Pick(m_spwanGeustPos), isNormal);
        if (!isNormal)
        {
            guest.JoinParty(newTarget!, indexPos);
            return;
        }

        AppBoot.Event.Fire(InviteGuestSuccessEventArgs.Create());

        // The tutorial's guest must not leave angry, and every player owns song 0.
        var song = GuideSystem.IsShowing ? 0 : m_draw.SongOf(kind);
        var farewell = m_guestSayWords[Rng.Range(0, m_guestSayWords.Length - 1)];
        guest.JoinQueue(Queue.Count, song, farewell, m_guestSayWords[^1]);
        Queue.Add(guest);
    }

    protected override void OnCreate() => Instance = this;

    private NormalGuest SpareGuest()
    {
        if (m_guests.Find(static guest => !guest.Node.Active) is { } spare)
        {
            return spare;
        }

        m_guests.Add(m_guestPrefabNormal.Node.Clone(m_normalGuestPool).Require<NormalGuest>());
        return m_guests[^1];
    }

    private void ReadGuestTables()
    {
        var kinds = AppBoot.TableConfig.GetAll<NormalGuestTableConfig>();
        SpriteMgr.Instance.guestSkeleton.AddRange(kinds.Select(kind => NPC.LoadRig(kind.SkeletonPath)));
        m_draw = new GuestDraw(kinds, KTVShop.Instance.GetCurrentOdds, AppData.CoreData.IsMusicItemIdUnlock);
        m_guestSayWords = Array.ConvertAll(AppBoot.TableConfig.GetAll<SaySthWordsTableConfig>(), row => row.SayWords);
    }

    private void ChangSpeed(object? sender, AppEventArgs e)
    {
        speedUp = ((SpeedUpEventArgs)e).Mut;
        foreach (var guest in m_guests)
        {
            guest.ChangeSpeed(speedUp);
        }
    }
}
