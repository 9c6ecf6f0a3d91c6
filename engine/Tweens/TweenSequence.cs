namespace Nightingale.Engine;

/// <summary>Tweens on one time line. Give a tween its options before adding it; it then follows the sequence's clock.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> m_steps = [];
    private double m_lastStart;

    internal TweenSequence()
        : base(0)
    {
        Eased(Easing.Linear);
    }

    /// <summary>Plays a tween once everything added so far has ended.</summary>
    public TweenSequence Add(Tween tween)
    {
        m_lastStart = PassSeconds;
        return With(tween);
    }

    /// <summary>Plays a tween alongside the one added last.</summary>
    public TweenSequence With(Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds))
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        }

        tween.IsInSequence = true;
        m_steps.Add((m_lastStart, tween));
        PassSeconds = Math.Max(PassSeconds, m_lastStart + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Wait(float seconds) => Add(Timer(seconds));

    public TweenSequence Call(Action action) => Add(Timer(0).Then(action));

    public override Tween Repeat(int passes, bool mirror = false) =>
        mirror ? throw new NotSupportedException("A sequence cannot run backwards.") : base.Repeat(passes);

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Wrap()
    {
        Show(1);
        RewindSteps();
    }

    private protected override void Show(float progress)
    {
        for (int i = 0; i < m_steps.Count && IsRunning; i++)
        {
            m_steps[i].Tween.Seek(progress * PassSeconds - m_steps[i].Start);
        }
    }

    private void RewindSteps()
    {
        foreach ((_, Tween tween) in m_steps)
        {
            tween.Rewind();
        }
    }
}
