namespace Nightingale.Engine;

/// <summary>Everything the engine takes from the machine it runs on.</summary>
public interface IHost
{
    /// <summary>A clock that never runs backwards, in seconds from any starting point.</summary>
    double Seconds { get; }

    /// <summary>The wall clock, in the player's time zone.</summary>
    DateTimeOffset Now { get; }

    int Seed { get; }

    /// <summary>The read-only folder of content that ships with the program.</summary>
    string ShippedFolder { get; }

    /// <summary>The player's own folder.</summary>
    string DataFolder { get; }

    IReadOnlyDictionary<string, string> Settings { get; }

    string Clipboard { get; set; }

    /// <summary>The monitor that shows the game; null when there is none.</summary>
    DisplayMode? Display => null;

    /// <summary>An identifier that nobody can guess, for naming this installation.</summary>
    Guid NewIdentity() => Guid.NewGuid();

    /// <summary>Takes the oldest input event that the engine has not seen yet.</summary>
    bool TryTakeInput(out InputEvent input);

    /// <summary>Shows a page in the player's browser. Call it through <see cref="Links"/>, which checks the address.</summary>
    bool OpenLink(Uri address);

    /// <summary>Shakes every connected controller. The strengths of its heavy and light motors run from 0 to 1.</summary>
    void Rumble(float heavy, float light, float seconds);
}
