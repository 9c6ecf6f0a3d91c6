namespace Nightingale.Engine.UI;

/// <summary>A box in the world that the player can tap through the main camera, wherever no UI covers it.</summary>
public sealed class TapCollider : Component
{
    private static readonly List<TapCollider> s_running = [];

    /// <summary>In the node's units.</summary>
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The box's centre in the node's space.</summary>
    [Authored]
    public Vector2 Offset { get; set; }

    [Authored]
    public Signal Tapped { get; } = new();

    /// <summary>Empty while there is no main camera.</summary>
    public Rect ScreenRect
    {
        get
        {
            var world = Rect.Around(Offset, Size).Transformed(Node.WorldMatrix.Flatten());
            return Camera.Main is { } camera
                ? Rect.Between(camera.WorldToScreen(world.Min.WithZ()), camera.WorldToScreen(world.Max.WithZ()))
                : default;
        }
    }

    internal static IReadOnlyList<TapCollider> Running => s_running;

    /// <summary>Among the colliders under a point, the one whose centre is nearest to it.</summary>
    public static TapCollider? At(Vector2 screenPoint)
    {
        (TapCollider? Collider, float Distance) best = (null, float.MaxValue);
        foreach (var collider in s_running)
        {
            var rect = collider.ScreenRect;
            if (rect.Contains(screenPoint) && Vector2.Distance(rect.Center, screenPoint) is var distance && distance < best.Distance)
            {
                best = (collider, distance);
            }
        }

        return best.Collider;
    }

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable() => s_running.Remove(this);
}
