namespace Nightingale.Desktop;

/// <summary>Runs a scene in the window, from the command line to the exit code.</summary>
public static class DesktopProgram
{
    public static int Run(string[] args, Action loadScene)
    {
        var userFolder = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var dataFolder = Path.Combine(userFolder, "NightingaleKTV");
        var launcher = new Launcher
        {
            DefaultDataFolder = dataFolder,

            // Whoever passes options has a terminal; a double click does not.
            Alert = args.Length == 0 ? GameWindow.Alert : null,
            Usage = $"""
                {GameWindow.Title} (Nightingale KTV)

                Usage: Nightingale [--data-dir DIR] [--settings FILE]

                  --data-dir DIR    keep saves and logs in DIR instead of {dataFolder}
                  --settings FILE   override single keys of settings.json with those of a JSON file
                  --help            show this text

                The mouse is the finger, the wheel scrolls lists, and Escape goes back.
                """,
        };
        return launcher.Run(args, launch =>
        {
            using var host = new DesktopHost(launch);
            host.Run(loadScene);
        });
    }
}
