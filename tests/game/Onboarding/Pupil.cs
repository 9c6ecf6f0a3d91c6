namespace Nightingale.Game.Tests.Onboarding;

/// <summary>A player who knows nothing of the tutorial's table, and taps the one thing that it leaves within reach.</summary>
internal sealed class Pupil(Scenario game)
{
    private const double Glance = 0.2;

    public HashSet<int> StepsSeen { get; } = [];

    public static SaveFile ResumingAt(int step, SaveFile save)
    {
        save.Ints["CurrentGuide"] = step;
        save.Bools["GuideSwitch"] = true;
        save.Bools["AutoSpawnGuest"] = save.Bools["AutoOpenContinuousIncome"] = false;
        return save;
    }

    public void SkipToTutorial()
    {
        game.Tap("Btn_agree");
        game.Tap("Btn_SkipAll");
    }

    /// <summary>Plays to the end, calling <paramref name="interrupt"/> the first time that each step is seen.</summary>
    public void FinishTutorial(Action? interrupt = null)
    {
        var view = AwaitTutorial();
        for (var glances = 0; view.GuideStep is { } step; view = game.Look())
        {
            if (StepsSeen.Add(step))
            {
                glances = 0;
                if (interrupt is not null)
                {
                    interrupt();
                    AwaitTutorial();
                    continue;
                }
            }

            Assert.True(++glances * Glance < 90, $"Stuck at step {step}.\n{view}");
            Act(view);
        }
    }

    /// <summary>The venue runs by itself and answers taps, now and after a restart.</summary>
    public void AssertFreeToPlay()
    {
        game.WaitUntil(view => view.CanTap("Btn_zhaungxiu") || view.CanTap("Btn_Close"));
        game.Kill();
        Assert.True(game.Saved.Bools["AutoSpawnGuest"]);
        game.RunToHud().Wait(1);
        Assert.Null(game.Look().GuideStep);
    }

    private View AwaitTutorial() => game.WaitUntil(view => view.Guiding && view.Text("Txt_logo") is null);

    private void Act(View view)
    {
        var offered = view.Targets.Where(target => !target.Path.EndsWith("/mask", StringComparison.Ordinal)).ToList();
        Assert.True(offered.Count(target => target.Path.StartsWith("UIManager/", StringComparison.Ordinal)) <= 1, $"{view}");
        if (offered is [var target, ..])
        {
            game.Do($"tap {target.X} {target.Y}");
        }
        else if (view.Text("Text_midTip") is not null)
        {
            game.Do("tap 540 960");
        }

        game.Wait(Glance);
    }
}
