using Quorvantis.Framework.Event;

namespace Quorvantis.Framework;

/// <summary>A clip that was started with a callback event id has played to its end.</summary>
public sealed class OnAudioClipStepFinishEventArgs : AppEventArgs<OnAudioClipStepFinishEventArgs>
{
    /// <summary>The callback event id that the sound was started with.</summary>
    public int EventType { get; set; } = -1;

    public int LoopCount { get; set; } = -1;

    public int MusicId { get; set; }

    public static OnAudioClipStepFinishEventArgs Create(int callBackEventId, int loopCount, int musicId)
    {
        var args = Acquire();
        args.EventType = callBackEventId;
        args.LoopCount = loopCount;
        args.MusicId = musicId;
        return args;
    }

    public override void Clear()
    {
        EventType = -1;
        LoopCount = -1;
    }
}
