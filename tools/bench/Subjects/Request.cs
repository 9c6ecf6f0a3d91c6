namespace Nightingale.Bench;

/// <summary>What a <see cref="Subject"/> is asked to do, and the numbers that it answers with.</summary>
internal enum Request
{
    /// <summary>Reach the steady state. No numbers.</summary>
    WarmUp,

    /// <summary>Draw for some seconds: the milliseconds of work in each frame.</summary>
    Draw,

    /// <summary>Open the management window, look at it and close it: the milliseconds of work in each frame.</summary>
    Manage,

    /// <summary>The mean bytes allocated in a frame, over all frames drawn for <see cref="Draw"/> or played undrawn.</summary>
    Allocation,

    /// <summary>Stay minimised for some seconds: the share of a core that the process used, in percent.</summary>
    Minimise,

    /// <summary>Show every part of the venue and every window: the most bytes of textures held, and the number of windows.</summary>
    Tour,

    /// <summary>Play an hour undrawn: the real seconds that it took, and the bytes left on the heap after a collection.</summary>
    PlayHour,
}
