/*
 * Carries a request for a pointing hand to GuideSystemBase.OnShowGuideHand, which looks the window
 * up by name and hands the other values to the overlay. Create sets all the values on an instance
 * from Acquire, and Clear puts them back to empty strings and a zero offset.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.UI;

/// <summary>Asks the tutorial to point one of its overlay's hands at a control of some window.</summary>
public sealed class ShowGuideHandEventArgs : AppEventArgs<ShowGuideHandEventArgs>
{
    public string HandAnimGameobjectName { get; private set; } = "";

    /// <summary>
    /// Resolved with UIManager.GetUI only when the event is handled; if no window is found, the
    /// request is dropped.
    /// </summary>
    public string TargetUIWindowName { get; private set; } = "";

    public string TargetGameobjectInUIWindow { get; private set; } = "";

    public Vector3 Offset { get; private set; }

    public static ShowGuideHandEventArgs Create(
        string handAnimGameobjectName, string targetUIWindowName, string targetGameobjectInUIWindow, Vector3 offset)
    {
        var args = Acquire();
        args.HandAnimGameobjectName = handAnimGameobjectName;
        args.TargetUIWindowName = targetUIWindowName;
        args.TargetGameobjectInUIWindow = targetGameobjectInUIWindow;
        args.Offset = offset;
        return args;
    }

    public override void Clear()
    {
        HandAnimGameobjectName = "";
        TargetUIWindowName = "";
        TargetGameobjectInUIWindow = "";
        Offset = Vector3.Zero;
    }
}
