namespace Nightingale.TestSupport;

/// <summary>What a <see cref="LoopbackServer"/> puts on the wire. "Content-Length" always announces the whole body.</summary>
public sealed record WireAnswer(int Status, byte[] Body)
{
    public string ContentType { get; init; } = "application/octet-stream";

    /// <summary>Where the body claims to start, for a "Content-Range" header.</summary>
    public long? RangeStart { get; init; }

    /// <summary>Closes the connection after this many bytes of the body.</summary>
    public int? CutAfter { get; init; }

    /// <summary>Falls silent after this many bytes of the body, with the connection left open.</summary>
    public int? StallAfter { get; init; }
}
