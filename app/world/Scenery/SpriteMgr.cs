using Nightingale.Engine.Rigs;

namespace Quorvantis.App;

/// <summary>The sprites that dress the lobby and the staff room at each venue level, and the room bubbles.</summary>
public sealed class SpriteMgr : Component
{
    private const string Lobby = "GameSpriteRender/RoomEnvironment/";
    private const string StaffRoom = "GameSpriteRender/RestRoom/";

    private static readonly Dictionary<string, Func<KTVShopTableConfig, string>> s_groups = new()
    {
        ["doorFloorIMG"] = level => Lobby + level.DoorFloorPath,
        ["wallIMG"] = level => Lobby + level.WallPath,
        ["lightIMG"] = level => Lobby + level.LightPath,
        ["noticeIMG"] = level => Lobby + level.NoticePath,
        ["sofaIMG"] = level => Lobby + level.SofaPath,
        ["treeIMG"] = level => Lobby + level.TreePath,
        ["stairsIMG"] = level => Lobby + level.StairsPath,
        ["ShouYinTai"] = level => Lobby + level.CashPath,
        ["floorIMG"] = level => Lobby + level.LobbyFloorPath,
        ["floorTexIMG"] = level => Lobby + level.FloorTex,
        ["UpStaffRoom"] = level => StaffRoom + level.UpStaffRoom,
        ["UpCupboard"] = level => StaffRoom + level.UpCupboard,
        ["UpSofa"] = level => StaffRoom + level.UpSofa,
        ["NormalTable"] = level => StaffRoom + level.NormalTable,
        ["NormalSofa"] = level => StaffRoom + level.NormalSofa,
        ["NormalLongTable"] = level => StaffRoom + level.NormalLongTable,
        ["LeftStaffRoom"] = level => StaffRoom + level.LeftStaffRoom,
        ["RightStaffRoom"] = level => StaffRoom + level.RightStaffRoom,
        ["DownStaffRoom"] = level => StaffRoom + level.DownStaffRoom,
        ["DownCupboard"] = level => StaffRoom + level.DownCupboard,
        ["DownSofa"] = level => StaffRoom + level.DownSofa,
        ["DownLongTable"] = level => StaffRoom + level.DownLongTable,
        ["BackWall"] = level => StaffRoom + level.StaffWall,
        ["LowWall"] = level => StaffRoom + level.StaffLowWall,
    };

    private static SpriteMgr? s_instance;

    /// <summary>By decoration group, then by venue level.</summary>
    private readonly Dictionary<string, Sprite?[]> m_environmentSpr = [];

    public static SpriteMgr Instance => s_instance ??= new SpriteMgr();

    [Authored]
    public Sprite? normalTip { get; private set; }

    [Authored]
    public Sprite? angryTip { get; private set; }

    /// <summary>By row of the guest table.</summary>
    public List<Rig?> guestSkeleton { get; } = [];

    public void InitSpr()
    {
        var levels = AppBoot.TableConfig.GetAll<KTVShopTableConfig>();
        foreach (var (group, spriteName) in s_groups)
        {
            m_environmentSpr[group] = Array.ConvertAll(levels, level => Sprites.Load(spriteName(level)));
        }
    }

    /// <summary>Dresses views for a venue level. Each view is named after its decoration group.</summary>
    public void GetKtvEnvironmentSpr(IEnumerable<SpriteView> render, int lv)
    {
        foreach (var view in render)
        {
            view.Sprite = m_environmentSpr[view.Name][lv];
        }
    }

    protected override void OnCreate() => s_instance = this;

    protected override void OnDestroy() => s_instance = s_instance == this ? null : s_instance;
}
