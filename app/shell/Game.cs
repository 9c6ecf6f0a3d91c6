namespace Quorvantis.App;

/// <summary>The hosts' way into the game.</summary>
public static class Game
{
    /// <summary>Puts the first scene on a stage that has just been started, unless the installation is damaged.</summary>
    /// <exception cref="LaunchException">The font is damaged, without which the game cannot say so itself.</exception>
    public static void Launch()
    {
        if (Checksums.FindDamage(Folders.Shipped) is not { } file)
        {
            Scenes.Load(Scenes.First);
            return;
        }

        var reason = $"游戏文件缺失或损坏：\n{file}";
        if (file.StartsWith("fonts/", StringComparison.Ordinal))
        {
            throw new LaunchException($"{reason}\n请重新安装游戏。");
        }

        EngineLog.Error($"The shipped file {file} is missing or damaged.");
        BootFailure.Show(reason);
    }
}
