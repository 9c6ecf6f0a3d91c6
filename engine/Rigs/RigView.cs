namespace Nightingale.Engine.Rigs;

/// <summary>
/// Plays and draws a <see cref="Rigs.Rig"/>. A higher track overrides the channels that its clip drives, and a clip that
/// does not loop holds its last pose. Only time passes in a frame: the pose is worked out when it is drawn.
/// </summary>
public sealed class RigView : Drawable
{
    public const int TrackCount = 3;

    private readonly RigTrack[] m_tracks = new RigTrack[TrackCount];
    private readonly RigPose m_pose = new();

    /// <summary>Setting it clears every track.</summary>
    [Authored]
    public Rig? Rig
    {
        get;
        set
        {
            field = value;
            ClearAll();
        }
    }

    /// <summary>The clip that starts on track 0 whenever this is enabled; empty for none.</summary>
    [Authored]
    public string Clip { get; set; } = "";

    /// <summary>Whether <see cref="Clip"/> loops.</summary>
    [Authored]
    public bool Loop { get; set; } = true;

    [Authored]
    public float TimeScale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Keeps its pace whatever the game's time scale is.</summary>
    [Authored]
    public bool RealTime { get; set; }

    /// <summary>How long one clip takes to fade into the next.</summary>
    [Authored]
    public float MixSeconds { get; set; } = 0.15f;

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Starts a clip, unless it is asked to loop and already does. An unknown clip logs an error.</summary>
    public void Play(string clip, bool loop, int track = 0)
    {
        if (Rig?.FindClip(clip) is { } found)
        {
            m_tracks[track].Play(found, loop, MixSeconds);
        }
        else
        {
            EngineLog.Error($"The rig on '{Name}' has no clip '{clip}'.");
        }
    }

    public void Clear(int track) => m_tracks[track] = default;

    /// <summary>Clears the track, whose clip fades out over the seconds given.</summary>
    public void Clear(int track, float mixSeconds) => m_tracks[track].Stop(mixSeconds);

    public void ClearAll() => Array.Clear(m_tracks);

    /// <summary>The name of the track's clip, or null when the track is clear.</summary>
    public string? Current(int track = 0) => m_tracks[track].Clip?.Clip.Name;

    /// <summary>The name of the clip that the track is fading out, or null when it is not fading.</summary>
    public string? Outgoing(int track = 0) => m_tracks[track].Outgoing?.Clip.Name;

    /// <summary>How far, from 0 to 1, the clip that is fading out has played; null when the track is not fading.</summary>
    public float? OutgoingProgress(int track = 0) => m_tracks[track].OutgoingProgress;

    /// <summary>Where the named bone is now, or null when there is none.</summary>
    public PlacedBone? Locate(string bone) => Rig?.IndexOf(bone) is >= 0 and int index ? m_pose.Solve(Rig, m_tracks)[index] : null;

    public override void Draw(Painter painter)
    {
        if (Rig is not { } rig)
        {
            return;
        }

        var toWorld = Matrix3x2.CreateScale(1f / Screen.PixelsPerUnit) * painter.Transform;
        var placed = m_pose.Solve(rig, m_tracks);
        foreach (var index in rig.DrawOrder)
        {
            if (placed[index] is { Sprite: { } sprite, Alpha: > 0 } bone)
            {
                painter.Transform = bone.Matrix * toWorld;
                painter.DrawSprite(sprite, sprite.Bounds, (Color * rig.Joints[index].Bone.Color).Faded(bone.Alpha));
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Rig is not null && Clip != "")
        {
            Clear(0);
            Play(Clip, Loop);
        }
    }

    protected override void OnUpdate()
    {
        var seconds = (RealTime ? Clock.RealDelta : Clock.Delta) * TimeScale;
        foreach (ref var track in m_tracks.AsSpan())
        {
            track.Advance(seconds);
        }
    }
}
