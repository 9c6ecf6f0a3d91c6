namespace Quorvantis.Framework.Audio;

/// <summary>
/// Plays sounds by asset path. Each plays on a unit with an id; cached units keep theirs from sound to sound, so an id
/// is only good until its sound ends. A returned bool says whether a unit has that id.
/// </summary>
public interface IAudioManager
{
    /// <summary>Places the speakers beside <paramref name="root"/>. Both switches are off and both volumes 0 until set.</summary>
    void Init(Node root);

    bool GetBgmEnable();

    void SetBgmEnable(bool enable);

    bool GetSoundEnable();

    void SetSoundEnable(bool enable);

    float GetSoundVolume();

    void SetSoundVolume(float volume);

    float GetEffectSoundVolume();

    void SetEffectSoundVolume(float volume);

    /// <summary>How many units keep their speaker for reuse.</summary>
    void SetCacheCount(int count);

    /// <summary>
    /// Replaces the background music. With a <paramref name="callBackEventId"/> of 0 or more, each pass through the clip
    /// fires <see cref="OnAudioClipStepFinishEventArgs"/>.
    /// </summary>
    int PlayBgm(string soundName, bool isLoop = true, int callBackEventId = -1, float fadeInTime = 0f, float fadeOutTime = 0f);

    int PlaySound(string soundName, bool isLoop = false, int callBackEventId = -1, float fadeInTime = 0f, float fadeOutTime = 0f);

    int PlayEffectSound(
        string soundName, bool isLoop = false, int callBackEventId = -1, float fadeInTime = 0f, float fadeOutTime = 0f);

    bool Resume(int audioId);

    bool Pause(int audioId);

    bool Stop(int audioId);

    /// <summary>Holds until the sound's next fade or pass.</summary>
    bool SetVolume(int audioId, float volume);

    bool SetPitch(int audioId, float pitch);

    /// <summary>Called with the number of passes at the end of each.</summary>
    void SetStepFinish(int audioId, Action<int>? callback);

    /// <summary>Called with the number of passes when the sound ends by itself.</summary>
    void SetStopFinish(int audioId, Action<int>? callback);

    void SetFadeInTime(int audioId, float time);

    void SetFadeOutTime(int audioId, float time);

    Speaker? GetAudioSource(int audioId);

    /// <summary>Keeps a clip loaded until <see cref="ReleaseAudioAsset"/>.</summary>
    void PreLoadAudioAsset(string soundName, Action<string, bool>? onLoadComplete = null);

    void ReleaseAudioAsset(string soundName);
}
