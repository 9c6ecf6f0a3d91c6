/*
 * Holds the cheats that the Button, Select and Code tabs find by reflection through the markers.
 * Those with a fixed amount carry all three markers and pass 100 to a Custom method, which only
 * the command line can run, as it needs an argument.
 */
namespace Quorvantis.App;

// A public method with a marker is offered by the marker's tab.
public sealed partial class Debugger
{
    [DebuggerButtonDebug("+100钱", -1)]
    [DebuggerSelectDebug("Add 100 Money", -1)]
    [DebuggerCodeDebug("Add 100 Money", "增加钱", 2)]
    public void AddMoney() => AddMoneyCustom(100);

    [DebuggerButtonDebug("+100卡", -1)]
    [DebuggerSelectDebug("Add 100 Card", -1)]
    [DebuggerCodeDebug("Add 100 Card", "增加办卡数", 2)]
    public void AddCardNum() => AddCardNumCustom(100);

    [DebuggerButtonDebug("+100钻", -1)]
    [DebuggerSelectDebug("Add 100 Diamond", -1)]
    [DebuggerCodeDebug("Add 100 Diamond", "增加钻石", 2)]
    public void AddDiamond() => AddDiamondCustom(100);

    /// <summary>
    /// Typed as "AddMoney_Custom 250", since Cheat joins the words of the code with "_".
    /// </summary>
    [DebuggerCodeDebug("AddMoney Custom", "增加自定义的钱", -1)]
    public void AddMoneyCustom(int moneyNum) => AppData.CoreData.AddMoney(moneyNum);

    [DebuggerCodeDebug("AddCardNum Custom", "增加自定义的办卡数", -1)]
    public void AddCardNumCustom(int num) => AppData.CoreData.AddCardNum(num);

    [DebuggerCodeDebug("AddDiamond Custom", "增加自定义的钻石", -1)]
    public void AddDiamondCustom(int num) => AppData.CoreData.AddDiamond(num);
}
