namespace Quorvantis.App;

/// <summary>Takes the player to where a task is fulfilled, or to the unlock or the hire that must come first.</summary>
public static class TaskDestination
{
    public static void Open(TaskGoal goal)
    {
        //>> routes
    }
}
