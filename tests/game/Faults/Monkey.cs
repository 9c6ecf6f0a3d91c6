namespace Nightingale.Game.Tests.Faults;

/// <summary>
/// Taps, holds, drags and presses the back key at random, mostly with no pause, and often at what has just gone from the
/// screen. Whatever it does, nothing that the player has earned for good may shrink.
/// </summary>
internal sealed class Monkey(Scenario game, int seed)
{
    private readonly Random m_dice = new(seed);
    private View m_view = game.Look();

    public int Quits { get; private set; }

    public HashSet<string> WindowsSeen { get; } = [];

    public void Play(int inputs)
    {
        for (var input = 0; input < inputs; input++)
        {
            Act();
            Pause();
            if (m_dice.Next(3) == 0)
            {
                Glance();
            }
        }
    }

    private static int[] Earned(View view) => [view.Cards, view.Diamonds, view.Task, view.Rooms.Count(state => state != "Lock")];

    private void Act()
    {
        switch (m_dice.Next(100))
        {
            case < 60:
                game.Do($"tap {Aim()}");
                break;
            case < 77:
                game.Do($"tap {Anywhere()}");
                break;
            case < 80:
                game.Do($"press {Aim()}");
                game.Wait(3 * m_dice.NextDouble());
                game.Do("release");
                break;
            case < 92:
                game.Do($"drag {Anywhere()} {Anywhere()}");
                break;
            default:
                Back();
                break;
        }
    }

    /// <summary>Long enough, now and then, for a video to pay, the wheel to stop or the rich visitor to come.</summary>
    private void Pause()
    {
        if (m_dice.Next(100) is >= 50 and var roll)
        {
            game.Wait(m_dice.NextDouble() * (roll < 96 ? 0.6 : 15));
        }
    }

    /// <summary>Rarely confirms the question whether to quit, since a restart would mend whatever has got stuck.</summary>
    private void Back()
    {
        Glance();
        if (m_view.IsOpen("ReadyQuitWindow") && m_dice.Next(20) > 0)
        {
            game.Do($"tap {Anywhere()}");
        }
        else if (game.BackQuits())
        {
            Assert.Contains("ReadyQuitWindow", m_view.Windows);
            Quits++;
            game.Clock += TimeSpan.FromHours(30 * m_dice.NextDouble());
            game.RunToHud();
        }
    }

    private void Glance()
    {
        var before = Earned(m_view);
        m_view = game.Look();
        WindowsSeen.UnionWith(m_view.Windows);
        Assert.All(before.Zip(Earned(m_view)), amount => Assert.InRange(amount.Second, amount.First, int.MaxValue));
        Assert.Distinct(m_view.Windows);
    }

    private string Aim() =>
        m_view.Targets.ElementAtOrDefault(m_dice.Next(m_view.Targets.Count)) is { } target ? $"{target.X} {target.Y}" : Anywhere();

    private string Anywhere() => $"{m_dice.Next(1080)} {m_dice.Next(1920)}";
}
