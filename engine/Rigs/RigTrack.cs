namespace Nightingale.Engine.Rigs;

/// <summary>One layer of playback: a clip, and the one that it is still fading from.</summary>
internal struct RigTrack
{
    private Playhead m_current;
    private Playhead m_previous;
    private float m_fadeSeconds;
    private float m_fadeLeft;

    public readonly BoundClip? Clip => m_current.Clip;

    public readonly BoundClip? Outgoing => m_fadeLeft > 0 ? m_previous.Clip : null;

    public readonly float? OutgoingProgress => m_fadeLeft > 0 ? m_previous.Progress : null;

    public void Play(BoundClip clip, bool loop, float fadeSeconds)
    {
        var isSame = ReferenceEquals(clip, Clip);
        if (isSame && loop && m_current.Loop)
        {
            return;
        }

        m_fadeLeft = m_fadeSeconds = Clip is null || isSame ? 0 : fadeSeconds;
        m_previous = m_current;
        m_current = new Playhead(clip, loop, 0);
    }

    /// <summary>Fades the clip out to what lies beneath it. The track has no clip from now on.</summary>
    public void Stop(float fadeSeconds)
    {
        m_fadeLeft = m_fadeSeconds = Clip is null ? 0 : fadeSeconds;
        m_previous = m_current;
        m_current = default;
    }

    public void Advance(float seconds)
    {
        m_current = m_current.Advanced(seconds);
        if (m_fadeLeft > 0)
        {
            m_previous = m_previous.Advanced(seconds);
            m_fadeLeft -= seconds;
        }
    }

    /// <summary>Lays this track over the poses. The scratch span, of the same length, is overwritten.</summary>
    public readonly void Apply(Span<BonePose> poses, Span<BonePose> scratch)
    {
        if (m_fadeLeft <= 0)
        {
            m_current.Apply(poses);
            return;
        }

        poses.CopyTo(scratch);
        m_previous.Apply(scratch);
        m_current.Apply(poses);
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = BonePose.Mix(scratch[i], poses[i], 1 - (m_fadeLeft / m_fadeSeconds));
        }
    }

    private readonly record struct Playhead(BoundClip? Clip, bool Loop, float Progress)
    {
        public Playhead Advanced(float seconds)
        {
            var progress = Progress + (seconds / Clip?.Clip.Seconds ?? 0);
            return this with { Progress = Loop ? progress % 1 : Math.Min(progress, 1) };
        }

        public void Apply(Span<BonePose> poses) => Clip?.Apply(poses, Progress, Loop);
    }
}
