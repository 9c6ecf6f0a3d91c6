/*
 * Fills the cell of one person on the staff page, hired or not, and keeps the shift display
 * current. Refresh takes the actor from the data once and holds it in m_actor; OnUpdate then
 * redraws only the working and resting marks and the stamina bar from it. Everything else, a new
 * hire included, waits for the next Refresh.
 */
namespace Quorvantis.App;

/// <summary>The cell of one person on the staff page.</summary>
public sealed class ManagerBuildStaffMgrItem : ManagerBuildCell<ManagerBuildStaffMgrItemData>
{
    private StaffPerson? m_actor;

    protected override string ButtonName => "Button_staffBtn";

    private PictureSlot Portrait => field ??= new PictureSlot(GetImage("Image_staffImg"));

    protected override void Refresh()
    {
        m_actor = Data.Actor;
        var hired = m_actor is not null;
        Node.Name = $"Staff{Data.Staff.StaffID}";
        Portrait.Show(Data.PortraitPath);
        SetText("TextRich_staffType", Data.Staff.StaffTypeTxt);
        SetText("TextRich_staffName", Data.Staff.StaffName);
        SetText("TextRich_staffCostGrey", $"{Data.Staff.HireCost}");
        SetText("TextRich_staffCost", m_actor is { IsTopLv: false } ? $"{m_actor.GetLvUpPrice}" : "Max");
        // Saved levels start at 0, so level 0 reads Lv.1; a person without an actor falls back to
        // 0 and reads the same.
        SetText("TextRich_staffLevel", m_actor is { IsTopLv: true } ? "Lv.Max" : $"Lv.{(m_actor?.staffSaveData.level ?? 0) + 1}");

        SetActive("Go_staffLock", !hired);
        SetActive("Go_staffImgLockPart", !hired);
        SetActive("Go_staffHired", hired);
        SetActive("Go_ImageStaffEnergyBg", hired && Data.HasStamina);
        ShowShift();
    }

    protected override void OnUpdate()
    {
        if (m_actor is not null)
        {
            ShowShift();
        }
    }

    protected override void OnTapped()
    {
        AudioMgr.Sound_2();
        Data.OpenPopup();
    }

    private void ShowShift()
    {
        // Null stands for both an unhired person and one without stamina: it fails both patterns,
        // which hides the two marks and leaves the bar alone.
        var worker = Data.HasStamina ? m_actor : null;
        SetActive("Go_staffWorking", worker is { staffSaveData.canWork: true });
        SetActive("Go_staffRelax", worker is { staffSaveData.canWork: false });
        if (worker is not null)
        {
            SetImageFillAmount("Image_StaffEnergyPercentage", worker.staffSaveData.stamina / worker.GetStamimaLimit);
        }
    }
}
