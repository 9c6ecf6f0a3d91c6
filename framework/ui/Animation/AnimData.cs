/*
 * Runs a fade as a chain of tween passes that set one alpha on a fixed array of widgets. The
 * settings and PassesLeft must be in place before Play, whose completion handler starts the next
 * pass until none is left.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A running fade of <see cref="AnimSystem"/>.</summary>
public sealed class AnimData
{
    private readonly Node m_owner;
    private readonly Widget[] m_targets;

    internal AnimData(Node owner, Widget[] targets)
    {
        m_owner = owner;
        m_targets = targets;
    }

    public bool IsDone => PassesLeft == 0;

    internal float Duration { get; init; }

    internal Easing Easing { get; init; }

    internal bool IgnoresTimeScale { get; init; }

    internal bool Mirrors { get; init; }

    internal Action? PassEnded { get; init; }

    /// <summary>Negative for a fade without end.</summary>
    internal int PassesLeft { get; set; }

    internal void Play(float from, float to, float delay)
    {
        // Shows the starting alpha at once, also while the delay runs.
        Apply(from);
        var pass = Tween.Value(from, to, Duration, Apply).Eased(Easing).After(delay).OwnedBy(m_owner);
        (IgnoresTimeScale ? pass.InRealTime() : pass).Then(() =>
        {
            // Lowered before PassEnded is called, so the callback of the last pass already sees
            // IsDone as true.
            if (PassesLeft > 0)
            {
                PassesLeft--;
            }

            PassEnded?.Invoke();
            if (!IsDone)
            {
                // A mirrored 0 to 1 pass is followed by 1 to 0. Only the first pass is delayed.
                Play(Mirrors ? to : from, Mirrors ? from : to, 0);
            }
        });
    }

    private void Apply(float alpha)
    {
        foreach (var target in m_targets)
        {
            target.Alpha = alpha;
        }
    }
}
