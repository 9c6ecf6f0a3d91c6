using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Shrinks the hole of a <see cref="Spotlight"/> from the whole screen down to a target, in canvas units.</summary>
[Requires(typeof(Spotlight))]
public abstract class GuidanceController : Component
{
    private const float WideOpen = 1500;
    private const float Negligible = 0.01f;

    private Vector2 m_startExtent;
    private Vector2 m_targetExtent;
    private float m_shrinkTime;
    private float m_elapsed;
    private bool m_isPauseGame;
    private bool m_isShrinking;

    // Where the next shrink may start at the least: a shrink in real time leaves it where it began, one on game time
    // carries it down with the hole.
    private Vector2 m_currentExtent;

    public Frame? Target { get; private set; }

    protected Spotlight Spotlight => field ??= Node.GetOrAdd<Spotlight>();

    public static Vector2 WorldToCanvasPos(Canvas canvas, Vector3 world) =>
        canvas.Frame().ScreenToLocal(UIManager.GetCamera().WorldToScreen(world));

    /// <param name="isPauseGame">True shrinks evenly in real time; false eases in on game time.</param>
    /// <param name="timer">About how many seconds the shrinking takes.</param>
    public void SetTarget(Frame target, bool isPauseGame = false, float timer = 0.5f)
    {
        var canvas = UIManager.GetCanvas();
        Span<Vector3> corners = stackalloc Vector3[4];
        target.GetWorldCorners(corners);
        var bottomLeft = WorldToCanvasPos(canvas, corners[0]);
        var topRight = WorldToCanvasPos(canvas, corners[2]);
        var screen = canvas.Frame().Rect;

        Target = target;
        Node.Get<GuidanceEventPenetrate>()?.SetTarget(target);
        Spotlight.Center = (bottomLeft + topRight) / 2;
        m_currentExtent = Vector2.Max(m_currentExtent, StartExtent(Spotlight.Center, screen));
        m_startExtent = m_currentExtent;
        m_targetExtent = ExtentAround(Vector2.Abs(topRight - bottomLeft) / 2);
        m_isPauseGame = isPauseGame;
        m_shrinkTime = timer;
        m_elapsed = 0;
        m_isShrinking = timer > 0;
        SetExtent(m_isShrinking ? m_startExtent : m_targetExtent);
    }

    public void ClearTaget()
    {
        Target = null;
        m_isShrinking = false;
        SetExtent(new Vector2(WideOpen));
    }

    /// <summary>The hole's extent around a rectangle of this half size.</summary>
    protected abstract Vector2 ExtentAround(Vector2 halfSize);

    /// <summary>An extent, around the hole's centre, that leaves the whole screen uncovered.</summary>
    protected virtual Vector2 StartExtent(Vector2 center, Rect screen) =>
        ExtentAround(Vector2.Abs(center - screen.Center) + (screen.Size / 2));

    protected abstract void SetExtent(Vector2 extent);

    protected override void OnUpdate()
    {
        if (!m_isShrinking)
        {
            return;
        }

        m_elapsed += m_isPauseGame ? Clock.RealDelta : Clock.Delta;
        var progress = m_elapsed / m_shrinkTime;
        var excess = (m_startExtent - m_targetExtent) * (m_isPauseGame ? Math.Max(1 - progress, 0) : CriticallyDamped(progress));
        m_isShrinking = excess.Length() > Negligible;
        var extent = m_isShrinking ? m_targetExtent + excess : m_targetExtent;
        if (!m_isPauseGame)
        {
            m_currentExtent = extent;
        }

        SetExtent(extent);
    }

    // The share of the way that a critically damped spring, let go at rest, still has before it.
    private static float CriticallyDamped(float smoothingTimes) => (1 + (2 * smoothingTimes)) * MathF.Exp(-2 * smoothingTimes);
}
