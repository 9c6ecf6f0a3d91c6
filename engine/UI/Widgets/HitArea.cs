namespace Nightingale.Engine.UI;

/// <summary>Stops the pointer without drawing anything.</summary>
public class HitArea : Widget
{
    public HitArea() => Hittable = true;

    public override void Draw(Painter painter) { }
}
