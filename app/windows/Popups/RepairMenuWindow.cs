namespace Quorvantis.App;

public sealed class RepairMenuWindow : GameWindow
{
    protected override void GetObservedComponents()
    {
        //>> the rest needs RoomObj and StaffPerson
    }
}
