using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Puts the venue's exit into a variable.</summary>
public sealed class FindExit : TreeTask
{
    [Authored]
    private TreeValue<Node?> m_target = new(null);

    protected override Outcome OnTick()
    {
        m_target.Value = NPCMgr.Instance.GuestExit;
        return Outcome.Success;
    }
}
