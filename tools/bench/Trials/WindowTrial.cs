/*
 * Keeps a bare loop and the windowed game running side by side, warms both up, and takes frame
 * times from them in alternating rounds. The times of all rounds are pooled before any mean or
 * percentile is worked out. Later requests go to the same two processes, so their order decides
 * which state a memory figure describes: the tour of the windows comes last, and resident memory
 * is read both before and after it.
 */
namespace Nightingale.Bench;

/// <summary>The drawn game and the bare loop, taking turns so that whatever else the machine is doing slows both alike.</summary>
internal static class WindowTrial
{
    private const int Rounds = 6;

    public static IEnumerable<Figure> Run()
    {
        using var bare = Subject.Bare();
        using var game = Subject.Windowed();
        bare.Ask(Request.WarmUp);
        game.Ask(Request.WarmUp);

        List<double> bareFrames = [], venue = [], management = [];
        for (var round = 0; round < Rounds; round++)
        {
            bareFrames.AddRange(bare.Ask(Request.Draw));
            venue.AddRange(game.Ask(Request.Draw));
            management.AddRange(game.Ask(Request.Manage));
        }

        // Every frame weighs the same here, so the mean leans towards whichever of the two lists
        // holds more frames.
        List<double> frames = [.. venue, .. management];
        yield return new Figure("drawn frame, mean", "ms", frames.Average(), bareFrames.Average()).AtMostTimesBare(1.5);
        yield return new Figure("  of the venue", "ms", venue.Average());
        yield return new Figure($"  of {Rounds} visits to the management window", "ms", management.Average());
        yield return new Figure("drawn frame, 99th percentile", "ms", frames.Percentile(99), bareFrames.Percentile(99)).AtMost(33);
        yield return new Figure("drawn frame, longest", "ms", frames.Max(), bareFrames.Max());
        yield return new Figure("allocated per drawn frame of the venue", "B", game.Ask(Request.Allocation)[0]).AtMost(1000);
        yield return new Figure("resident memory", "MB", game.ResidentMegabytes(), bare.ResidentMegabytes()).AtMostTimesBare(2);
        yield return new Figure("processor while minimised", "%", game.Ask(Request.Minimise)[0]).AtMost(2);

        // The reply holds the texture bytes first and the number of windows second. It must come
        // before the last figure, which reads memory as the tour left it.
        var tour = game.Ask(Request.Tour);
        yield return new Figure($"textures, after opening all {tour[1]} windows", "MB", tour[0] / Figure.Megabyte).AtMost(128);
        yield return new Figure("resident memory after that", "MB", game.ResidentMegabytes(), bare.ResidentMegabytes());
    }
}
