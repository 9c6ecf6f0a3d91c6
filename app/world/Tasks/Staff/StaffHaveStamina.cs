/*
 * Holds while its tree value is true; the stamina itself is not examined here.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

public sealed class StaffHaveStamina : Condition
{
    [Authored]
    private TreeValue<bool> m_haveStamia = new(false);

    public override bool Holds => m_haveStamia.Value;
}
