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

    private static double s_lastShownAt;

    private readonly Label m_content;
    private readonly FadeGroup m_contentGroup;
    private readonly Vector3 m_contentInitLocalPos;
    private readonly AnimatedPanel? m_panelRootAnim;
    private Tween? m_motion;
    private float m_showTime;
    private int m_timerId;

    static FloatMessage() => FrameworkStatics.OnReset(() => (LastMsg, LastTimestamp) = (null, 0));

    private FloatMessage()
    {
        m_content = GetComponent<Label>("root/Content/Text");
        m_content.Rich = false;
        m_contentGroup = GetComponent<FadeGroup>("root/Content");
        m_contentInitLocalPos = m_contentGroup.Node.LocalPosition;
        m_panelRootAnim = gameObject.Find("root")?.Get<AnimatedPanel>();
    }

    /// <summary>The text of the toast that was shown last.</summary>
    public static string? LastMsg { get; private set; }

    /// <summary>When the last toast was shown, in milliseconds since 1970 UTC on the host's wall clock.</summary>
    public static ulong LastTimestamp { get; private set; }

    /// <summary>Called once, when the toast's time is up or another toast replaces it.</summary>
    public Action? completed { get; set; }

    private static ITimerManager Timers => FrameworkBoot.GetModule<ITimerManager>();

    /// <param name="showTime">Seconds of game time.</param>
    /// <returns>Null when the same text was shown a moment ago, as by a double tap.</returns>
    public static FloatMessage? Show(string content, float showTime = 2, Action? completed = null)
    {
        if (content == LastMsg && Clock.RealTime - s_lastShownAt < RepeatGuardSeconds)
        {
            return null;
        }

        LastMsg = content;
        LastTimestamp = (ulong)Math.Max(Clock.Now.ToUnixTimeMilliseconds(), 0);

        // The repeat guard keeps to the steady clock, which a change of the wall clock cannot fool.
        s_lastShownAt = Clock.RealTime;
        Showed.LastOrDefault()?.Close(forbid: true);
        var toast = FirstParked() ?? new FloatMessage();
        toast.completed = completed;
        toast.m_showTime = showTime;
        toast.Init(content);
        return toast;
    }

    /// <summary>Closes every toast without calling its callback.</summary>
    public static void CloseAll()
    {
        foreach (var toast in Showed.ToList())
        {
            toast.completed = null;
            toast.Hide();
        }
    }

    /// <summary>Puts the toast on screen with this text, and starts its time.</summary>
    public void Init(string content)
    {
        Halt();
        var part = m_contentGroup.Node;
        m_content.Text = content;
        m_contentGroup.Alpha = 1;
        part.LocalPosition = m_contentInitLocalPos;
        part.Active = true;
        Present();
        m_timerId = Timers.Post2Scale(HandleEvent, m_showTime);
        if (m_panelRootAnim == null)
        {
            m_motion = part.MoveLocalYTo(m_contentInitLocalPos.Y + RiseHeight, m_showTime).After(RiseDelaySeconds);
            return;
        }

        m_panelRootAnim.HideAtOnce();
        m_panelRootAnim.Show();
    }

    /// <summary>The toast's time is up.</summary>
    public void HandleEvent(int tick) => Close();

    /// <param name="forbid">Makes the toast vanish at once instead of fading.</param>
    public void Close(bool forbid = false)
    {
        if (forbid)
        {
            m_contentGroup.Node.Active = false;
        }

        var callback = completed;
        completed = null;
        Hide();
        callback?.Invoke();
    }

    /// <summary>Starts the fade, unless that has begun already.</summary>
    public void Hide()
    {
        if (!IsOpen)
        {
            return;
        }

        Halt();
        IsOpen = false;
        if (m_panelRootAnim == null)
        {
            m_motion = Tween.Value(1, 0, FadeSeconds, alpha => m_contentGroup.Alpha = alpha).OwnedBy(gameObject).Then(OnRealClose);
            return;
        }

        m_panelRootAnim.Hidden = OnRealClose;
        m_panelRootAnim.Hide();
    }

    /// <summary>Parks a toast that is hiding.</summary>
    public void OnRealClose() => Park();

    public override void Destroy()
    {
        Halt();
        base.Destroy();
    }

    private void Halt()
    {
        m_motion?.Cancel();
        if (IsOpen)
        {
            Timers.Cancel(m_timerId);
        }
    }
}
