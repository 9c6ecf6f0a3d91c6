/*
 * Shares plain text or a screenshot of the game through one ShareSheet. Text goes straight to the
 * sheet, while a screenshot is captured on the next frame, saved in the temporary folder and
 * shared as a file.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Share;

public sealed class ShareManager : QuorvantisFrameworkModule, IShareManager
{
    private readonly ShareSheet m_sheet = new(notice => FloatMessage.Show(notice));

    public override int Priority => 9;

    public void ShareCurrentScreenshot(Action? screenDone, ShareResultCallback? callback) =>
        TakeScreenshotAndShare(screenDone, callback).Forget();

    public void ShareText(string content, ShareResultCallback? callback) => m_sheet.ShareText(content, callback);

    private async Task TakeScreenshotAndShare(Action? screenDone, ShareResultCallback? callback)
    {
        await Delay.NextFrame();
        var file = Path.Combine(Folders.Temporary, "shared img.png");
        try
        {
            using var screenshot = new Screenshot();
            // Runs after the capture, so what the caller changes here is not in the picture. If it
            // throws, the share ends in Fail.
            screenDone?.Invoke();
            screenshot.Save(file);
        }
        catch (Exception exception)
        {
            m_sheet.Fail(exception, callback);
            return;
        }

        m_sheet.ShareFile(file, callback);
    }
}
