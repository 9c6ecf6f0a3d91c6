/*
 * Names the hand that GuideSystemBase.OnHideGuideHand passes to the overlay's HideGuideUI;
 * Guide3DMaskWindow fires one for each of its two hands when it clears its target.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.UI;

/// <summary>Asks the tutorial to hide one of its overlay's hands.</summary>
public sealed class HideGuideHandEventArgs : AppEventArgs<HideGuideHandEventArgs>
{
    public string HandAnimGameobjectName { get; private set; } = "";

    public static HideGuideHandEventArgs Create(string handAnimGameobjectName)
    {
        var args = Acquire();
        args.HandAnimGameobjectName = handAnimGameobjectName;
        return args;
    }

    public override void Clear() => HandAnimGameobjectName = "";
}
