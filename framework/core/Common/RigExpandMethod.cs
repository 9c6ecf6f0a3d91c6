using Nightingale.Engine.Rigs;

namespace Quorvantis.Framework;

/// <summary>Playback shortcuts for rigs, which serve as both the animated figures and the visual effects.</summary>
public static class RigExpandMethod
{
    /// <summary>
    /// Fades the track to a looping clip over <paramref name="time"/> seconds, unless that clip is already playing or
    /// fading in or out on it.
    /// </summary>
    public static void CustomCrossFade(this RigView animator, string animName, int layer, float time)
    {
        if (animator.Current(layer) != animName && animator.Outgoing(layer) != animName)
        {
            float usualTime = animator.MixSeconds;
            animator.MixSeconds = time;
            animator.Play(animName, loop: true, layer);
            animator.MixSeconds = usualTime;
        }
    }

    /// <summary>How far the clip that is fading out has played; 1 when the track is not fading.</summary>
    public static float GetCrossFadeProgress(this RigView animator, int layer) => animator.OutgoingProgress(layer) % 1 ?? 1;

    /// <summary>Resumes every paused effect of the tree at normal speed, and restarts every stopped one.</summary>
    public static void RecursionPlay(this Node ps)
    {
        foreach (var effect in Effects(ps))
        {
            effect.TimeScale = 1;
            if (effect.Current() is null && effect.Clip.Length > 0)
            {
                effect.Play(effect.Clip, effect.Loop);
            }
        }
    }

    public static void RecursionStop(this Node ps) => Effects(ps).ForEach(effect => effect.ClearAll());

    public static void RecursionPause(this Node ps) => Effects(ps).ForEach(effect => effect.TimeScale = 0);

    private static List<RigView> Effects(Node root) => root.GetAllInChildren<RigView>(includeInactive: true);
}
