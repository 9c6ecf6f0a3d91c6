namespace Nightingale.Bench;

/// <summary>From starting the process to the game's HUD, and to the bare loop's first frame.</summary>
internal static class LaunchTrial
{
    private const int Rounds = 5;

    public static IEnumerable<Figure> Run()
    {
        List<double> bare = [], game = [];
        for (var round = 0; round < Rounds; round++)
        {
            bare.Add(Time(Subject.Bare));
            game.Add(Time(Subject.Windowed));
        }

        yield return new Figure($"launch to the HUD, median of {Rounds}", "s", game.Median(), bare.Median())
            .AtMost(bare.Median() + 2, "bare + 2 s");
    }

    private static double Time(Func<Subject> start)
    {
        using var subject = start();
        return subject.SecondsToReady;
    }
}
