namespace Nightingale.Engine;

/// <summary>A host with no window and a manual clock: time passes only when it is told to run frames.</summary>
public class HeadlessHost : IHost
{
    public const int FramesPerSecond = 30;

    public static readonly DateTimeOffset DefaultStart = new(2026, 1, 5, 12, 0, 0, TimeSpan.FromHours(8));

    private readonly Queue<InputEvent> m_input = new();
    private long m_frames;
    private TimeSpan m_timeAway;

    public required string ShippedFolder { get; init; }

    public required string DataFolder { get; init; }

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public int Seed { get; init; } = 1;

    public DateTimeOffset StartedAt { get; init; } = DefaultStart;

    public string Clipboard { get; set; } = "";

    public double Seconds => (double)m_frames / FramesPerSecond;

    public DateTimeOffset Now => StartedAt + m_timeAway + TimeSpan.FromTicks(m_frames * TimeSpan.TicksPerSecond / FramesPerSecond);

    /// <summary>Follows the seed, so that a run can be repeated.</summary>
    public Guid NewIdentity() => new(System.Security.Cryptography.SHA256.HashData(BitConverter.GetBytes(Seed)).AsSpan(0, 16));

    public List<Uri> OpenedLinks { get; } = [];

    public List<(float Heavy, float Light, float Seconds)> Rumbles { get; } = [];

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public void Rumble(float heavy, float light, float seconds) => Rumbles.Add((heavy, light, seconds));

    public void Send(InputEvent input) => m_input.Enqueue(input);

    public bool TryTakeInput(out InputEvent input) => m_input.TryDequeue(out input);

    /// <summary>Moves the wall clock, either way, without running a frame.</summary>
    public void MoveWallClock(TimeSpan by) => m_timeAway += by;

    /// <summary>Runs one frame, after giving background work real time to finish.</summary>
    public void Step()
    {
        Background.Settle(patience: TimeSpan.FromSeconds(2), pace: TimeSpan.FromSeconds(1.0 / FramesPerSecond));
        m_frames++;
        Mixer.Skip(1.0 / FramesPerSecond);
        Stage.Step();
    }

    /// <summary>Runs frames for that long, or until the game asks to quit.</summary>
    public void Run(double seconds)
    {
        for (var frames = Math.Ceiling((seconds * FramesPerSecond) - 1e-4); frames > 0 && !Stage.QuitRequested; frames--)
        {
            Step();
        }
    }
}
