namespace Nightingale.Engine;

/// <summary>
/// Sums what the speakers play. The host calls <see cref="Mix"/> on the main thread whenever its device wants more,
/// or <see cref="Skip"/> when it has no device.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Knee = 0.8f;

    private static readonly List<Voice> s_voices = [];

    /// <summary>Raised whenever a speaker starts a clip.</summary>
    public static event Action<SoundClip>? Started;

    /// <summary>Fills a buffer with the next interleaved stereo samples, all within -1 and 1.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        foreach (Voice voice in s_voices)
        {
            voice.AddTo(output);
        }

        foreach (ref float sample in output)
        {
            sample = Limit(sample);
        }

        s_voices.RemoveAll(static voice => voice.IsOver);
    }

    /// <summary>Lets time pass for every speaker without making any sound.</summary>
    public static void Skip(double seconds)
    {
        foreach (Voice voice in s_voices)
        {
            voice.Skip(seconds);
        }

        s_voices.RemoveAll(static voice => voice.IsOver);
    }

    internal static Voice Start(Speaker speaker, SoundClip clip)
    {
        var voice = new Voice(speaker, clip);
        s_voices.Add(voice);
        Started?.Invoke(clip);
        return voice;
    }

    internal static void Reset()
    {
        s_voices.Clear();
        Started = null;
    }

    // Many sounds at once are rounded off towards full scale instead of being cut at it.
    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
