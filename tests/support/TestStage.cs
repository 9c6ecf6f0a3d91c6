using System.Collections.Concurrent;

namespace Nightingale.TestSupport;

/// <summary>
/// A running stage on the headless host, with folders of its own and the shipped settings.
/// A test that uses one is synchronous: it runs frames instead of awaiting.
/// </summary>
public class TestStage : IDisposable
{
    private readonly TempFolder m_folder = new();
    private readonly ConcurrentQueue<LogLine> m_log = new();
    private readonly Dictionary<string, string> m_settings = Engine.Settings.Load(Repository.PathOf("content/settings.json"));

    static TestStage() => Font.Default = Font.FromFolder(Repository.PathOf("content/fonts"));

    public TestStage(string? shippedFolder = null)
    {
        ShippedFolder = shippedFolder ?? Directory.CreateDirectory(m_folder.PathOf("shipped")).FullName;
        DataFolder = Directory.CreateDirectory(m_folder.PathOf("data")).FullName;
        EngineLog.Written += m_log.Enqueue;

        // A fixture whose constructor threw leaves its stage running, which must not fail the next test too.
        Stage.Stop();
        Host = Start();
    }

    public HeadlessHost Host { get; private set; }

    public string ShippedFolder { get; }

    public string DataFolder { get; }

    /// <summary>The live settings; a test may change them.</summary>
    public IDictionary<string, string> Settings => m_settings;

    public IReadOnlyList<LogLine> Log => [.. m_log];

    public IReadOnlyList<string> Errors => [.. m_log.Where(line => line.IsError).Select(line => line.Text)];

    public void ClearLog() => m_log.Clear();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
        }
    }

    public void Run(double seconds) => Host.Run(seconds);

    public void RunUntil(Func<bool> condition, double withinSeconds = 10)
    {
        for (var deadline = Host.Seconds + withinSeconds; !condition(); Step())
        {
            if (Host.Seconds >= deadline)
            {
                throw new TimeoutException($"Still waiting after {withinSeconds} s. Errors: {string.Join("; ", Errors)}");
            }
        }
    }

    /// <summary>Queues the events and runs the one frame that delivers them.</summary>
    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Host.Send);
        Step();
    }

    public void Tap(Vector2 position) => Send(InputEvent.PointerDown(position), InputEvent.PointerUp(position));

    public void Press(Key key) => Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    public void Drag(Vector2 from, Vector2 to, int frames = 9)
    {
        Send(InputEvent.PointerDown(from));
        for (var i = 1; i <= frames; i++)
        {
            Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)i / frames)));
        }

        Send(InputEvent.PointerUp(to));
    }

    /// <summary>Quits and starts again on the same folders.</summary>
    public virtual void Restart()
    {
        Stage.Stop();
        Host = Start();
    }

    public virtual void Dispose()
    {
        Stage.Stop();
        EngineLog.Written -= m_log.Enqueue;
        m_folder.Dispose();
        GC.SuppressFinalize(this);
    }

    private HeadlessHost Start()
    {
        var host = new HeadlessHost { ShippedFolder = ShippedFolder, DataFolder = DataFolder, Settings = m_settings };
        Stage.Start(host);
        return host;
    }
}
