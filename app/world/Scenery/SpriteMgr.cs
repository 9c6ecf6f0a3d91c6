/*
 * Loads the decoration sprites and hands them out by group and venue level. InitSpr runs each path
 * builder in s_groups over the rows of KTVShopTableConfig and keeps one array per group.
 * GetKtvEnvironmentSpr then looks views up in those arrays, so InitSpr has to run first. Callers
 * share one object through s_instance, which OnCreate and OnDestroy maintain.
 */
using Nightingale.Engine.Rigs;

namespace Quorvantis.App;

/// <summary>The sprites that dress the lobby and the staff room at each venue level, and the room bubbles.</summary>
public sealed class SpriteMgr : Component
{
    /// <summary>
    /// The keys double as view names, so a new decoration needs an entry here and a view of exactly
    /// that name. The folder prefix decides whether the sprite comes from the lobby or the staff
    /// room.
    /// </summary>
    private static readonly Dictionary<string, Func<KTVShopTableConfig, string>> s_groups = new()
    {
        ["doorFloorIMG"] = level => AssetFolder.Lobby + level.DoorFloorPath,
        ["wallIMG"] = level => AssetFolder.Lobby + level.WallPath,
        ["lightIMG"] = level => AssetFolder.Lobby + level.LightPath,
        ["noticeIMG"] = level => AssetFolder.Lobby + level.NoticePath,
        ["sofaIMG"] = level => AssetFolder.Lobby + level.SofaPath,
        ["treeIMG"] = level => AssetFolder.Lobby + level.TreePath,
        ["stairsIMG"] = level => AssetFolder.Lobby + level.StairsPath,
        ["ShouYinTai"] = level => AssetFolder.Lobby + level.CashPath,
        ["floorIMG"] = level => AssetFolder.Lobby + level.LobbyFloorPath,
        ["floorTexIMG"] = level => AssetFolder.Lobby + level.FloorTex,
        ["UpStaffRoom"] = level => AssetFolder.StaffRoom + level.UpStaffRoom,
        ["UpCupboard"] = level => AssetFolder.StaffRoom + level.UpCupboard,
        ["UpSofa"] = level => AssetFolder.StaffRoom + level.UpSofa,
        ["NormalTable"] = level => AssetFolder.StaffRoom + level.NormalTable,
        ["NormalSofa"] = level => AssetFolder.StaffRoom + level.NormalSofa,
        ["NormalLongTable"] = level => AssetFolder.StaffRoom + level.NormalLongTable,
        ["LeftStaffRoom"] = level => AssetFolder.StaffRoom + level.LeftStaffRoom,
        ["RightStaffRoom"] = level => AssetFolder.StaffRoom + level.RightStaffRoom,
        ["DownStaffRoom"] = level => AssetFolder.StaffRoom + level.DownStaffRoom,
        ["DownCupboard"] = level => AssetFolder.StaffRoom + level.DownCupboard,
        ["DownSofa"] = level => AssetFolder.StaffRoom + level.DownSofa,
        ["DownLongTable"] = level => AssetFolder.StaffRoom + level.DownLongTable,
        ["BackWall"] = level => AssetFolder.StaffRoom + level.StaffWall,
        ["LowWall"] = level => AssetFolder.StaffRoom + level.StaffLowWall,
    };

    private static SpriteMgr? s_instance;

    /// <summary>By decoration group, then by venue level.</summary>
    private readonly Dictionary<string, Sprite?[]> m_environmentSpr = [];

    /// <summary>
    /// Asked for before a component exists, this makes a bare object without tips or decorations. A
    /// component created later takes its place, and sprites loaded into the earlier object do not
    /// carry over.
    /// </summary>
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
            // The array keeps the order of the table rows, so level 2 means the third row,
            // whatever level number that row may state.
            m_environmentSpr[group] = Array.ConvertAll(levels, level => Sprites.Load(spriteName(level)));
        }
    }

    /// <summary>Dresses views for a venue level. Each view is named after its decoration group.</summary>
    public void GetKtvEnvironmentSpr(IEnumerable<SpriteView> render, int lv)
    {
        foreach (var view in render)
        {
            // A view name without a group, or a level outside the table's rows, throws here. A
            // null sprite is passed on to the view.
            view.Sprite = m_environmentSpr[view.Name][lv];
        }
    }

    protected override void OnCreate() => s_instance = this;

    /// <summary>
    /// Clears the shared reference only if it still points here, so destroying an old component
    /// does not drop a newer one that has taken over.
    /// </summary>
    protected override void OnDestroy() => s_instance = s_instance == this ? null : s_instance;
}
