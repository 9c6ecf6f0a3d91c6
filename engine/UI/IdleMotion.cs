namespace Nightingale.Engine.UI;

/// <summary>Keeps a decoration moving, in real time. Only its look moves; it cannot share a node with a button.</summary>
public sealed class IdleMotion : Element
{
    public enum Kind
    {
        Pulse,
        Bob,
        Rock,
        Spin,
    }

    [Authored]
    public Kind Motion { get; set; }

    /// <summary>The seconds that one cycle takes.</summary>
    [Authored]
    public float Period { get; set; } = 1.2f;

    /// <summary>Multiplies the usual extent of the motion.</summary>
    [Authored]
    public float Strength { get; set; } = 1;

    protected override void OnUpdate()
    {
        var angle = (float)(Clock.RealTime / Period % 1) * MathF.Tau;
        var swing = MathF.Sin(angle) * Strength;
        Frame.Pose = Motion switch
        {
            Kind.Pulse => Matrix3x2.CreateScale(1 + (0.08f * swing)),
            Kind.Bob => Matrix3x2.CreateTranslation(0, 10 * swing),
            Kind.Rock => Matrix3x2.CreateRotation(0.12f * swing),
            _ => Matrix3x2.CreateRotation(-angle),
        };
    }

    protected override void OnDisable() => Frame.Pose = Matrix3x2.Identity;
}
