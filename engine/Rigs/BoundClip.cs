namespace Nightingale.Engine.Rigs;

/// <summary>A clip, with the index in one rig of each motion's bone.</summary>
internal sealed record BoundClip(RigClip Clip, int[] Bones)
{
    public void Apply(Span<BonePose> poses, float progress, bool loop)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            poses[Bones[i]] = Clip.Motions[i].Apply(poses[Bones[i]], progress, loop);
        }
    }
}
