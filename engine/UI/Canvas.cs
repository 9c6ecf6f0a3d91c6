namespace Nightingale.Engine.UI;

/// <summary>
/// Draws the widgets and drawables below it in tree order, and lets the pointer reach them. A root canvas fits its
/// frame over the screen; a nested one can lift its tree out to a sorting layer and order of its own.
/// </summary>
[Requires(typeof(Frame))]
public sealed class Canvas : Drawable, IDrawGroup
{
    /// <summary>The camera that a root canvas stands in front of. Without one its world units are screen pixels.</summary>
    [Authored]
    public Camera? Camera { get; set; }

    /// <summary>The least size of a root canvas, in its own units.</summary>
    [Authored]
    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>Sorts a nested canvas by its own layer and order, outside its ancestors' clips. Its frame is never fitted.</summary>
    [Authored]
    public bool OverrideSorting { get; set; }

    public Frame Frame => field ??= Node.Frame();

    public Canvas Root => Node.Parent?.GetInParent<Canvas>()?.Root ?? this;

    public bool IsRoot => Root == this;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Math.Min(Screen.Width / Root.ReferenceSize.X, Screen.Height / Root.ReferenceSize.Y);

    internal bool DrawsItself => OverrideSorting || IsRoot;

    internal Matrix3x2 WorldToScreen => Root.Camera is { } camera
        ? Matrix3x2.CreateTranslation(-camera.View.Min) * Matrix3x2.CreateScale(camera.PixelSize / camera.View.Size)
        : Matrix3x2.Identity;

    public override bool IsSeenBy(Camera? camera) => DrawsItself && camera == Root.Camera;

    public override void Draw(Painter painter) => CanvasPainter.Paint(painter, Node);

    protected override void OnEnable()
    {
        base.OnEnable();
        FitOverScreen();
    }

    protected override void OnLateUpdate() => FitOverScreen();

    private void FitOverScreen()
    {
        if (OverrideSorting || !IsRoot)
        {
            return;
        }

        var view = Camera?.View ?? new Rect(Vector2.Zero, Screen.Size);
        var size = Screen.Size / ScaleFactor;
        var scale = new Vector3(view.Height / size.Y);
        if (Frame.Size != size || Node.LocalScale != scale || Vector2.Distance(Node.Position.XY(), view.Center) > 1e-4f)
        {
            Frame.Anchor = Dock.Center;
            Frame.Size = size;
            Node.LocalScale = scale;
            Node.Position = view.Center.WithZ(Node.Position.Z);
        }
    }
}
