using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Nightingale.Game.Tests.Driver;

/// <summary>
/// A game in a playtest process, with a data folder of its own. The process starts with the first command, so files
/// can be planted before it. Times are game seconds. An error that the game logs fails the next look or step.
/// </summary>
public sealed class Scenario(string program = ChildProcess.Playtest, params string[] programArgs) : IDisposable
{
    private const double PollSeconds = 0.2;

    private readonly TempFolder m_folder = new();
    private readonly List<string> m_tolerated = [];
    private ChildProcess? m_process;
    private View? m_lastView;

    public int Seed { get; set; } = 1;

    /// <summary>The wall clock at the next start. Quitting or killing the game sets it to that moment.</summary>
    public DateTimeOffset Clock { get; set; } = HeadlessHost.DefaultStart;

    /// <summary>Overrides for the shipped settings, from the next start on.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public string DataFolder => Directory.CreateDirectory(m_folder.PathOf("data")).FullName;

    /// <summary>What the save file holds now.</summary>
    public SaveFile Saved => SaveFile.Read(DataFolder);

    /// <summary>A game started on a save, with the HUD on the screen and the logo gone.</summary>
    public static Scenario Playing(SaveFile save) => new Scenario().From(save).RunToHud();

    /// <summary>Plants a save for the next start.</summary>
    public Scenario From(SaveFile save)
    {
        save.Write(DataFolder);
        return this;
    }

    public Scenario RunToHud()
    {
        WaitUntil(view => view.Text("TxtRich_moneyNum") is not null && view.Text("Txt_logo") is null, within: 20, "the HUD");
        return this;
    }

    /// <summary>Runs a part of the scenario, so that a failure says where it happened and what was on the screen.</summary>
    public void Step(string name, Action action)
    {
        try
        {
            action();
            if (m_process is not null)
            {
                Look();
            }
        }
        catch (Exception exception)
        {
            throw new ScenarioException($"In step '{name}': {exception.Message}\nLast seen:\n{m_lastView}", exception);
        }
    }

    /// <summary>Lets logged errors that contain this text pass.</summary>
    public void Tolerate(string error) => m_tolerated.Add(error);

    /// <summary>Lets the errors that have been logged so far pass.</summary>
    public void ForgiveErrors() => Do("look");

    /// <summary>Sends any command, and answers whatever came back.</summary>
    public JsonElement Ask(string command) => JsonElement.Parse((m_process ??= Start()).Ask(command));

    /// <summary>Sends a command that must succeed.</summary>
    public JsonElement Do(string command)
    {
        var answer = Ask(command);
        return answer.GetProperty("ok").GetBoolean()
            ? answer
            : throw new ScenarioException($"'{command}' failed: {answer.GetProperty("error")}");
    }

    public View Look()
    {
        var view = m_lastView = Do("look").Deserialize<View>(JsonSerializerOptions.Web)!;
        var errors = view.Errors.Where(error => !m_tolerated.Exists(error.Contains)).ToList();
        return errors.Count == 0
            ? view
            : throw new ScenarioException($"The game logged: {string.Join('\n', errors.Concat(m_process!.ErrorLines).Take(40))}");
    }

    public void Wait(double seconds) => Do($"wait {seconds}");

    public View WaitUntil(
        Func<View, bool> condition, double within = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; ; waited += PollSeconds)
        {
            var view = Look();
            if (condition(view))
            {
                return view;
            }

            Wait(waited < within ? PollSeconds : throw new ScenarioException($"Waited {within} s in vain for {what}."));
        }
    }

    /// <summary>Waits until a tap would reach the target, and taps it.</summary>
    public void Tap(string pathEnd, double within = 10)
    {
        WaitUntil(view => view.CanTap(pathEnd), within, $"the target {pathEnd}");
        Do($"tap {pathEnd}");
    }

    public void Hold(string pathEnd, double seconds)
    {
        WaitUntil(view => view.CanTap(pathEnd), what: $"the target {pathEnd}");
        Do($"press {pathEnd}");
        Wait(seconds);
        Do("release");
    }

    /// <summary>Closes the game as a player would. The next command starts it again on the same data.</summary>
    public void Quit() => End(process =>
    {
        Do("quit");
        Assert.Equal(0, process.Finish());
    });

    /// <summary>Taps a button that must make the game close itself.</summary>
    public void TapToQuit(string pathEnd)
    {
        WaitUntil(view => view.CanTap(pathEnd), what: $"the target {pathEnd}");
        End(process =>
        {
            Do($"tap {pathEnd}");
            Assert.Throws<IOException>(() =>
            {
                Wait(1);
                Look();
            });
            Assert.Equal(0, process.Finish());
        });
    }

    /// <summary>Ends the game with no chance to save. The next command starts it again on the same data.</summary>
    public void Kill() => End(process => process.Kill());

    /// <summary>Repeats a piece of play until another thread, once its wait for the moment is over, has killed the game.</summary>
    public void KillAt(Action moment, Action play)
    {
        var process = m_process ??= Start();
        var isDue = false;
        var killer = Task.Factory.StartNew(
            () =>
            {
                moment();
                isDue = true;
                process.Kill();
            },
            TaskCreationOptions.LongRunning);
        try
        {
            while (true)
            {
                play();
            }
        }
        catch (Exception exception) when (isDue && exception is IOException or JsonException)
        {
            killer.Wait();
            Forget();
        }
    }

    /// <summary>Presses the back key, and answers whether the game quit. The next command then starts it again.</summary>
    public bool BackQuits()
    {
        if (!Do("back").TryGetProperty("quit", out _))
        {
            return false;
        }

        Assert.Equal(0, m_process!.Finish());
        Forget();
        return true;
    }

    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock += away;
    }

    public void Dispose()
    {
        m_process?.Dispose();
        m_folder.Dispose();
    }

    private void End(Action<ChildProcess> end)
    {
        Clock = Look().Clock;
        end(m_process!);
        Forget();
    }

    private void Forget()
    {
        Clock = m_lastView?.Clock > Clock ? m_lastView.Clock : Clock;
        m_lastView = null;
        m_process!.Dispose();
        m_process = null;
    }

    private ChildProcess Start()
    {
        var settings = m_folder.PathOf("settings.json");
        File.WriteAllText(settings, JsonSerializer.Serialize(Settings));
        return new ChildProcess(
            program, [.. programArgs, "--data-dir", DataFolder, "--settings", settings, "--seed", $"{Seed}", "--clock", $"{Clock:O}"]);
    }
}
