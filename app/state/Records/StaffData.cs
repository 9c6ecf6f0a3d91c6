/*
 * Holds the hired staff in one list per saved kind, next to the repair counters. InitializeData
 * starts a new game with empty lists and a repair count and limit of 1. ListOf hands out the list
 * itself, so adding or removing through it changes the record.
 */
namespace Quorvantis.App;

/// <summary>The hired staff, and the repair charges.</summary>
public sealed class StaffData
{
    public List<StaffInfoData> cleaners = null!;
    public List<StaffInfoData> cashiers = null!;
    public List<StaffInfoData> receptionists = null!;
    public List<StaffInfoData> ushers = null!;
    public List<StaffInfoData> waiters = null!;
    public List<StaffInfoData> repairer = null!;
    /// <summary>
    /// SaveRepair keeps this between 0 and repairLimit.
    /// </summary>
    public int repairCount;
    public int repairLv;
    public int repairLimit;
    public uint addRepairCountTimer;

    public void InitializeData()
    {
        (cleaners, cashiers, receptionists, ushers, waiters, repairer) = ([], [], [], [], [], []);
        repairCount = 1;
        repairLimit = 1;
    }

    /// <summary>The members of a kind; null for the kinds that are not saved.</summary>
    public List<StaffInfoData>? ListOf(StaffType kind) => kind switch
    {
        StaffType.cleaner => cleaners,
        StaffType.cashier => cashiers,
        StaffType.receptionist => receptionists,
        StaffType.usher => ushers,
        StaffType.waiter => waiters,
        StaffType.repairer => repairer,
        _ => null,
    };
}
