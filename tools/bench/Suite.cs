/*
 * Maps each trial name to a function that yields figures, runs the chosen ones in order and turns
 * their figures into a table and an exit code. Run checks the names first, then sees to a display,
 * and only then measures. On Linux without a display it starts the same program again under
 * xvfb-run and passes on that process's exit code, so the measuring and printing happen in the
 * child.
 */
using System.Diagnostics;

namespace Nightingale.Bench;

/// <summary>Runs the trials one after another, and prints their figures as one table.</summary>
internal static class Suite
{
    private const string Usage = """
        Usage: dotnet run -c Release --project tools/bench -- [launch] [window] [undrawn] [content]

        Measures the game against a bare drawing loop and prints one table; without arguments, every trial.
        Without a display it starts Xvfb. The exit code is 1 when a figure misses its target.
        """;

    /// <summary>
    /// The order here is the order of a run without arguments, and the keys are the only names that
    /// Run accepts.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Figure>>> s_trials = new()
    {
        ["launch"] = LaunchTrial.Run,
        ["window"] = WindowTrial.Run,
        ["undrawn"] = UndrawnTrial.Run,
        ["content"] = ContentTrial.Run,
    };

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static int Run(string[] names)
    {
        if (!names.All(s_trials.ContainsKey))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // xvfb-run sets DISPLAY for its child, so the inner run passes this test and does not
        // start yet another one.
        if (!HasDisplay)
        {
            Environment.SetEnvironmentVariable("SDL_VIDEO_DRIVER", "x11");
            using var inner = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x1080x24", .. Subject.ThisProgram, .. names]);
            inner.WaitForExit();
            return inner.ExitCode;
        }

        List<Figure> figures = [];
        foreach (var name in names.Length > 0 ? names : [.. s_trials.Keys])
        {
            // Progress goes to standard error, which leaves standard output to the table alone.
            Console.Error.WriteLine($"Measuring: {name}{SystemLoad()}");
            // The trials are iterators, so the measuring happens while AddRange walks them, and
            // each has cleaned up before the next one starts.
            figures.AddRange(s_trials[name]());
        }

        Print([["figure", "game", "bare loop", "target", "verdict"], .. figures.Select(figure => figure.Cells())]);
        return figures.Exists(figure => figure.Misses) ? 1 : 0;
    }

    private static string SystemLoad() =>
        OperatingSystem.IsLinux() ? $" (load {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores)" : "";

    private static void Print(List<string[]> rows)
    {
        // Widths follow the header's columns, so every row needs as many cells as the header. The
        // dashes go in afterwards because they are cut to these widths.
        int[] widths = [.. rows[0].Select((_, column) => rows.Max(row => row[column].Length))];
        rows.Insert(1, [.. widths.Select(width => new string('-', width))]);
        foreach (var row in rows)
        {
            Console.WriteLine($"| {string.Join(" | ", row.Select((cell, column) => cell.PadRight(widths[column])))} |");
        }
    }
}
