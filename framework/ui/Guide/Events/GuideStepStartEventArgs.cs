/*
 * Carries the id of the row that GuideSystemBase.SetCurrent has just made current, and is fired
 * before that step's start function runs.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.UI;

/// <summary>A tutorial step has become the current one.</summary>
public sealed class GuideStepStartEventArgs : AppEventArgs<GuideStepStartEventArgs>
{
    public int GuideId { get; private set; }

    public static GuideStepStartEventArgs Create(int guideId)
    {
        var args = Acquire();
        args.GuideId = guideId;
        return args;
    }

    public override void Clear() => GuideId = 0;
}
