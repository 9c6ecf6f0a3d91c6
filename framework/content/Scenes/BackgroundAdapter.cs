using Nightingale.Engine.UI;

namespace Quorvantis.Framework.Content;

/// <summary>Scales a background of the reference size so that it covers its canvas, whatever the canvas's shape.</summary>
public sealed class BackgroundAdapter : Component
{
    private Canvas? m_canvas;

    public void UpdateScale()
    {
        m_canvas ??= Node.GetInParent<Canvas>()?.Root;
        if (m_canvas is not null)
        {
            var ratio = m_canvas.Frame().Rect.Size / m_canvas.ReferenceSize;
            Node.LocalScale = new Vector3(Math.Max(ratio.X, ratio.Y));
        }
    }

    protected override void OnStart() => UpdateScale();

    protected override void OnUpdate() => UpdateScale();
}
