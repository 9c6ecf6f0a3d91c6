namespace Quorvantis.Framework.UI;

/// <summary>Asks the tutorial to hide one of its overlay's hands.</summary>
public sealed class HideGuideHandEventArgs : AppEventArgs
{
    public static readonly int EventId = typeof(HideGuideHandEventArgs).GetHashCode();

    public override int Id => EventId;

    public string HandAnimGameobjectName { get; private set; } = "";

    public static HideGuideHandEventArgs Create(string handAnimGameobjectName)
    {
        var args = ReferencePool.Acquire<HideGuideHandEventArgs>();
        args.HandAnimGameobjectName = handAnimGameobjectName;
        return args;
    }

    public override void Clear() => HandAnimGameobjectName = "";
}
