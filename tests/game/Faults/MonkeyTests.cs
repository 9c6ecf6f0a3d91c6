/*
 * Plays random input in rounds, each followed by a checkup that the game can still be played. The
 * nested classes inherit the theory and differ only in the save they start from. Monkey makes its
 * own assertions during the input, so a round can fail before its checkup.
 */
using Xunit.Abstractions;

namespace Nightingale.Game.Tests.Faults;

/// <summary>Each save is a class, and classes run side by side.</summary>
public abstract class MonkeyTests(SaveFile save, ITestOutputHelper output)
{
    private const int InputsBetweenCheckups = 700;

    /// <summary>
    /// The sample is one seed with one round; the full proof has seeds 1 to 4 with 12 rounds of
    /// 700, which is 33,600 inputs for each save.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, ProofSize.Of(1, 4))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheGameCanBePlayedAfterRandomInput(int seed)
    {
        using var game = new Scenario { Seed = seed }.From(save).RunToHud();
        var monkey = new Monkey(game, seed);
        var rounds = ProofSize.Of(1, 12);
        for (var round = 0; round < rounds; round++)
        {
            game.Step($"random input, round {round}", () => monkey.Play(InputsBetweenCheckups));
            game.Step($"checkup, round {round}", () => new Checkup(game).AssertPlayable());
        }

        var end = game.Look();
        output.WriteLine(
            $"{rounds * InputsBetweenCheckups} inputs, {monkey.Quits} quits, {monkey.WindowsSeen.Count} kinds of window; task {end.Task}.");
    }

    public sealed class OneRoom(ITestOutputHelper output) : MonkeyTests(Saves.Fresh().With(new { rooms = Saves.Rooms(0) }), output);

    /// <summary>Can afford whatever is on offer, and has every title still to come.</summary>
    public sealed class Rich(ITestOutputHelper output) : MonkeyTests(Saves.Middle().With(new { playerMoney = 50_000_000 }), output);

    public sealed class Late(ITestOutputHelper output) : MonkeyTests(Saves.Late(), output);
}
