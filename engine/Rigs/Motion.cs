namespace Nightingale.Engine.Rigs;

/// <summary>What a clip does to one bone. Place, angle and scale are relative to rest; a channel left out is not touched.</summary>
public sealed class Motion
{
    /// <summary>The bone's name.</summary>
    [Authored]
    public string Of { get; set; } = "";

    [Authored]
    public Curve? X { get; set; }

    [Authored]
    public Curve? Y { get; set; }

    [Authored]
    public Curve? Angle { get; set; }

    /// <summary>Both axes, where <see cref="ScaleX"/> or <see cref="ScaleY"/> does not say otherwise.</summary>
    [Authored]
    public Curve? Scale { get; set; }

    [Authored]
    public Curve? ScaleX { get; set; }

    [Authored]
    public Curve? ScaleY { get; set; }

    [Authored]
    public Curve? Alpha { get; set; }

    [Authored]
    public SwapKeys? Shows { get; set; }

    /// <summary>How often the keys run in one pass of the clip.</summary>
    [Authored]
    public int Beats { get; set; } = 1;

    /// <summary>The share of a beat, below 1, by which this trails the clip: hair follows a head, sparks follow each other.</summary>
    [Authored]
    public float Lag { get; set; }

    internal BonePose Apply(in BonePose pose, float progress, bool loop)
    {
        var beat = (progress * Beats) - Lag;
        if (!loop)
        {
            // A single pass must still start on its first key and end on its last.
            beat = Math.Max(beat, 0) * Beats / (Beats - Lag);
        }

        var t = !loop && progress >= 1 ? 1 : beat - MathF.Floor(beat);
        return new BonePose(
            new Vector2(X?.At(t) ?? pose.Offset.X, Y?.At(t) ?? pose.Offset.Y),
            Angle?.At(t) ?? pose.Angle,
            new Vector2((ScaleX ?? Scale)?.At(t) ?? pose.Scale.X, (ScaleY ?? Scale)?.At(t) ?? pose.Scale.Y),
            Alpha?.At(t) ?? pose.Alpha,
            Shows is null ? pose.Swap : Shows.At(t));
    }
}
