namespace Quorvantis.App;

/// <summary>Short wobbles of a control's scale. Each starts from the natural size, so quick repeats cannot leave it deformed.</summary>
internal static class Punches
{
    public static void Squeeze(this Node control) => Punch(control, -0.2f);

    public static void Swell(this Node control) => Punch(control, 0.25f);

    private static void Punch(Node control, float strength)
    {
        Tween.CancelAll(control);
        control.LocalScale = Vector3.One;
        control.PunchScale(new Vector3(strength, strength, 0), 0.3f);
    }
}
