using System.Diagnostics;
using System.Text.Json;
using Nightingale.Game.Tests.Driver;

namespace Nightingale.Bench;

/// <summary>
/// Something under measurement, in a process of its own so that its memory and start-up are its own.
/// It writes a line when it is ready, and then answers each request with a line of numbers. Between requests it stands still.
/// </summary>
internal sealed class Subject : IDisposable
{
    public const string Option = "--subject";

    private readonly DirectoryInfo m_data = Directory.CreateTempSubdirectory("nightingale-bench-");
    private readonly Process m_process;

    private Subject(string name, SaveFile? save)
    {
        save?.Write(m_data.FullName);
        string[] command = [.. ThisProgram, Option, name, .. save is null ? [] : new[] { "--data-dir", m_data.FullName }];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardInput = true, RedirectStandardOutput = true };

        // Sound is mixed as usual, whether or not there is a device to play it.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var clock = Stopwatch.StartNew();
        m_process = Process.Start(start)!;
        ReadAnswer();
        SecondsToReady = clock.Elapsed.TotalSeconds;
    }

    public static string[] ThisProgram => [Dotnet, typeof(Subject).Assembly.Location];

    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public double SecondsToReady { get; }

    public static Subject Bare() => new(nameof(BareLoop), null);

    public static Subject Windowed() => new(nameof(WindowedGame), Saves.Late());

    public static Subject Undrawn() => new(nameof(UndrawnGame), Saves.Late());

    /// <summary>The subject's own side of the conversation.</summary>
    public static void Serve(Func<Request, double[]> answer)
    {
        Console.WriteLine();
        while (Console.ReadLine() is { } line)
        {
            Console.WriteLine(string.Join(',', answer(Enum.Parse<Request>(line))));
        }
    }

    public double[] Ask(Request request)
    {
        m_process.StandardInput.WriteLine(request);
        return ReadAnswer();
    }

    public double ResidentMegabytes()
    {
        m_process.Refresh();
        return m_process.WorkingSet64 / Figure.Megabyte;
    }

    public void Dispose()
    {
        m_process.StandardInput.Close();
        m_process.WaitForExit();
        m_process.Dispose();
        m_data.Delete(recursive: true);
    }

    private double[] ReadAnswer() => m_process.StandardOutput.ReadLine() is { } line
        ? JsonSerializer.Deserialize<double[]>($"[{line}]")!
        : throw new InvalidOperationException("The process under measurement ended without answering.");
}
