namespace Nightingale.Engine;

/// <summary>A parallel view along z of the nodes on its layers, shown on the screen or drawn into a texture.</summary>
public class Camera : Component
{
    private static readonly List<Camera> s_running = [];

    /// <summary>The running camera that is marked as the main one.</summary>
    public static Camera? Main => s_running.Find(static camera => camera.IsMain);

    public static IReadOnlyList<Camera> All => s_running;

    [Authored]
    public bool IsMain { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float HalfHeight { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    /// <summary>Cameras draw in rising order, so the highest is in front.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>One bit for each node layer that this camera draws.</summary>
    [Authored]
    public int LayerMask { get; set; } = ~0;

    /// <summary>Laid over whatever was drawn before this camera.</summary>
    [Authored]
    public Color Background { get; set; } = Color.Clear;

    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.Around(Node.Position.XY(), PixelSize * (2 * HalfHeight / PixelSize.Y));

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>X and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public virtual Vector3 WorldToViewport(Vector3 point) => new((point.XY() - View.Min) / View.Size, point.Z - Node.Position.Z);

    public virtual Vector3 ViewportToWorld(Vector3 point) => new(View.Min + (point.XY() * View.Size), point.Z + Node.Position.Z);

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).XY() * PixelSize;

    public Vector3 ScreenToWorld(Vector2 point) => ViewportToWorld(new Vector3(point / PixelSize, -Node.Position.Z));

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable() => s_running.Remove(this);
}
