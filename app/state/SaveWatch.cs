namespace Quorvantis.App;

/// <summary>Tells the player when the save was unusable, and when progress stops and resumes reaching the disk.</summary>
internal sealed class SaveWatch
{
    private bool m_wasFailing;

    /// <summary>Call once the records have been loaded.</summary>
    public void Start()
    {
        if (FilePrefs.IsUnreadable)
        {
            Tell("存档无法读取", "原存档没有被改动，但本次的进度不会保存。请检查文件权限后重新启动。", FilePrefs.DataFilePath);
            return;
        }

        if (FilePrefs.SetAsidePath is { } copy)
        {
            Tell("存档已损坏", "游戏将从头开始。原来的存档保留在：", copy);
        }
        else if (AppDataHelper.Instance.HasUnreadableRecord)
        {
            Tell("存档部分损坏", "损坏的部分将从头开始，它的原始内容仍保留在存档里。", FilePrefs.DataFilePath);
        }

        // A poll, because a write can fail anywhere, also on the way out, when no dialog can be shown.
        AppBoot.Timer.Post2Real(_ => CheckWrites(), 1, TimerComponent.Forever);
    }

    private static void Tell(string title, string text, string path) =>
        MessageBox.Show(title, $"{text}\n{path}", showType: MessageBoxShowStyle.Title_Content_Ok);

    private void CheckWrites()
    {
        if (FilePrefs.LastWriteFailed == m_wasFailing)
        {
            return;
        }

        m_wasFailing = FilePrefs.LastWriteFailed;
        if (m_wasFailing)
        {
            Tell("进度无法保存", "磁盘可能已满，或文件夹是只读的。游戏每分钟会重试一次。", Folders.Data);
        }
        else
        {
            Toast.Show("进度已重新保存");
        }
    }
}
