namespace Quorvantis.Framework.Audio;

/// <summary>Which of the two volume settings a sound follows.</summary>
public enum SoundType
{
    MusicSound,
    EffectSound,
}
