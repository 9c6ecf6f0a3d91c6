/*
 * Hands screenshot and text sharing to Module, the share manager, along with the callbacks, which
 * are passed on and not called here.
 */
using Nightingale.Platform;
using Quorvantis.Framework.Share;

namespace Quorvantis.App;

public sealed class ShareComponent() : FrameworkComponent<ShareComponent, IShareManager>("Share manager is invalid.")
{
    public void ShareCurrentScreenshot(Action? screenDone, ShareResultCallback? callback) =>
        Module.ShareCurrentScreenshot(screenDone, callback);

    public void ShareText(string content, ShareResultCallback? callback) => Module.ShareText(content, callback);
}
