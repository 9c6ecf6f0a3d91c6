namespace Quorvantis.App;

/// <summary>One staff member's saved state, shared with the actor that plays it.</summary>
public sealed class StaffInfoData
{
    public int staffID;
    public string? name;
    public string? desc;
    public int level;
    public float stamina;
    public uint workDuration;
    public bool canWork = true;
    public uint hireOrLvUpTimer;

    public StaffInfoData()
    {
    }

    /// <summary>A new hire of the template's kind.</summary>
    public StaffInfoData(StaffInfoData template)
    {
        desc = template.desc;
        hireOrLvUpTimer = AppBoot.Time.GetLocalTimeStampSeconds();
    }

    public void LvUpStaff()
    {
        level++;
        hireOrLvUpTimer = AppBoot.Time.GetLocalTimeStampSeconds();
    }
}
