namespace Nightingale.Engine;

/// <summary>Knocks a node's scale out of place and lets it swing back to rest.</summary>
internal sealed class PunchTween(Node node, Vector3 punch, float seconds, int swings, float elasticity) : Tween(seconds)
{
    private Vector3 m_rest;

    private protected override void Begin()
    {
        // Taking an earlier punch's half-way scale for the resting one would shrink a button a little with every tap.
        TweenRunner.FinishOthers<PunchTween>(this);
        m_rest = node.LocalScale;
    }

    private protected override void Show(float progress)
    {
        float swing = MathF.Sin(progress * MathF.PI * swings / 2) * (1 - progress);
        node.LocalScale = m_rest + punch * (swing < 0 ? swing * elasticity : swing);
    }
}
