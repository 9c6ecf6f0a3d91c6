/*
 * The game's entry to audio, which passes playback calls unchanged to the framework's
 * IAudioManager. What it adds is memory: the setters of the two switches and two volumes change
 * the module and also write the value to DataRecord. OnBound reads those values back when the
 * module is bound. MuteBgm goes to the module alone, so the player's choice outlives a temporary
 * silence.
 */
using Quorvantis.Framework.Audio;

namespace Quorvantis.App;

/// <summary>Sound. The four settings are saved under the names of their properties.</summary>
public sealed class AudioComponent()
    : FrameworkComponent<AudioComponent, IAudioManager>("Audio manager is invalid.")
{
    /// <summary>
    /// The getter asks the module and not the record, so it can report false during MuteBgm(true)
    /// while the saved setting is still true. If the player has turned music off, MuteBgm(false)
    /// finds the saved false and leaves it off. The saved key is the property's name, so renaming
    /// the property loses the stored choice.
    /// </summary>
    public bool IsBgmEnable
    {
        get => Module.GetBgmEnable();
        set
        {
            Module.SetBgmEnable(value);
            AppBoot.DataRecord.SetBool(nameof(IsBgmEnable), value);
        }
    }

    public bool IsSoundEnable
    {
        get => Module.GetSoundEnable();
        set
        {
            Module.SetSoundEnable(value);
            AppBoot.DataRecord.SetBool(nameof(IsSoundEnable), value);
        }
    }

    public float SoundVolume
    {
        get => Module.GetSoundVolume();
        set
        {
            Module.SetSoundVolume(value);
            AppBoot.DataRecord.SetFloat(nameof(SoundVolume), value);
        }
    }

    public float EffectSoundVolume
    {
        get => Module.GetEffectSoundVolume();
        set
        {
            Module.SetEffectSoundVolume(value);
            AppBoot.DataRecord.SetFloat(nameof(EffectSoundVolume), value);
        }
    }

    /// <summary>Silences the music for a while, or returns to the player's setting, which this never changes.</summary>
    public void MuteBgm(bool mute) => Module.SetBgmEnable(!mute && AppBoot.DataRecord.GetBool(nameof(IsBgmEnable), true));

    public void SetCacheCount(int count) => Module.SetCacheCount(count);

    public void PreLoadAudioAsset(string soundName, Action<string, bool>? onLoadComplete = null) =>
        Module.PreLoadAudioAsset(soundName, onLoadComplete);

    public void ReleaseAudioAsset(string soundName) => Module.ReleaseAudioAsset(soundName);

    /// <summary>
    /// The number returned is the audioId that the methods below take to control this one sound.
    /// Both fades default to 0, which means none.
    /// </summary>
    public int PlayBgm(string soundName, bool isLoop, int callBackEventId = -1, float fadeInTime = 0, float fadeOutTime = 0) =>
        Module.PlayBgm(soundName, isLoop, callBackEventId, fadeInTime, fadeOutTime);

    public int PlaySound(string soundName, bool isLoop, int callBackEventId = -1, float fadeInTime = 0, float fadeOutTime = 0) =>
        Module.PlaySound(soundName, isLoop, callBackEventId, fadeInTime, fadeOutTime);

    public int PlayEffectSound(string soundName, bool isLoop, int callBackEventId = -1, float fadeInTime = 0, float fadeOutTime = 0) =>
        Module.PlayEffectSound(soundName, isLoop, callBackEventId, fadeInTime, fadeOutTime);

    public bool Resume(int audioId) => Module.Resume(audioId);

    public bool Pause(int audioId) => Module.Pause(audioId);

    public bool Stop(int audioId) => Module.Stop(audioId);

    public bool SetVolume(int audioId, float volume) => Module.SetVolume(audioId, volume);

    public bool SetPitch(int audioId, float pitch) => Module.SetPitch(audioId, pitch);

    public void SetStepFinish(int audioId, Action<int>? callBack) => Module.SetStepFinish(audioId, callBack);

    public void SetStopFinish(int audioId, Action<int>? callBack) => Module.SetStopFinish(audioId, callBack);

    public void SetFadeInTime(int audioId, float seconds) => Module.SetFadeInTime(audioId, seconds);

    public void SetFadeOutTime(int audioId, float seconds) => Module.SetFadeOutTime(audioId, seconds);

    /// <summary>
    /// Can be null, so check the result before using it.
    /// </summary>
    public Speaker? GetAudioSource(int audioId) => Module.GetAudioSource(audioId);

    protected override void OnBound()
    {
        var saved = AppBoot.DataRecord;
        // Comes first, since the setters below already call into the module.
        Module.Init(AppBoot.Instance.Node);
        // Assigning through the properties hands each saved value to the module and also writes it
        // back. On a first start this stores the defaults: both switches on and both volumes at 1.
        IsBgmEnable = saved.GetBool(nameof(IsBgmEnable), true);
        IsSoundEnable = saved.GetBool(nameof(IsSoundEnable), true);
        SoundVolume = saved.GetFloat(nameof(SoundVolume), 1);
        EffectSoundVolume = saved.GetFloat(nameof(EffectSoundVolume), 1);
    }
}
