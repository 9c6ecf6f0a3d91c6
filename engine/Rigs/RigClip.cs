namespace Nightingale.Engine.Rigs;

/// <summary>A named animation. It finds its bones by name, so rigs of different builds can share it.</summary>
public sealed class RigClip : IAssembled
{
    [Authored]
    public string Name { get; set; } = "";

    [Authored]
    public float Seconds { get; set; } = 1;

    /// <summary>Where two motions drive the same channel of a bone, the later one holds.</summary>
    [Authored]
    public List<Motion> Motions { get; set; } = [];

    public void OnAssembled()
    {
        if (Seconds <= 0 || Motions.Exists(motion => motion.Beats < 1 || motion.Lag is < 0 or >= 1))
        {
            throw new ContentException($"The clip '{Name}' needs seconds and beats above 0, and lags from 0 to below 1.");
        }
    }
}
