namespace Nightingale.Engine.Rigs;

/// <summary>Works out where a rig's bones are for the tracks that play, in buffers that serve one rig after another.</summary>
internal sealed class RigPose
{
    private BonePose[] m_poses = [];
    private BonePose[] m_scratch = [];
    private PlacedBone[] m_placed = [];

    /// <summary>The bones in the order of <see cref="Rig.Joints"/>, valid until the next call.</summary>
    public ReadOnlySpan<PlacedBone> Solve(Rig rig, ReadOnlySpan<RigTrack> tracks)
    {
        var count = rig.Joints.Count;
        if (m_poses.Length < count)
        {
            (m_poses, m_scratch, m_placed) = (new BonePose[count], new BonePose[count], new PlacedBone[count]);
        }

        for (var i = 0; i < count; i++)
        {
            m_poses[i] = BonePose.RestOf(rig.Joints[i].Bone);
        }

        foreach (ref readonly var track in tracks)
        {
            track.Apply(m_poses.AsSpan(0, count), m_scratch.AsSpan(0, count));
        }

        for (var i = 0; i < count; i++)
        {
            var (bone, parent) = rig.Joints[i];
            m_placed[i] = Place(rig, bone, m_poses[i], parent < 0 ? PlacedBone.Origin : m_placed[parent]);
        }

        return m_placed.AsSpan(0, count);
    }

    private static PlacedBone Place(Rig rig, Bone bone, in BonePose pose, in PlacedBone parent)
    {
        var angle = bone.Angle + pose.Angle - (bone.Upright ? parent.Angle : 0);
        var at = bone.At + pose.Offset;

        // Rigs are written with y down and clockwise angles; the scene has y up.
        var local = Matrix3x2.CreateScale(bone.Scale * pose.Scale) * Matrix3x2.CreateRotation(-float.DegreesToRadians(angle));
        local.Translation = new Vector2(at.X, -at.Y);
        var sprite = pose.Swap is null ? bone.Sprite : rig.Swaps[pose.Swap];
        return new PlacedBone(local * parent.Matrix, parent.Angle + angle, parent.Alpha * pose.Alpha, sprite);
    }
}
