using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Perhaps signs a guest up for a VIP card.</summary>
public sealed class CheckAddCard : NPCBTAciton<NPC>
{
    protected override Outcome OnTick()
    {
        if (Rng.Range(0, 100) < GlobalValue.Instance.Int_AddCardChance)
        {
            AppData.CoreData.AddCardNum(1);
        }

        return Outcome.Success;
    }
}
