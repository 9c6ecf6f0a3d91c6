namespace Nightingale.Engine;

/// <summary>Plays one clip at a time through the <see cref="Mixer"/>, in real time. It stops when it is disabled.</summary>
public sealed class Speaker : Component
{
    private SoundClip? m_clip;
    private Voice? m_voice;

    /// <summary>Setting another clip stops the one that is playing.</summary>
    [Authored]
    public SoundClip? Clip
    {
        get => m_clip;
        set
        {
            if (value != m_clip)
            {
                Stop();
                m_clip = value;
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => m_voice is { IsOver: false, IsPaused: false };

    /// <summary>Seconds into the clip.</summary>
    public float Position => m_voice is { IsOver: false } ? m_voice.Seconds : 0;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (m_clip is { Frames: > 0 })
        {
            m_voice = Mixer.Start(this, m_clip);
        }
    }

    public void Stop()
    {
        m_voice?.Release();
        m_voice = null;
    }

    public void Pause() => m_voice?.IsPaused = true;

    public void Resume() => m_voice?.IsPaused = false;

    protected override void OnDisable() => Stop();
}
