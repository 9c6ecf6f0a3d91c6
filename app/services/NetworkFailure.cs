using Nightingale.Platform;

namespace Quorvantis.App;

/// <summary>What start-up does when a request that it needs has failed.</summary>
internal static class NetworkFailure
{
    /// <summary>Sends once more if there is a network, and tells the player if there is none or that fails too.</summary>
    /// <param name="send">Sends the request with the given failure callback.</param>
    public static void RetryOnce(Action<Action> send)
    {
        if (Network.IsReachable)
        {
            send(Tell);
        }
        else
        {
            Tell();
        }
    }

    private static void Tell() => MessageBox.Show("网络错误", "请尝试重启。", showType: MessageBoxShowStyle.Title_Content_Ok);
}
