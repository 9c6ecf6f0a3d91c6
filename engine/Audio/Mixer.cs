namespace Nightingale.Engine;

/// <summary>
/// Sums what the speakers play. The host calls <see cref="Mix"/>, from any thread, whenever its device wants more,
/// or <see cref="Skip"/> when it has no device. A clip is heard from the end of the frame that started it.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Knee = 0.8f;

    private static readonly List<Voice> s_voices = [];
    private static readonly List<Voice> s_starting = [];
    private static readonly Lock s_lock = new();

    /// <summary>
    /// The player's switch for sound effects. The game's own audio honours it speaker by speaker; a player of clips
    /// that the game does not manage, such as an ad's jingle, reads it here.
    /// </summary>
    public static bool EffectsOn { get; set; } = true;

    /// <summary>Raised whenever a speaker starts a clip.</summary>
    public static event Action<SoundClip>? Started;

    /// <summary>Fills a buffer with the next interleaved stereo samples, all within -1 and 1.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (s_lock)
        {
            foreach (Voice voice in s_voices)
            {
                voice.AddTo(output);
            }
        }

        foreach (ref float sample in output)
        {
            sample = Limit(sample);
        }
    }

    /// <summary>Lets time pass for every speaker without making any sound.</summary>
    public static void Skip(double seconds)
    {
        lock (s_lock)
        {
            foreach (Voice voice in s_voices)
            {
                voice.Skip(seconds);
            }
        }
    }

    internal static Voice Start(Speaker speaker, SoundClip clip)
    {
        var voice = new Voice(speaker, clip);
        s_starting.Add(voice);
        Started?.Invoke(clip);
        return voice;
    }

    // Until the frame ends, a speaker that was told to play may yet be turned down.
    internal static void EndFrame()
    {
        lock (s_lock)
        {
            s_voices.RemoveAll(static voice => voice.IsOver);
            s_voices.AddRange(s_starting);
        }

        s_starting.Clear();
    }

    internal static void Reset()
    {
        lock (s_lock)
        {
            s_voices.Clear();
        }

        s_starting.Clear();
        Started = null;
        EffectsOn = true;
    }

    // Many sounds at once are rounded off towards full scale instead of being cut at it.
    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
