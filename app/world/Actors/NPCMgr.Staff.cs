/*
 * Turns staff records into people in the venue. ReadStaffTables fills the templates and must run
 * before InitHaveStaff, which brings back the saved staff, and before HireStaff, which adds a new
 * record. Both end in InitStaff, which clones the template of the kind, dresses and places the
 * clone, starts its work and gives it a post. HaveStaffsDic holds the clones by staff id, and
 * HireStaff uses it to ignore somebody already hired.
 */
namespace Quorvantis.App;

public sealed partial class NPCMgr
{
    private const int SecondUsher = 8;

    /// <summary>
    /// The kinds that InitHaveStaff brings back. Each needs a list in SavedStaff, and a kind left
    /// out here could be hired but would not return from the save.
    /// </summary>
    private static readonly StaffType[] s_savedKinds =
        [StaffType.cashier, StaffType.receptionist, StaffType.cleaner, StaffType.waiter, StaffType.usher, StaffType.repairer];

    /// <summary>Minds the front desk until a clerk is hired.</summary>
    [Authored]
    private NPC m_lady = null!;

    /// <summary>One for each kind.</summary>
    [Authored]
    private List<StaffPerson> m_staffTemplates = [];

    [Authored]
    private Node m_staffParent = null!;

    /// <summary>
    /// AssignPost takes places 0 and 1, so at least two are needed, as in m_receptionistPos.
    /// </summary>
    [Authored]
    private List<Node> m_usherPos = [];

    [Authored]
    private List<Node> m_receptionistPos = [];

    [Authored]
    private List<Node> m_cashierpatrolPos = [];

    [Authored]
    private List<Node> m_cleanerPatrolPos = [];

    [Authored]
    private List<Node> m_waiterPatrolPos = [];

    /// <summary>
    /// The index in breakPos given out last; -1 before the first, which leaves every place open to
    /// the draw.
    /// </summary>
    private int m_lastSpawnStaffPos = -1;

    /// <summary>The places to rest in the staff room. One that is active is taken.</summary>
    [Authored]
    public List<Node> breakPos { get; private set; } = [];

    /// <summary>Everybody who can be hired.</summary>
    public StaffListTableConfig[] stafflist { get; private set; } = [];

    /// <summary>The templates, by the name of their kind.</summary>
    public Dictionary<string, StaffPerson> staffPrefab { get; } = [];

    /// <summary>The hired staff, by staff id.</summary>
    public Dictionary<int, StaffPerson> HaveStaffsDic { get; } = [];

    /// <summary>The repairer.</summary>
    public StaffPerson? xiuli { get; private set; }

    /// <summary>Hires a member whose price the caller has taken.</summary>
    public void HireStaff(StaffType stafftype, int staffID)
    {
        if (HaveStaffsDic.ContainsKey(staffID))
        {
            return;
        }

        var template = staffPrefab[stafftype.ToString()];
        // Row 0 counts as the first level, so the table must list the lowest level of a kind
        // before its others.
        var firstLevel = template.staffDataInfo[0];
        var record = new StaffInfoData(template.staffSaveData)
        {
            staffID = staffID,
            name = GlobalValue.Instance.staffTypeDesc[stafftype],
            stamina = firstLevel.StaminaLimit,
        };
        AppBoot.Event.Fire(HireStaffOutEventArgs.Create(staffID));
        // Stored before InitStaff runs, because that looks at the number of receptionists to
        // decide about m_lady. A kind without a saved list is hired but not stored.
        SavedStaff(stafftype)?.Add(record);
        Analytics.CountInPlay($"hire_{stafftype}", ("staffID", staffID));
        InitStaff(record, template);
        TaskFunc.Instance.Report(TaskKind.HireStaff);
        AppData.CoreData.AddCardNum(firstLevel.AddCardNum);
    }

    /// <summary>The points that somebody patrols; null for a kind that has no route.</summary>
    internal List<Node>? RouteOf(NPC actor) => actor switch
    {
        RichMan or StaffPerson { staffType: StaffType.cashier } => m_cashierpatrolPos,
        StaffPerson { staffType: StaffType.cleaner } => m_cleanerPatrolPos,
        StaffPerson { staffType: StaffType.waiter } => m_waiterPatrolPos,
        _ => null,
    };

    /// <summary>
    /// Null for a kind that has no saved list.
    /// </summary>
    private static List<StaffInfoData>? SavedStaff(StaffType kind) => AppData.CoreData.Data.staffInfo.ListOf(kind);

    private void ReadStaffTables()
    {
        stafflist = AppBoot.TableConfig.GetAll<StaffListTableConfig>();
        // Keyed by the kind's name because the level table gives the kind as text. A second
        // template of one kind would make Add throw, and a level whose kind has no template fails
        // in the loop below.
        m_staffTemplates.ForEach(template => staffPrefab.Add(template.staffType.ToString(), template));
        foreach (var level in AppBoot.TableConfig.GetAll<StaffDataTableConfig>())
        {
            var template = staffPrefab[level.StaffType];
            template.staffSaveData.desc = level.StaffDesc;
            template.staffDataInfo.Add(level);
        }
    }

    private void InitHaveStaff()
    {
        m_lady.Node.Active = AppData.CoreData.GetReceptionist.Count == 0;
        foreach (var kind in s_savedKinds)
        {
            // InitStaff must not add to or remove from this list, as ForEach throws when its list
            // changes under it.
            SavedStaff(kind)!.ForEach(record => InitStaff(record, staffPrefab[kind.ToString()]));
        }
    }

    private void InitStaff(StaffInfoData staff, StaffPerson staffperson)
    {
        // Tests the venue's receptionists and not the member being added, so while there is one,
        // each call fires the event again, whatever the kind.
        if (AppData.CoreData.GetReceptionist.Count > 0)
        {
            m_lady.bTree.Enabled = true;
            AppBoot.Event.Fire(FreshLadyEventArgs.Create());
        }

        var member = staffperson.Node.Clone(m_staffParent).Require<StaffPerson>();
        member.Node.Name = $"{member.Name}{staff.staffID}";
        HaveStaffsDic[staff.staffID] = member;
        // Without a row in the staff list, the clone keeps the template's figure.
        if (Array.Find(stafflist, row => row.StaffID == staff.staffID) is { } person)
        {
            member.skAni.Rig = NPC.LoadRig(AssetPaths.OfDocument(AssetFolder.Rigs + person.SkeletonPath)!);
        }

        member.PlaceAt(NextStartingPoint());
        // Must come before AssignPost, which matches on the id in the member's staffSaveData.
        member.StartWork(staff, staffperson.staffDataInfo);
        AssignPost(member);
        if (member.staffType == StaffType.repairer)
        {
            xiuli = member;
        }
    }

    private Node NextStartingPoint()
    {
        if (breakPos.Count == 0)
        {
            return GuestExit;
        }

        // Two members in a row start at different places if there are at least two. After index 2
        // of 4, the draw adds 1, 2 or 3 and wraps, giving 3, 0 or 1.
        m_lastSpawnStaffPos = Draws.IndexOtherThan(m_lastSpawnStaffPos, breakPos.Count);
        return breakPos[m_lastSpawnStaffPos];
    }

    private void AssignPost(StaffPerson member)
    {
        // Kind and id must both match for a fixed place; everybody else keeps the member's own
        // Post.
        var post = (member.staffType, member.staffSaveData.staffID) switch
        {
            (StaffType.receptionist, 4) => m_receptionistPos[0],
            (StaffType.receptionist, 5) => m_receptionistPos[1],
            (StaffType.usher, 7) => m_usherPos[0],
            (StaffType.usher, SecondUsher) => m_usherPos[1],
            _ => member.Post,
        };
        member.bTree.Set(TreeVariable.Post, post);
        if (member.staffSaveData.staffID == SecondUsher)
        {
            member.bTree.Set(TreeVariable.FacesRight, false);
        }
    }
}
