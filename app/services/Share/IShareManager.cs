using Nightingale.Platform;

namespace Quorvantis.Framework.Share;

public interface IShareManager
{
    /// <param name="screenDone">Called once the picture is taken, so that whatever was hidden for it can come back.</param>
    /// <param name="callback">Called exactly once, after a failure too.</param>
    void ShareCurrentScreenshot(Action? screenDone, ShareResultCallback? callback);

    void ShareText(string content, ShareResultCallback? callback);
}
