using System.Globalization;

namespace Nightingale.Platform;

public enum ShareResult
{
    Shared,
    Failed,
}

/// <param name="target">Where the content went; null after a failure.</param>
public delegate void ShareResultCallback(ShareResult result, string? target);

/// <summary>Sharing on a desktop: a text goes to the clipboard, and a file into a folder where the player can find it.</summary>
/// <param name="tell">Shows the player a short notice.</param>
public sealed class ShareSheet(Action<string> tell)
{
    public const string FolderName = "Shared";

    public void ShareText(string text, ShareResultCallback? done)
    {
        Input.Clipboard = text;
        tell("已复制到剪贴板");
        done?.Invoke(ShareResult.Shared, "clipboard");
    }

    public void ShareFile(string file, ShareResultCallback? done)
    {
        string copy;
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Folders.Data, FolderName)).FullName;
            copy = FreeName(folder, Path.GetExtension(file));
            File.Copy(file, copy);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Fail(exception, done);
            return;
        }

        tell($"已保存到游戏数据目录的 {FolderName} 文件夹");
        done?.Invoke(ShareResult.Shared, copy);
    }

    /// <summary>Ends a share that could not be made.</summary>
    public void Fail(Exception cause, ShareResultCallback? done)
    {
        EngineLog.Error($"Cannot share: {cause.Message}");
        tell("分享失败，请稍后再试");
        done?.Invoke(ShareResult.Failed, null);
    }

    private static string FreeName(string folder, string extension)
    {
        var stem = Path.Combine(folder, Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var name = stem + extension;
        for (var twin = 2; File.Exists(name); twin++)
        {
            name = $"{stem}-{twin}{extension}";
        }

        return name;
    }
}
