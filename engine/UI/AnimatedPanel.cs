namespace Nightingale.Engine.UI;

/// <summary>
/// Shows and hides its tree with an animation in real time. The node stays active: hidden means transparent and
/// untouchable. Controls stop answering as soon as hiding begins.
/// </summary>
public sealed class AnimatedPanel : Element, IGroup, IHitFilter
{
    private const float PopScale = 0.7f;
    private const float SlideDistance = 260;
    private const float HideSpeedUp = 1.6f;

    private bool m_isShown = true;
    private bool m_isMoving;

    /// <summary>Reports <see cref="Visibility"/>; an animation's last report is exactly 0 or 1.</summary>
    public event Action<float>? VisibilityChanged;

    [Authored]
    public PanelEffect Effect { get; set; } = PanelEffect.Pop;

    /// <summary>What the effect moves, when that is not the whole panel.</summary>
    [Authored]
    public Node? Body { get; set; }

    /// <summary>The seconds that showing takes. Hiding is brisker.</summary>
    [Authored]
    public float Duration { get; set; } = 0.26f;

    public float Visibility { get; private set; } = 1;

    /// <summary>Called when <see cref="Hide"/> has finished.</summary>
    public Action? Hidden { get; set; }

    float IGroup.Opacity => Math.Min(Visibility * 1.6f, 1);

    bool IGroup.AllowsInteraction => m_isShown;

    public void Show() => m_isShown = m_isMoving = true;

    /// <summary>A panel that is not running has nothing to animate, and finishes before this returns.</summary>
    public void Hide()
    {
        m_isShown = false;
        m_isMoving = true;
        if (!IsRunning)
        {
            Advance(1);
        }
    }

    /// <summary>Ends any animation without calling <see cref="Hidden"/>.</summary>
    public void HideAtOnce()
    {
        m_isShown = m_isMoving = false;
        SetVisibility(0);
    }

    public bool TakesHit(Vector2 screenPoint) => m_isShown || Visibility > 0;

    protected override void OnUpdate()
    {
        if (m_isMoving)
        {
            Advance(Duration > 0 ? Clock.RealDelta / Duration : 1);
        }
    }

    private void Advance(float step)
    {
        var visibility = Math.Clamp(Visibility + (m_isShown ? step : -step * HideSpeedUp), 0, 1);
        m_isMoving = visibility != (m_isShown ? 1 : 0);
        var hasHidden = !m_isMoving && !m_isShown;
        SetVisibility(visibility);
        if (hasHidden)
        {
            Hidden?.Invoke();
        }
    }

    private void SetVisibility(float visibility)
    {
        Visibility = visibility;
        var body = Body?.Frame() ?? Frame;
        var away = visibility < 1 ? 1 - Easing.OutBack.Apply(visibility) : 0;
        body.Pose = Effect switch
        {
            PanelEffect.Pop => Matrix3x2.CreateScale(float.Lerp(1, PopScale, away), body.Rect.Center),
            PanelEffect.SlideUp => Matrix3x2.CreateTranslation(0, -away * SlideDistance),
            PanelEffect.SlideDown => Matrix3x2.CreateTranslation(0, away * SlideDistance),
            _ => Matrix3x2.Identity,
        };
        VisibilityChanged?.Invoke(visibility);
    }
}
