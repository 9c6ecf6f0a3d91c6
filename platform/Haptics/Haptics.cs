using System.Collections;

namespace Nightingale.Platform;

/// <summary>Touch feedback, played on the connected game controllers. Without one, nothing happens.</summary>
/// <param name="host">Runs the patterns of several pulses.</param>
public sealed class Haptics(Component host)
{
    private const float TapSeconds = 0.04f;
    private const float RestSeconds = 0.06f;

    private int m_pattern;

    public bool IsOn { get; set; } = true;

    /// <summary>One short pulse. Both numbers run from 0 to 1; a sharper pulse leans on the lighter motor.</summary>
    public void Tap(float intensity, float sharpness) => Play(new Pulse(intensity, sharpness, TapSeconds));

    public void Play(HapticKind kind) => Play(kind switch
    {
        HapticKind.Selection => [new(0.25f, 1, 0.02f)],
        HapticKind.Success => [new(0.4f, 0.7f, 0.05f), new(0.9f, 0.7f, 0.08f)],
        HapticKind.Warning => [new(0.9f, 0.5f, 0.08f), new(0.5f, 0.5f, 0.05f)],
        HapticKind.Failure => [new(0.7f, 0.4f, 0.05f), new(0.7f, 0.4f, 0.05f), new(1, 0.2f, 0.12f)],
        HapticKind.Rigid => [new(0.9f, 1, 0.03f)],
        HapticKind.Soft => [new(0.4f, 0, 0.09f)],
        HapticKind.Light => [new(0.35f, 0.5f, TapSeconds)],
        HapticKind.Medium => [new(0.65f, 0.5f, 0.06f)],
        HapticKind.Heavy => [new(1, 0.3f, 0.1f)],
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    });

    private void Play(params Pulse[] pulses) => host.StartRoutine(Steps(pulses, ++m_pattern));

    /// <summary>A newer pattern, or switching off, cuts this one short.</summary>
    private IEnumerator Steps(Pulse[] pulses, int pattern)
    {
        foreach (var pulse in pulses.TakeWhile(_ => IsOn && pattern == m_pattern))
        {
            var (intensity, sharpness) = (Math.Clamp(pulse.Intensity, 0, 1), Math.Clamp(pulse.Sharpness, 0, 1));
            Stage.Host.Rumble(intensity * (1 - sharpness), intensity * sharpness, pulse.Seconds);
            yield return Wait.RealSeconds(pulse.Seconds + RestSeconds);
        }
    }

    private readonly record struct Pulse(float Intensity, float Sharpness, float Seconds);
}
