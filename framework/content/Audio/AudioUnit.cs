using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.Audio;

/// <summary>One sound at a time on one speaker: its clip, its fades and its passes, counted in game time.</summary>
internal sealed class AudioUnit : IReference
{
    private enum State
    {
        Idle,
        Loading,
        Playing,
        FadingToStop,
        Over,
    }

    private State m_state;
    private SoundOrder m_order;
    private AssetRequest? m_clipAsset;
    private Tween? m_fade;
    private float m_volume;
    private float m_level;
    private float m_playTime;
    private int m_loopCount;
    private bool m_isEnable;
    private bool m_isPause;
    private bool m_prepareEnd;

    public int Id { get; private set; }

    public Speaker Source { get; private set; } = null!;

    public SoundType SoundType { get; private set; }

    public bool IsBgm { get; private set; }

    public bool IsCache { get; set; }

    public bool IsIdle => m_state == State.Idle;

    /// <summary>The sound is over, and the module's next update collects the unit.</summary>
    public bool NeedDestory => m_state == State.Over;

    public float FadeInTime { get; set; }

    public float FadeOutTime { get; set; }

    public Action<int>? StepCallBack { get; set; }

    public Action<int>? StopCallBack { get; set; }

    /// <summary>The speaker plays the clip faster at a higher pitch and slower at a lower one; at 0 or below it stands still.</summary>
    private float PassSeconds => Source.Pitch > 0f ? Source.Clip!.Duration / Source.Pitch : float.PositiveInfinity;

    public void InitAudio(int id, Speaker source)
    {
        Id = id;
        Source = source;
        m_state = State.Over;
    }

    public void SetAudio(SoundOrder order, SoundType soundType, bool isBgm, bool enable, float volume)
    {
        m_order = order;
        SoundType = soundType;
        IsBgm = isBgm;
        FadeInTime = order.FadeInTime;
        FadeOutTime = order.FadeOutTime;
        StepCallBack = StopCallBack = null;
        m_isEnable = enable;
        m_volume = m_level = volume;
        m_isPause = false;
        m_loopCount = 0;
        Source.Pitch = 1f;
        m_state = State.Loading;
        m_clipAsset = Assets.LoadAssetAsync(order.Path, typeof(SoundClip));
        m_clipAsset.completed += OnClipLoaded;
    }

    public void Update(float elapseSeconds)
    {
        if (m_state != State.Playing || m_isPause)
        {
            return;
        }

        m_playTime += elapseSeconds;
        float left = PassSeconds - m_playTime;
        if (left <= 0f)
        {
            EndPass();
        }
        else if (left <= FadeOutTime && !m_prepareEnd)
        {
            m_prepareEnd = true;
            Fade(1f, 0f, left);
        }
    }

    public void Stop()
    {
        if (m_state == State.Playing && m_isEnable && FadeOutTime > 0f)
        {
            m_state = State.FadingToStop;
            Fade(m_volume > 0f ? m_level / m_volume : 0f, 0f, FadeOutTime).Then(End);
        }
        else if (m_state is State.Loading or State.Playing)
        {
            End();
        }
    }

    public void Pause()
    {
        m_isPause = true;
        Source.Pause();
    }

    public void Resume()
    {
        m_isPause = false;
        Source.Resume();
    }

    public void IsEnable(bool enable)
    {
        m_isEnable = enable;
        SetVolume(m_level);
    }

    /// <summary>The volume that fades lead to and that every pass starts with.</summary>
    public void SetOwnVolume(float volume)
    {
        m_volume = volume;
        SetVolume(volume);
    }

    /// <summary>The volume right now, which is only heard while the unit's switch is on.</summary>
    public void SetVolume(float volume)
    {
        m_level = volume;
        Source.Volume = m_isEnable ? volume : 0f;
    }

    public void ClearResrouces()
    {
        StepCallBack = StopCallBack = null;
        m_state = State.Idle;
    }

    public void Clear()
    {
        End();
        ClearResrouces();
        Source.Destroy();
    }

    private void OnClipLoaded(AssetRequest request)
    {
        if (m_state != State.Loading || request != m_clipAsset)
        {
            return;
        }

        if (request.asset is not SoundClip clip)
        {
            End();
            return;
        }

        m_state = State.Playing;
        Source.Clip = clip;
        Source.Loop = m_order.IsLoop;
        BeginPass();
        Source.Play();
        if (m_isPause)
        {
            Source.Pause();
        }
    }

    private void BeginPass()
    {
        m_playTime = 0f;
        m_prepareEnd = false;
        m_fade?.Cancel();
        SetVolume(FadeInTime > 0f ? 0f : m_volume);
        if (FadeInTime > 0f)
        {
            Fade(0f, 1f, FadeInTime);
        }
    }

    private void EndPass()
    {
        if (m_order.CallBackEventId >= 0)
        {
            FrameworkBoot.Event.Fire(OnAudioClipStepFinishEventArgs.Create(m_order.CallBackEventId, m_loopCount, Id));
        }

        // The state is settled before any callback runs, since a callback may stop this sound or start others.
        m_loopCount++;
        if (m_order.IsLoop)
        {
            BeginPass();
        }
        else
        {
            End();
        }

        StepCallBack?.Invoke(m_loopCount);
        if (!m_order.IsLoop)
        {
            StopCallBack?.Invoke(m_loopCount);
        }
    }

    /// <summary>Fades between two shares of the unit's own volume, which may change meanwhile.</summary>
    private Tween Fade(float from, float to, float seconds)
    {
        m_fade?.Cancel();
        m_fade = Tween.Value(from, to, seconds, share => SetVolume(share * m_volume)).OwnedBy(Source);
        return m_fade;
    }

    private void End()
    {
        m_state = State.Over;
        m_fade?.Cancel();
        Source.Clip = null;
        if (m_clipAsset is { error: null })
        {
            m_clipAsset.Release();
        }

        m_clipAsset = null;
    }
}
