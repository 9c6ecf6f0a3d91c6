using Nightingale.Engine.UI;
using Quorvantis.Framework.Timer;

namespace Quorvantis.Framework.UI;

/// <summary>A toast: one short text at a time, shown without markup, that goes away by itself.</summary>
public sealed class FloatMessage : PooledDialog<FloatMessage>
{
    private const double RepeatGuardSeconds = 0.3;
    private const float RiseHeight = 200;
    private const float RiseDelaySeconds = 1;
    private const float FadeSeconds = 0.3f;

    private static string? s_lastMsg;
    private static double s_lastShownAt;

    private readonly Label m_content;
    private readonly FadeGroup m_contentGroup;
    private readonly Vector3 m_contentInitLocalPos;
    private readonly AnimatedPanel? m_panelRootAnim;
    private Tween? m_rise;
    private int m_timerId;

    static FloatMessage() => FrameworkStatics.OnReset(() => s_lastMsg = null);

    private FloatMessage()
    {
        m_content = GetComponent<Label>("root/Content/Text");
        m_content.Rich = false;
        m_contentGroup = GetComponent<FadeGroup>("root/Content");
        m_contentInitLocalPos = m_contentGroup.Node.LocalPosition;
        m_panelRootAnim = gameObject.Find("root")?.Get<AnimatedPanel>();
    }

    /// <summary>Called once, when the toast's time is up or another toast replaces it.</summary>
    public Action? completed { get; set; }

    private static ITimerManager Timers => FrameworkBoot.GetModule<ITimerManager>();

    /// <param name="showTime">Seconds of game time.</param>
    /// <returns>Null when the same text was shown a moment ago, as by a double tap.</returns>
    public static FloatMessage? Show(string content, float showTime = 2, Action? completed = null)
    {
        if (content == s_lastMsg && Clock.RealTime - s_lastShownAt < RepeatGuardSeconds)
        {
            return null;
        }

        s_lastMsg = content;
        s_lastShownAt = Clock.RealTime;
        Showed.LastOrDefault()?.Close(forbid: true);
        var toast = TakeParked() ?? new FloatMessage();
        toast.completed = completed;
        toast.Init(content, showTime);
        return toast;
    }

    /// <summary>Closes every toast without calling its callback.</summary>
    public static void CloseAll()
    {
        foreach (var toast in Showed.ToList())
        {
            toast.completed = null;
            toast.Close();
        }
    }

    /// <param name="forbid">Makes the toast vanish at once instead of fading.</param>
    public void Close(bool forbid = false)
    {
        if (forbid)
        {
            m_contentGroup.Node.Active = false;
        }

        if (!IsOpen)
        {
            return;
        }

        var callback = completed;
        completed = null;
        IsOpen = false;
        m_rise?.Cancel();
        Timers.Cancel(m_timerId);
        Hide();
        callback?.Invoke();
    }

    private protected override void Destroy()
    {
        if (IsOpen)
        {
            Timers.Cancel(m_timerId);
        }

        base.Destroy();
    }

    private void Init(string content, float showTime)
    {
        var part = m_contentGroup.Node;
        m_content.Text = content;
        m_contentGroup.Alpha = 1;
        part.LocalPosition = m_contentInitLocalPos;
        part.Active = true;
        Present();
        m_timerId = Timers.Post2Scale(_ => Close(), showTime);
        if (m_panelRootAnim == null)
        {
            m_rise = part.MoveLocalYTo(m_contentInitLocalPos.Y + RiseHeight, showTime).After(RiseDelaySeconds);
            return;
        }

        m_panelRootAnim.HideAtOnce();
        m_panelRootAnim.Show();
    }

    private void Hide()
    {
        if (m_panelRootAnim == null)
        {
            Tween.Value(1, 0, FadeSeconds, alpha => m_contentGroup.Alpha = alpha).OwnedBy(gameObject).Then(Park);
            return;
        }

        m_panelRootAnim.Hidden = Park;
        m_panelRootAnim.Hide();
    }
}
