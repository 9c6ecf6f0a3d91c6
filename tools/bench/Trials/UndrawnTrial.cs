/*
 * Has one undrawn game play 24 hours in a row, and works out speed and heap growth from the
 * replies, each of which holds the seconds taken and then the heap in bytes.
 */
namespace Nightingale.Bench;

/// <summary>A day of play in a full venue, without drawing.</summary>
internal static class UndrawnTrial
{
    private const int Hours = 24;

    public static IEnumerable<Figure> Run()
    {
        using var game = Subject.Undrawn();
        // ToList sends the requests here, once and in order.
        var hours = Enumerable.Range(0, Hours).Select(_ => game.Ask(Request.PlayHour)).ToList();
        var (first, last) = (hours[0][1], hours[^1][1]);
        // The hours make 86,400 seconds of play, so the target of 300 allows 288 seconds in all.
        yield return new Figure("undrawn play", "x real time", Hours * 3600 / hours.Sum(hour => hour[0])).AtLeast(300);
        yield return new Figure("allocated per undrawn frame", "B", game.Ask(Request.Allocation)[0]).AtMost(1000);
        yield return new Figure("managed heap after hour 1", "MB", first / Figure.Megabyte);
        yield return new Figure($"managed heap growth to hour {Hours}", "%", 100 * (last - first) / first).AtMost(5);
    }
}
