namespace Nightingale.Engine.Rigs;

/// <summary>An asset of clips that many rigs borrow.</summary>
public sealed class ClipSet
{
    [Authored]
    public List<RigClip> Clips { get; set; } = [];
}
