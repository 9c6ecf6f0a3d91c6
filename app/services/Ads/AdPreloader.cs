using Nightingale.Platform;

namespace Quorvantis.App;

/// <summary>Keeps the loads of one kind of ad to one at a time.</summary>
internal sealed class AdPreloader(Func<bool> hasLoaded, Action release, Action<Action, Action> load)
{
    private const float GameSecondsBeforeLoad = 0.1f;

    public bool IsLoading { get; set; }

    /// <summary>Fails at once while a load runs or the network is out of reach. With an ad at hand, nobody is called.</summary>
    public void TryLoad(Action? success, Action? fail)
    {
        if (IsLoading || !Network.IsReachable)
        {
            fail?.Invoke();
        }
        else if (!hasLoaded())
        {
            IsLoading = true;
            release();
            AppBoot.Timer.Post2Scale(_ => load(() => Finish(success), () => Finish(fail)), GameSecondsBeforeLoad);
        }
    }

    private void Finish(Action? callback)
    {
        IsLoading = false;
        callback?.Invoke();
    }
}
