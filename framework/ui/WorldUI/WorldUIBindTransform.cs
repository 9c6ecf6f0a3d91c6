/*
 * Hands the followed node and the layout's settings to a WorldUIBinding, which the base class then
 * updates in each late update that finds the node alive and in view.
 */
namespace Quorvantis.Framework.UI;

/// <summary>Keeps a UI element over a node that moves in the world.</summary>
public sealed class WorldUIBindTransform : WorldUI
{
    [Authored]
    public Node? followTransform { get; set => Change(ref field, value); }

    public override void ClearResetOnDespawn()
    {
        followTransform = null;
        base.ClearResetOnDespawn();
    }

    protected override bool IsNeedUpdate() => followTransform.IsAlive() && IsWorldPositionInView(followTransform.Position);

    protected override void OnWorldUIBinding()
    {
        // Without a live node, an existing binding keeps its earlier target and settings.
        if (followTransform.IsAlive())
        {
            Binding ??= new WorldUIBinding();
            Binding.SceneCamera = WorldCamera;
            Binding.Set(targetUI, followTransform, uiOffset, worldOffset, m_HasEdge, m_EdgeMinX, m_EdgeMaxX, m_EdgeMinY, m_EdgeMaxY);
        }
    }
}
