namespace Quorvantis.Framework.Audio;

/// <summary>What a unit is asked to play.</summary>
internal readonly record struct SoundOrder(string Path, bool IsLoop, int CallBackEventId, float FadeInTime, float FadeOutTime);
