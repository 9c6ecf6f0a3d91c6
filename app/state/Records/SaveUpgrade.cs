namespace Quorvantis.App;

/// <summary>Brings the saves of older versions up to date. It runs before the records are loaded.</summary>
internal static class SaveUpgrade
{
    private const string RecordReplaced = "524newversion";
    private const string TutorialReplaced = "61newversion";

    /// <summary>Where a player who had begun the old tutorial resumes.</summary>
    private const int ResumeStep = 18;

    public static void Run()
    {
        var record = AppBoot.DataRecord;
        if (!record.HasKey(RecordReplaced))
        {
            record.DeleteKey(typeof(CoreData).FullName!);
            record.SetBool(RecordReplaced, true);
        }

        if (record.HasKey(TutorialReplaced))
        {
            return;
        }

        if (record.GetInt(GuideSystemBase.c_guideCurrentKeyName) != 0)
        {
            record.SetInt(GuideSystemBase.c_guideCurrentKeyName, ResumeStep);
            record.SetBool(SaveKey.AutoSpawnGuest, true);
            record.SetBool(SaveKey.AutoOpenIncome, true);
        }

        record.SetBool(TutorialReplaced, true);
    }
}
