using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Rolls for the rich visitor's entrance. After a miss he is gone for a second, and the next roll is certain.</summary>
public sealed class CheckRichMan : TreeTask
{
    private const int BaseOdds = 10;

    private int m_odds = BaseOdds;

    protected override Outcome OnTick()
    {
        if (Rng.Range(0, 100) >= m_odds)
        {
            m_odds += 100;
            Owner.Node.Active = false;
            AppBoot.Timer.Post2Real(_ => Owner.Node.Active = true, 1);
            return Outcome.Failure;
        }

        if (!AppBoot.DataRecord.GetBool(SaveKey.RichManSeen))
        {
            AppBoot.DataRecord.SetBool(SaveKey.RichManSeen, true);
            UIManager.OpenUIWindow("NewGuestTipWindow");
        }

        AudioMgr.Sound_18();
        m_odds = BaseOdds;
        return Outcome.Success;
    }
}
