namespace Quorvantis.App;

/// <summary>
/// A window's offer of a video for a reward, granted once, and only after the video has both completed and closed.
/// Its button is registered with <see cref="GameWindow.OnWatchClick"/>.
/// </summary>
public sealed class RewardVideo
{
    /// <summary>True from the request until the video has closed or failed.</summary>
    public bool IsPending { get; private set; }

    /// <summary>Asks for the video; does nothing while an earlier request is pending.</summary>
    /// <param name="grant">Gives the reward.</param>
    /// <param name="completed">The video was watched to its end, and is still on the screen.</param>
    /// <param name="skipped">The player skipped it.</param>
    public void Show(Action grant, Action? completed = null, Action? skipped = null)
    {
        if (IsPending)
        {
            return;
        }

        var adsDone = false;
        IsPending = true;
        AdMgr.Instance.ShowReward(null, OnError, OnClose, OnComplete, skipped);

        void OnComplete()
        {
            adsDone = true;
            completed?.Invoke();
        }

        void OnError()
        {
            IsPending = false;
            Toast.Show("广告暂未加载，请等待");
        }

        void OnClose()
        {
            IsPending = false;
            if (adsDone)
            {
                adsDone = false;
                grant();
            }
        }
    }
}
