namespace Nightingale.Game.Tests.Driver;

public sealed record Target(string Path, int X, int Y);

/// <summary>A person in the venue, with the place of the feet in world units.</summary>
public sealed record Actor(string Name, float X, float Y, string? Clip);

/// <summary>The answer to "look".</summary>
public sealed record View
{
    public DateTimeOffset Clock { get; init; }

    /// <summary>The class names of the open windows, bottom first.</summary>
    public IReadOnlyList<string> Windows { get; init; } = [];

    public int Money { get; init; }

    public int Cards { get; init; }

    public int Diamonds { get; init; }

    /// <summary>The current task's place in the chain, from 0.</summary>
    public int Task { get; init; }

    /// <summary>Whether the tutorial is on the screen.</summary>
    public bool Guiding { get; init; }

    /// <summary>The state of each room, by name.</summary>
    public IReadOnlyList<string> Rooms { get; init; } = [];

    public IReadOnlyList<Actor> Actors { get; init; } = [];

    /// <summary>The tutorial's row, while it runs.</summary>
    public int? GuideStep { get; init; }

    public IReadOnlyList<Target> Targets { get; init; } = [];

    public IReadOnlyDictionary<string, string> Texts { get; init; } = new Dictionary<string, string>();

    public IReadOnlyList<string> Errors { get; init; } = [];

    public bool IsOpen(string window) => Windows.Contains(window);

    public bool CanTap(string pathEnd) => Targets.Any(target => EndsIn(target.Path, pathEnd));

    /// <summary>The first visible text whose path ends so, or null.</summary>
    public string? Text(string pathEnd) => Texts.FirstOrDefault(text => EndsIn(text.Key, pathEnd)).Value;

    public bool Shows(string words) => Texts.Values.Any(text => text.Contains(words, StringComparison.Ordinal));

    public override string ToString() =>
        $"Windows: {string.Join(", ", Windows)}\n"
        + $"Targets: {string.Join(", ", Targets.Select(target => target.Path))}\nTexts: {string.Join(" | ", Texts.Values)}";

    private static bool EndsIn(string path, string end) => $"/{path}".EndsWith($"/{end}", StringComparison.Ordinal);
}
