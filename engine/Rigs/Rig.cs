namespace Nightingale.Engine.Rigs;

/// <summary>A cut-out skeleton: a tree of bones that carry sprites, and the clips that move them. Views share it unchanged.</summary>
public sealed class Rig : IAssembled
{
    private readonly Dictionary<string, BoundClip> m_bound = [];

    [Authored]
    public List<Bone> Bones { get; set; } = [];

    /// <summary>The rig's own clips, which replace borrowed ones of the same name.</summary>
    [Authored]
    public List<RigClip> Clips { get; set; } = [];

    [Authored]
    public ClipSet? Borrows { get; set; }

    /// <summary>The sprites that clips may swap in, by name.</summary>
    [Authored]
    public Dictionary<string, Sprite> Swaps { get; set; } = [];

    /// <summary>Every bone after its parent, with that parent's index or -1.</summary>
    internal List<(Bone Bone, int Parent)> Joints { get; } = [];

    internal int[] DrawOrder { get; private set; } = [];

    public bool HasClip(string name) => m_bound.ContainsKey(name);

    public void OnAssembled()
    {
        Flatten(Bones, -1);
        DrawOrder = [.. Enumerable.Range(0, Joints.Count).OrderBy(index => Joints[index].Bone.Order)];
        foreach (var clip in (Borrows?.Clips ?? []).Concat(Clips))
        {
            m_bound[clip.Name] = new BoundClip(clip, [.. clip.Motions.Select(motion => Bind(clip, motion))]);
        }
    }

    internal BoundClip? FindClip(string name) => m_bound.GetValueOrDefault(name);

    internal int IndexOf(string bone) => Joints.FindIndex(joint => joint.Bone.Name == bone);

    private void Flatten(List<Bone> bones, int parent)
    {
        foreach (var bone in bones)
        {
            if (bone.Name != "" && IndexOf(bone.Name) >= 0)
            {
                throw new ContentException($"Two bones are named '{bone.Name}'.");
            }

            Joints.Add((bone, parent));
            Flatten(bone.Children, Joints.Count - 1);
        }
    }

    private int Bind(RigClip clip, Motion motion)
    {
        if (motion.Shows?.Names.FirstOrDefault(name => !Swaps.ContainsKey(name)) is { } unknown)
        {
            throw new ContentException($"The clip '{clip.Name}' shows '{unknown}', which is not among the swaps.");
        }

        return IndexOf(motion.Of) is >= 0 and var index
            ? index
            : throw new ContentException($"The clip '{clip.Name}' moves '{motion.Of}', which is not a bone.");
    }
}
