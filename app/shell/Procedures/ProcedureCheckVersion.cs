/*
 * Brings the content up to date before the boot goes on to ProcedureHotFix. Enter opens the
 * window, StartUpdate asks for the server's versions, OnVersionsFetched offers the download, and
 * OnComplete changes state. A missing network or a failed version request puts a question to the
 * player, whose yes runs StartUpdate again and whose no quits.
 */
using Nightingale.Platform;

namespace Quorvantis.App;

/// <summary>Asks the content server what has changed and, with the player's consent, downloads it.</summary>
public sealed class ProcedureCheckVersion : ProcedureBase
{
    private CheckVersionWindow? m_cvWindow;

    /// <summary>
    /// Callbacks can arrive after the window is gone, so they go through this property and skip
    /// their text when it is null.
    /// </summary>
    private CheckVersionWindow? Window => m_cvWindow.IsAlive() ? m_cvWindow : null;

    protected override void Enter()
    {
        if (!AppBoot.Instance.NeedCheckVersion)
        {
            ChangeState<ProcedureHotFix>();
            return;
        }

        NetworkMonitor.Instance.onReachabilityChanged += OnReachablityChanged;
        UIManager.OpenUIWindow<CheckVersionWindow>((window, _) =>
        {
            AppPlayMgr.Instance.CloseProcedureSplashWindow();
            m_cvWindow = (CheckVersionWindow)window;
            m_cvWindow.SetVersionString(Assets.currentVersions.ver);
            // Started from the callback, since before it m_cvWindow is unset and the messages
            // would be dropped.
            StartUpdate();
        });
    }

    private static void AskOrQuit(string question, string yes, string no, Action proceed) =>
        MessageBox.Show("提示", question, agreed => (agreed ? proceed : Stage.Quit)(), yes, no);

    private void StartUpdate()
    {
        Window?.SetMessageString("正在获取版本信息...");
        if (Network.IsReachable)
        {
            Assets.DownloadVersions(OnVersionsFetched);
        }
        else
        {
            AskOrQuit("请检查网络连接状态", "重试", "退出", StartUpdate);
        }
    }

    private void OnVersionsFetched(string? error)
    {
        if (!string.IsNullOrEmpty(error))
        {
            AskOrQuit($"获取服务器版本失败：{error}", "确定", "取消", StartUpdate);
        }
        else if (Assets.DownloadAll(Assets.patches4Init, out var downloader))
        {
            var size = Downloader.GetDisplaySize(downloader.size);
            AskOrQuit($"发现内容更新，总计需要下载 {size} 内容", "下载", "退出", () =>
            {
                // The handlers go on before Start so that no early progress or finish is missed.
                downloader.onUpdate += (position, size, speed) => OnProgress(position, size, speed, downloader.IsStuck);
                downloader.onFinished += OnComplete;
                downloader.Start();
            });
        }
        else
        {
            OnComplete();
        }
    }

    private void OnProgress(long position, long size, float speed, bool isStuck)
    {
        var (done, total) = (Downloader.GetDisplaySize(position), Downloader.GetDisplaySize(size));
        Window?.SetMessageString(
            isStuck ? "下载失败，正在重试。请检查网络和磁盘空间" : $"下载中...{done}/{total}, 速度：{Downloader.GetDisplaySpeed(speed)}");
        // The cast comes first to keep the fraction: 50 of 200 gives 0.25, where whole-number
        // division would give 0. A size of 0 shows a full bar instead of dividing by zero.
        Window?.SetProgressValue(size > 0 ? (float)position / size : 1);
    }

    private void OnComplete()
    {
        Window?.SetProgressValue(1);
        Window?.SetVersionString(Assets.currentVersions.ver);
        Window?.SetMessageString("更新完成");
        ChangeState<ProcedureHotFix>();
    }

    private void OnReachablityChanged(Reachability reachability)
    {
        if (reachability == Reachability.None)
        {
            Window?.SetMessageString("网络错误");
        }
    }
}
