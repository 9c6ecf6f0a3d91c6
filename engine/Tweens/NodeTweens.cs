namespace Nightingale.Engine;

/// <summary>Tweens of a node's transform. Each is owned by the node, and so ends with it.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Blend(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Blend(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Blend(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Blend(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Blend(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    /// <summary>Turns anticlockwise by <paramref name="degrees"/>, be that several full turns.</summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds) =>
        new PropertyTween<float>(() => node.Angle, value => node.Angle = value, degrees, Offset, seconds).OwnedBy(node);

    /// <summary>
    /// Pushes the scale by <paramref name="punch"/> and lets it settle where it was. Each move out or back is one of the
    /// <paramref name="swings"/>; <paramref name="elasticity"/>, from 0 to 1, is how far it rebounds to the other side.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int swings = 4, float elasticity = 0.5f) =>
        new PunchTween(node, punch, seconds, swings, elasticity).Eased(Easing.Linear).OwnedBy(node);

    private static float Offset(float start, float by, float progress) => start + by * progress;

    private static Tween Blend(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 target, float seconds) =>
        new PropertyTween<Vector3>(get, set, target, Vector3.Lerp, seconds).OwnedBy(node);

    private static Tween Blend(Node node, Func<float> get, Action<float> set, float target, float seconds) =>
        new PropertyTween<float>(get, set, target, float.Lerp, seconds).OwnedBy(node);
}
