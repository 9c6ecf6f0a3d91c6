/*
 * Looks the actor up once on load, so a subclass that overrides OnLoad must call the base first.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>A task of one kind of actor.</summary>
public abstract class NPCBTAciton<TActor> : TreeTask
    where TActor : NPC
{
    protected TActor npc { get; private set; } = null!;

    protected override void OnLoad() => npc = Owner.Node.Require<TActor>();

    protected void FaceTheWay()
    {
        if (npc.path.IsWalking)
        {
            // Speeds below 0.01 count as left, so a purely vertical walk faces left.
            npc.Face(right: npc.path.Velocity.X >= 0.01f);
        }
    }
}
