using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Nightingale.Game.Tests.Driver;

/// <summary>One of the built programs, running without a display and spoken to through its standard streams.</summary>
public sealed class ChildProcess : IDisposable
{
    public const string ContentBuilder = "Nightingale.ContentBuilder";
    public const string Desktop = "Nightingale";
    public const string Playtest = "Nightingale.Playtest";
    public const string Sample = "Nightingale.Sample";

    // Only a hung process gets near this.
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(5);

    private readonly Process m_process;
    private readonly ConcurrentQueue<string> m_errorLines = new();

    /// <param name="program">One of the names above, or the full path of an assembly.</param>
    /// <param name="args">Its command line.</param>
    public ChildProcess(string program, params string[] args)
    {
        var assembly = Path.IsPathRooted(program) ? program : Path.Combine(FolderOf(program), $"{program}.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [assembly, .. args])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(),
            StandardOutputEncoding = Encoding.UTF8,

            // Nothing answers at the proxy: servers on this machine must be reached without it.
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["http_proxy"] = "http://127.0.0.1:1", ["no_proxy"] = "" },
        };
        m_process = Process.Start(start)!;
        m_process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
            {
                m_errorLines.Enqueue(line.Data);
            }
        };
        m_process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> ErrorLines => [.. m_errorLines];

    public static string FolderOf(string program)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(here.Parent!.Parent!.FullName, program, here.Name);
    }

    /// <summary>Sends a line and reads the line that answers it.</summary>
    public string Ask(string line)
    {
        using var watchdog = new Timer(_ => m_process.Kill(), null, s_patience, Timeout.InfiniteTimeSpan);
        try
        {
            m_process.StandardInput.WriteLine(line);
        }
        catch (IOException)
        {
            // The process has ended, which the read reports along with its last words.
        }

        return m_process.StandardOutput.ReadLine()
            ?? throw new IOException($"No answer to '{line}'; exit code {Finish()}.\n{string.Join('\n', m_errorLines)}");
    }

    /// <summary>Ends the input and answers the exit code.</summary>
    public int Finish()
    {
        using var watchdog = new Timer(_ => m_process.Kill(), null, s_patience, Timeout.InfiniteTimeSpan);
        m_process.StandardInput.BaseStream.Close();
        m_process.WaitForExit();
        return m_process.ExitCode;
    }

    public void Kill()
    {
        m_process.Kill();
        m_process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        m_process.Dispose();
    }
}
