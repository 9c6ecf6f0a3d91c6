using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

/// <summary>A video that logs its misuse, and counts as cached only once it has been delivered.</summary>
internal sealed class CsjFullScreenSlot : CsjVideoSlot
{
    public override void Load(AdRequest request)
    {
        if (Held is not null)
        {
            Log.Error("广告已经加载");
        }

        base.Load(request);
    }

    public override void Show()
    {
        if (Held is null)
        {
            Log.Error("请先加载广告");
        }

        base.Show();
    }

    protected override void OnCached()
    {
        if (Held is not null)
        {
            base.OnCached();
        }
    }

    protected override void OnLoadFailed(int code, string message)
    {
        Log.Error($"OnFullScreenError: {message}");
        base.OnLoadFailed(code, message);
    }
}
