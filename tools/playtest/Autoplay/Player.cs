using Nightingale.Engine.UI;
using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.Playtest.Autoplay;

/// <summary>
/// A sensible player, who reads the game's state to decide but acts through the hit test alone. Every move is chosen
/// from what is on the screen now, so play can stop and resume anywhere.
/// </summary>
internal sealed class Player(HeadlessHost host, Hand hand)
{
    private const double SecondsBetweenMoves = 0.3;
    private const double SecondsToReadATip = 2;

    private readonly Touch m_touch = new(host, hand);

    // There are no tables to shop from until the venue has been built.
    private Manager? m_manager;

    public Visit Play(double seconds, bool watchesVideos)
    {
        var start = host.Seconds;
        List<Receipt> bought = [];
        int? tutorialUntil = null;
        m_manager?.Shopper.TakeNewlyOwned();
        while (Elapsed() < seconds - 1e-3 && !Stage.QuitRequested)
        {
            m_manager ??= AppPlayMgr.Instance.MainWindow is { IsOpen: true } ? new Manager(m_touch) : null;
            m_manager?.WatchesVideos = watchesVideos;
            tutorialUntil = GuideSystem.IsShowing ? (int)Elapsed() : tutorialUntil;
            var pause = Move() && GuideSystem.IsShowing ? SecondsToReadATip : SecondsBetweenMoves;
            bought.AddRange(m_manager?.Shopper.TakeNewlyOwned().Select(item => new Receipt((int)Elapsed(), item.Name, item.Price)) ?? []);
            host.Run(Math.Min(pause, seconds - Elapsed()));
        }

        return m_manager is null
            ? new Visit(bought, Unbought: null, TasksDone: false, LifetimeMoney: 0, tutorialUntil)
            : new Visit(bought, m_manager.Shopper.Unbought, TaskFunc.Instance.IsFinished, AppData.CoreData.LifetimeMoney, tutorialUntil);

        double Elapsed() => host.Seconds - start;
    }

    private static GameWindow? FrontWindow() =>
        UIManager.GetOpenUIs().OfType<GameWindow>().LastOrDefault(window => window is not (EffectMenuWindow or ReadyQuitWindow));

    private bool Move() => FrontWindow() switch
    {
        UserPrivacyAgreeWindow consent => m_touch.Tap(consent, "Btn_agree"),
        StartingStoryWindow story => m_touch.Tap(story, "Btn_NextChapt"),
        _ when GuideSystem.IsShowing => FollowTutorial(),
        MainWindow hud => m_manager?.Move(hud) ?? false,
        { IsOpen: true } window => m_manager?.Answer(window) ?? m_touch.Tap(window, "Btn_close"),
        _ => false,
    };

    /// <summary>The tutorial covers everything but what it points at; when it points at nothing, it may want a tap itself.</summary>
    private bool FollowTutorial() =>
        m_touch.Tap(ScreenQuery.Targets().Select(target => target.Node).MinBy(node => node.GetInParent<GuideWindowBase>() is not null));
}
