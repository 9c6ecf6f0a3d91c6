namespace Quorvantis.App;

/// <summary>The keys of the sound table; <see cref="AudioMgr"/> says what each is for.</summary>
public enum AudioConstType
{
    Bgm_1,
    Snd_2,
    Snd_3,
    Snd_4,
    Snd_5,
    Snd_6,
    Snd_7,
    Snd_8,
    Snd_9,
    Snd_10,
    Snd_11,
    Snd_12,
    Snd_13,
    Snd_14,
    Snd_15,
    Snd_16,
    Snd_17,
    Snd_18,
}
