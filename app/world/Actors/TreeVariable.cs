/*
 * Names the entries that actors read and write through bTree, such as the role StaffPerson sets
 * when work starts. The strings are the keys themselves and several differ from their constants,
 * so changing one here means changing the tree as well.
 */
namespace Quorvantis.App;

/// <summary>The variables through which the code steers the trees in content/trees.</summary>
public static class TreeVariable
{
    public const string Target = "Target";

    // Guests.
    public const string NeedMove = "needMoveNextWaitingPos";
    public const string IsFirstInQueue = "Is1stWaitingPos";
    public const string HasRoom = "HasRoom";
    public const string ReadyToLeave = "RdyToLeave";
    public const string IsAngry = "IsAngry";
    public const string LeaveTarget = "LeaveTarget";
    public const string HappyDuration = "HappyDuration";
    public const string IsPartying = "Happing";

    // Staff.
    public const string Role = "whatWork";
    public const string HasStamina = "HasStamina";
    public const string Post = "BasPos";
    public const string FacesRight = "IsFaceRight";
    /// <summary>
    /// StaffPerson raises this in TakeJob and lowers it in EndJob, each time only if the tree
    /// declares it.
    /// </summary>
    public const string HasClaim = "HasCashNeedTake";
    public const string RestPoint = "BreakPos";
    public const string HasRepairOrder = "HaveTask";
    public const string RepairPoint = "Destination";

    // The rich visitor.
    public const string StaySeconds = "waitTime";
    public const string AwaySeconds = "SpawnDelta";
    public const string IsVisiting = "HaveTime";
}
