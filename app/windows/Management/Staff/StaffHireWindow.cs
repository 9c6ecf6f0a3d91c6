/*
 * Previews a person who is not yet hired and carries out the hiring. ResetValues fills the window
 * from the template actor of the person's kind, and a tap on the hire button leads to closing,
 * Refuse or Hire. Refuse leaves the window open, while Hire takes the cost, has NPCMgr hire the
 * person, announces the change and closes.
 */
namespace Quorvantis.App;

/// <summary>Introduces a person with the values of their first level, and hires them.</summary>
public sealed class StaffHireWindow : StaffWindow
{
    private const int RefusalSeconds = 2;

    protected override void ResetValues()
    {
        // Must come before the reads below: the profile shows the level plus one, so the template
        // reads Lv:1.
        Template.staffSaveData.level = 0;
        ShowProfile(Template);
        SetText("TxtRich_HireVipCard", $"{Template.GetNeedCardNum}");
        SetText("TxtRich_LvUpNeedMoney", $"{Person.Staff.HireCost}");
    }

    protected override void RegisterEvents()
    {
        OnClick(GetButton("Btn_Close"), CloseWithClick);
        OnClick(GetButton("Btn_Hire"), On_Btn_Hire_Clicked);
    }

    private void On_Btn_Hire_Clicked()
    {
        AudioMgr.Sound_2();
        if (Person.HaveThisStaff)
        {
            CloseSelfWinodw();
        }
        else if (AppData.CoreData.GetMoney() < Person.Staff.HireCost)
        {
            // The first failed test gives the reason: a player short of both cash and cards hears
            // about cash.
            Refuse(Toast.NotEnoughCash);
        }
        else if (AppData.CoreData.GetCardNum() < Template.GetNeedCardNum)
        {
            Refuse("VIP数不够!");
        }
        else
        {
            Hire(Person.Staff);
        }
    }

    private void Refuse(string reason)
    {
        GameMgr.Instance.BtnClickDelay(GetButton("Btn_Hire"), RefusalSeconds);
        Toast.Show(reason);
    }

    private void Hire(StaffListTableConfig staff)
    {
        AppData.CoreData.AddMoney(-staff.HireCost);
        AudioMgr.Sound_14();
        Toast.Show($"获得{GlobalValue.Instance.staffTypeDesc[staff.Kind]}");
        // Comes before the event and the page refresh, because the staff cells look the person up
        // in HaveStaffsDic.
        NPCMgr.Instance.HireStaff(staff.Kind, staff.StaffID);
        AppBoot.Event.FireNow(FreshStaffListEventArgs.Create());
        ManagerBuildWindow.Current?.RefreshStaffInPlace();
        CloseSelfWinodw();
    }
}
