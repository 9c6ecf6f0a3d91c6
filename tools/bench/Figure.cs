/*
 * Holds a measured value, and optionally the bare loop's value, and turns them into table cells.
 * AtMost and AtLeast return a copy with a target, and a second call replaces the first target.
 */
namespace Nightingale.Bench;

/// <summary>One row of the table. A figure without a limit is there to explain the others.</summary>
internal sealed record Figure(string Name, string Unit, double Game, double? Bare = null)
{
    public const double Megabyte = 1_000_000;

    public bool Misses { get; private init; }

    private string? Target { get; init; }

    /// <summary>
    /// The negated comparison makes NaN a miss, which Game &gt; limit would not.
    /// </summary>
    public Figure AtMost(double limit, string? reason = null) =>
        this with { Target = $"<= {Format(limit)}{(reason is null ? "" : $" ({reason})")}", Misses = !(Game <= limit) };

    public Figure AtLeast(double limit) => this with { Target = $">= {Format(limit)}", Misses = !(Game >= limit) };

    /// <summary>
    /// Needs a Bare value and throws without one.
    /// </summary>
    public Figure AtMostTimesBare(double factor) => AtMost(factor * Bare!.Value, $"{factor} x bare");

    public string[] Cells() =>
        [Name, Format(Game), Bare is { } bare ? Format(bare) : "", Target ?? "", Target is null ? "" : Misses ? "MISSED" : "met"];

    /// <summary>
    /// Larger values get fewer decimals: 123.4 becomes 123, and 12.34 becomes 12.3.
    /// </summary>
    private string Format(double value) => Math.Abs(value) switch
    {
        >= 100 => $"{value:0} {Unit}",
        >= 10 => $"{value:0.#} {Unit}",
        _ => $"{value:0.##} {Unit}",
    };
}
