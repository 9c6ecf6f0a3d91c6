namespace Quorvantis.App;

public enum RoomState
{
    /// <summary>Not bought yet.</summary>
    Lock,

    /// <summary>Free for the next guest.</summary>
    EMPTY,

    /// <summary>Given to a guest who is walking in.</summary>
    RDY,

    /// <summary>The guest waits for a song.</summary>
    MUSIC,

    /// <summary>The party sings.</summary>
    USE,

    /// <summary>The cash waits to be collected.</summary>
    CASH,

    /// <summary>Waits for a repair.</summary>
    BROKEN,

    /// <summary>Waits for cleaning.</summary>
    CLEAN,
}
