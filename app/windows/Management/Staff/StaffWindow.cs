namespace Quorvantis.App;

/// <summary>What the two staff popups share. They open with the person's <see cref="ManagerBuildStaffMgrItemData"/>.</summary>
public abstract class StaffWindow : GameWindow
{
    private PictureSlot m_portrait = null!;

    protected ManagerBuildStaffMgrItemData Person => (ManagerBuildStaffMgrItemData)m_OpenUIParams[0]!;

    /// <summary>The actor that the person's kind is copied from.</summary>
    protected StaffPerson Template => NPCMgr.Instance.staffPrefab[Person.Staff.StaffTypeEnum];

    public override void OnClose() => m_portrait.Release();

    protected static string Stamina(object limit) => string.Create(CultureInfo.InvariantCulture, $"体力:{limit}");

    protected override void GetObservedComponents() => m_portrait = new PictureSlot(GetImage("Img_Staff"));

    protected override void OnBackKey() => CloseWithClick();

    /// <summary>Shows the person with the values of the actor's level.</summary>
    protected void ShowProfile(StaffPerson actor)
    {
        m_portrait.Show(Person.PortraitPath);
        SetText("TxtRich_StaffType", Person.Staff.StaffName);
        SetText("TxtRich_Job", Person.Staff.StaffTypeTxt);
        SetText("TxtRich_StaffLv", $"Lv:{actor.staffSaveData.level + 1}");
        SetText("TxtRich_Desc", Template.staffSaveData.desc ?? "");
        SetText("TxtRich_CurrentAddCard", $"+{actor.GetAddCardNum}");
        SetText("TxtRich_CurrentAbility", actor.GetAbility);
        SetText("TxtRich_CurrentStaminaLimit", Stamina(actor.GetStamimaLimit));
        SetActive("Go_Stamina", Person.HasStamina);
    }
}
