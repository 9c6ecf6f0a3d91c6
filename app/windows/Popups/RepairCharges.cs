namespace Quorvantis.App;

/// <summary>How the repairman's charges come back over time.</summary>
public static class RepairCharges
{
    private const uint MaxSecondsSavedUp = 5500;

    /// <summary>Adds the charges that are due, and answers the seconds until the next one: 0 when none is missing.</summary>
    public static int Refill(CoreDataController core, uint now, int secondsPerCharge)
    {
        // A stamp in the future means that the clock was set back; no time has been earned.
        core.RepairCountTimers = Math.Min(core.RepairCountTimers, now);

        var period = (uint)Math.Max(secondsPerCharge, 1);
        var elapsed = now - core.RepairCountTimers;
        if (core.GetRepairCount < core.RepairLimit && elapsed >= period)
        {
            core.ChangeRepairCount((int)Math.Max(Math.Min(elapsed, MaxSecondsSavedUp) / period, 1));
            elapsed = 0;
        }

        return core.GetRepairCount < core.RepairLimit ? (int)(period - elapsed) : 0;
    }
}
