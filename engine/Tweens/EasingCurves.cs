namespace Nightingale.Engine;

/// <summary>The curves behind <see cref="Easing"/>: one "in" curve to a family, and the rest by reflection.</summary>
public static class EasingCurves
{
    private const int FamilySize = 4;
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 up to time 0, and exactly 1 from time 1 on.</summary>
    public static float Apply(this Easing easing, float t)
    {
        if (easing == Easing.Linear || t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        int variant = (easing - Easing.InQuad) % FamilySize;
        Easing family = easing - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => Out(family, t),
            2 => t < 0.5f ? In(family, 2 * t) / 2 : (1 + Out(family, 2 * t - 1)) / 2,
            _ => t < 0.5f ? Out(family, 2 * t) / 2 : (1 + In(family, 2 * t - 1)) / 2,
        };
    }

    private static float Out(Easing family, float t) => 1 - In(family, 1 - t);

    private static float In(Easing family, float t) => family switch
    {
        Easing.InQuad => t * t,
        Easing.InCubic => t * t * t,
        Easing.InQuart => t * t * t * t,
        Easing.InQuint => t * t * t * t * t,
        Easing.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Easing.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        Easing.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Fall(1 - t),
    };

    // A dropped ball: every bounce lasts half as long as the one before and rises a quarter as high.
    private static float Fall(float t)
    {
        float x = t * 2.75f;
        (float apex, float height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return (x - apex) * (x - apex) + 1 - height;
    }
}
