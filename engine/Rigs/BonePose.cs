namespace Nightingale.Engine.Rigs;

/// <summary>How far the clips have taken a bone from rest, and the named sprite that it shows in place of its own.</summary>
internal readonly record struct BonePose(Vector2 Offset, float Angle, Vector2 Scale, float Alpha, string? Swap)
{
    public static BonePose RestOf(Bone bone) => new(Vector2.Zero, 0, Vector2.One, bone.Alpha, null);

    public static BonePose Mix(in BonePose from, in BonePose to, float share) => new(
        Vector2.Lerp(from.Offset, to.Offset, share),
        float.Lerp(from.Angle, to.Angle, share),
        Vector2.Lerp(from.Scale, to.Scale, share),
        float.Lerp(from.Alpha, to.Alpha, share),
        share < 0.5f ? from.Swap : to.Swap);
}
