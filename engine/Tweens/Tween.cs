namespace Nightingale.Engine;

/// <summary>
/// A change spread over time. A tween runs from the moment it is made, on game time unless told otherwise, and
/// reads its starting value when its delay is over. One whose callback throws is logged and dropped.
/// </summary>
public abstract class Tween
{
    /// <summary>The number of passes of a tween that never ends.</summary>
    public const int Forever = -1;

    private Easing m_easing = Easing.OutQuad;
    private float m_delay;
    private int m_passes = 1;
    private bool m_mirror;
    private Action? m_then;
    private double m_elapsed;
    private long m_pass;
    private bool m_begun;
    private bool m_cancelled;
    private bool m_ended;

    private protected Tween(float seconds)
    {
        PassSeconds = seconds > 0 ? seconds : 0;
        TweenRunner.Add(this);
    }

    /// <summary>False once the tween has ended, was cancelled or has lost its owner.</summary>
    public bool IsRunning => !m_ended && !m_cancelled && Owner is not { IsDestroyed: true };

    internal ISceneObject? Owner { get; private set; }

    internal bool UsesRealTime { get; private set; }

    internal bool IsInSequence { get; set; }

    internal double TotalSeconds => m_passes == Forever ? double.PositiveInfinity : m_delay + PassSeconds * m_passes;

    private protected double PassSeconds { get; set; }

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new PropertyTween<float>(() => from, set, to, float.Lerp, seconds);

    /// <summary>A tween that changes nothing, for the sake of its <see cref="Then"/>.</summary>
    public static Tween Timer(float seconds) => Value(0, 1, seconds, static _ => { });

    /// <summary>Takes a colour's alpha to <paramref name="alpha"/> and leaves its other channels to others.</summary>
    public static Tween Fade(Func<Color> get, Action<Color> set, float alpha, float seconds) =>
        new PropertyTween<float>(() => get().A, a => set(get() with { A = a }), alpha, float.Lerp, seconds);

    /// <summary>Reveals a text letter by letter at an even pace. Tags take no time, and are never left open.</summary>
    public static Tween Typing(string text, float seconds, Action<string> set) =>
        new TypingTween(text, seconds, set).Eased(Easing.Linear);

    public static TweenSequence Sequence() => new();

    /// <summary>Cancels what a node or component owns. The steps of a sequence end with their sequence.</summary>
    public static void CancelAll(ISceneObject owner) => TweenRunner.CancelAll(owner);

    public Tween Eased(Easing easing)
    {
        m_easing = easing;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        m_delay = delaySeconds;
        return this;
    }

    /// <summary>Plays so many passes in all. With <paramref name="mirror"/>, every second pass runs backwards.</summary>
    public virtual Tween Repeat(int passes, bool mirror = false)
    {
        m_passes = passes == Forever ? Forever : Math.Max(1, passes);
        m_mirror = mirror;
        return this;
    }

    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Ends the tween, with no callback, when this node or component is destroyed.</summary>
    public Tween OwnedBy(ISceneObject owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>Adds a callback for the end of the last pass.</summary>
    public Tween Then(Action action)
    {
        m_then += action;
        return this;
    }

    /// <summary>Stops where it is, with no callback.</summary>
    public void Cancel() => m_cancelled = true;

    /// <summary>Jumps to the end and calls back. An endless tween has no end, and is cancelled.</summary>
    public void Finish()
    {
        if (m_passes == Forever)
        {
            Cancel();
        }

        Seek(TotalSeconds);
    }

    internal void Advance(float seconds) => Seek(m_elapsed + seconds);

    internal void Seek(double time)
    {
        m_elapsed = time;
        if (!IsRunning || time < m_delay)
        {
            return;
        }

        if (!m_begun)
        {
            m_begun = true;
            Begin();
        }

        // Frame times are rounded, so a tween of a whole number of frames would otherwise often take one more.
        bool ends = time >= TotalSeconds - 1e-5;
        double passes = PassSeconds > 0 ? (time - m_delay) / PassSeconds : 0;
        long pass = ends ? m_passes - 1 : (long)passes;
        for (; m_pass < pass; m_pass++)
        {
            Wrap();
        }

        float t = ends ? 1 : (float)(passes - pass);
        Show(m_easing.Apply(m_mirror && pass % 2 == 1 ? 1 - t : t));
        if (ends && IsRunning)
        {
            m_ended = true;
            m_then?.Invoke();
        }
    }

    /// <summary>Makes the tween ready to play again, from the starting value it read the first time.</summary>
    internal virtual void Rewind()
    {
        m_ended = false;
        m_pass = 0;
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>Called between two passes.</summary>
    private protected virtual void Wrap()
    {
    }

    private protected abstract void Show(float progress);
}
