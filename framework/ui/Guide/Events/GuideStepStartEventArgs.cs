namespace Quorvantis.Framework.UI;

/// <summary>A tutorial step has become the current one.</summary>
public sealed class GuideStepStartEventArgs : AppEventArgs
{
    public static readonly int EventId = typeof(GuideStepStartEventArgs).GetHashCode();

    public override int Id => EventId;

    public int GuideId { get; private set; }

    public static GuideStepStartEventArgs Create(int guideId)
    {
        var args = ReferencePool.Acquire<GuideStepStartEventArgs>();
        args.GuideId = guideId;
        return args;
    }

    public override void Clear() => GuideId = 0;
}
