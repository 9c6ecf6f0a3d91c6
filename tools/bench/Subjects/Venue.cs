using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.Bench;

/// <summary>What the bench does to the running game, on either host.</summary>
internal static class Venue
{
    /// <summary>True from the frame in which the logo starts to fade from over the finished HUD.</summary>
    public static bool ShowsHud =>
        UIManager.GetUI<MainWindow>() is not null
            && UIManager.GetUI<CompanyLogoWindow>() is null or { windowStatus: UIWindowBase.WindowStatus.CloseAnim };

    public static int Launch(string[] options, Action<Launch> play) =>
        new Launcher { Usage = "", DefaultDataFolder = "" }.Run(options, play);

    /// <summary>Does the work of a player who never stops advertising, so that the queue and the rooms stay full.</summary>
    public static void InviteGuest()
    {
        if (!NPCMgr.Instance.WaitingGuestFull())
        {
            NPCMgr.Instance.SpawnNormalGuest(true, null, 0, true);
        }
    }

    /// <summary>Closes everything over the HUD, such as the greetings that the game opens unasked.</summary>
    public static void CloseWindows()
    {
        foreach (var window in UIManager.GetOpenUIs().Where(window => window is not (MainWindow or EffectMenuWindow)))
        {
            UIManager.CloseUIWindow(window, isPlayAnim: false);
        }
    }
}
