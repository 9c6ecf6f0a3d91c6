namespace Nightingale.Engine;

/// <summary>What a host is told about the run it is to make.</summary>
public sealed record Launch(CommandLine Options, string DataFolder, IReadOnlyDictionary<string, string> Settings)
{
    public static string ShippedFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
}

/// <summary>What every program that runs the game does around its host: options, settings, the lock and the crash log.</summary>
public sealed class Launcher
{
    public const int Refused = 1;
    public const int Crashed = 70;

    private const string DataOption = "--data-dir";
    private const string SettingsOption = "--settings";

    public required string Usage { get; init; }

    public required string DefaultDataFolder { get; init; }

    /// <summary>The options that the program takes beside the data folder and the settings.</summary>
    public string[] Options { get; init; } = [];

    /// <summary>Also gets the reason for a failure, for a user who does not see standard error.</summary>
    public Action<string>? Alert { get; init; }

    /// <summary>Answers the process's exit code. Logged errors and the reason for a failure go to standard error.</summary>
    public int Run(string[] args, Action<Launch> play)
    {
        try
        {
            var options = new CommandLine(args, [DataOption, SettingsOption, .. Options]);
            if (options.WantsHelp)
            {
                Console.WriteLine(Usage);
                return 0;
            }

            var settings = Settings.Load(Path.Combine(Launch.ShippedFolder, "settings.json"), options[SettingsOption]);
            var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(options[DataOption] ?? DefaultDataFolder));
            using var hold = new DataFolderLock(folder);
            return Guard(new Launch(options, folder, settings), play);
        }
        catch (Exception exception) when (exception is LaunchException or InvalidDataException)
        {
            Complain(exception.Message.ReplaceLineEndings(" "));
            return Refused;
        }
    }

    private int Guard(Launch launch, Action<Launch> play)
    {
        EngineLog.Written += PrintError;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Report((Exception)crash.ExceptionObject));
        try
        {
            play(launch);
            return 0;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            return Report(exception);
        }

        int Report(Exception exception)
        {
            Complain(CrashLog.Write(launch.DataFolder, exception));
            return Crashed;
        }
    }

    private void Complain(string reason)
    {
        Console.Error.WriteLine(reason);
        Alert?.Invoke(reason);
    }

    private static void PrintError(LogLine line)
    {
        if (line.IsError)
        {
            Console.Error.WriteLine(line.Kind == LogKind.Exception ? line.Trace : line.Text);
        }
    }
}
