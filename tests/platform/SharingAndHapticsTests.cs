/*
 * Drives ShareSheet and Haptics on a headless stage and reads their effects back from the host's
 * clipboard and rumble record and from the data folder.
 */
using Nightingale.Engine.UI;

namespace Nightingale.Platform.Tests;

public sealed class SharingAndHapticsTests
{
    [Fact]
    public void SharesEndOnTheClipboardOrInFilesOfTheirOwn()
    {
        using var stage = new TestStage();
        var (notices, file) = (new List<string>(), Path.Combine(Folders.Temporary, "picture.png"));
        var sheet = new ShareSheet(notices.Add);
        using var screenshot = new Screenshot();
        screenshot.Save(file);

        sheet.ShareText("来唱歌", null);
        sheet.ShareFile(file, null);
        sheet.ShareFile(file, null);

        // In a PNG, byte 25 is the colour type of the header chunk, and 2 means RGB without an
        // alpha channel.
        const int ColourTypeOffset = 25, Rgb = 2;
        var shared = Directory.GetFiles(Path.Combine(stage.DataFolder, ShareSheet.FolderName));
        // Sharing one file twice must leave two copies, and the three shares together give three
        // notices.
        Assert.Equal(("来唱歌", 2, 3), (stage.Host.Clipboard, shared.Length, notices.Count));
        Assert.Equal(Rgb, File.ReadAllBytes(shared[0])[ColourTypeOffset]);
    }

    [Fact]
    public void APatternReachesTheControllersUntilHapticsAreTurnedOff()
    {
        using var stage = new TestStage();
        var haptics = new Haptics(new Node("Host").Add<Frame>());

        haptics.Play(HapticKind.Success);
        stage.Run(1);
        Assert.Equal(2, stage.Host.Rumbles.Count);

        haptics.Play(HapticKind.Failure);
        haptics.IsOn = false;
        // The count may only go from 2 to 3: Failure starts while haptics are on, but neither the
        // rest of its pattern nor this tap may follow once they are off.
        haptics.Tap(1, 1);
        stage.Run(1);
        Assert.Equal(3, stage.Host.Rumbles.Count);
    }
}
