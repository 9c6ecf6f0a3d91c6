namespace Quorvantis.App;

/// <summary>One person of the staff page, hired or not.</summary>
public sealed class ManagerBuildStaffMgrItemData(StaffListTableConfig staff) : ScrollItemData
{
    public StaffListTableConfig Staff => staff;

    /// <summary>The person's actor; null until they are hired.</summary>
    public StaffPerson? Actor => NPCMgr.Instance.HaveStaffsDic.GetValueOrDefault(staff.StaffID);

    public bool HaveThisStaff => Actor is not null;

    /// <summary>A repairer works on call and never tires.</summary>
    public bool HasStamina => staff.Kind != StaffType.repairer;

    public string PortraitPath => Constant.AssetPath.GetStaffPortrait(staff.Imgpath);

    public void OpenPopup() => UIManager.OpenUIWindow(HaveThisStaff ? nameof(StaffDetailWindow) : nameof(StaffHireWindow), null, this);
}
