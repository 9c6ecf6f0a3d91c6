/*
 * Visits every part of the venue, then opens each window that has a layout file, and returns the
 * highest texture total seen and the number of such windows. The caller supplies how to show a
 * moment and how to read the total. The total is read after each moment, so a peak within one goes
 * unseen.
 */
using Nightingale.Game.Tests.Driver;
using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.Bench;

/// <summary>Shows the whole venue and every window once, so that all their textures are loaded.</summary>
internal static class WindowTour
{
    public static double[] Run(Action showForAMoment, Func<long> textureBytes)
    {
        long most = 0;
        // False sorts before true, so Mid comes last and the windows are opened over it.
        foreach (var part in Enum.GetValues<AppPlayMgr.ScreenPart>().OrderBy(part => part == AppPlayMgr.ScreenPart.Mid))
        {
            AppPlayMgr.Instance.Swipe2Part(part);
            Show();
        }

        var windows = typeof(MainWindow).Assembly.GetTypes().Where(HasLayout).Select(type => type.Name).ToList();
        // The filter runs lazily, just before each name is used. A window already open is skipped
        // but still counted in the result.
        foreach (var name in windows.Where(name => UIManager.GetUI(name) is null))
        {
            foreach (var parameters in WaysToOpen(name))
            {
                UIManager.OpenUIWindow(name, null, parameters);
                Show();
                Venue.CloseWindows();
            }
        }

        return [most, windows.Count];

        void Show()
        {
            showForAMoment();
            most = Math.Max(most, textureBytes());
        }
    }

    private static bool HasLayout(Type type) =>
        type.IsSubclassOf(typeof(UIWindowBase))
        && Directory.EnumerateFiles(Sources.PathOf("layouts"), $"{type.Name}.xml", SearchOption.AllDirectories).Any();

    /// <summary>
    /// Each inner array is the argument list of one opening: ManagerBuildWindow opens three times,
    /// and the default [[]] opens once without arguments.
    /// </summary>
    private static object?[][] WaysToOpen(string window) => window switch
    {
        nameof(ManagerBuildWindow) => [[0, 0f], [1, 0f], [2, 0f]],
        nameof(RepairMenuWindow) => [[NPCMgr.Instance.xiuli, GameMgr.Instance.gameRoom[0]]],
        nameof(StaffDetailWindow) or nameof(StaffHireWindow) =>
            [[new ManagerBuildStaffMgrItemData(GameTables.Row<StaffListTableConfig>(0))]],
        _ => [[]],
    };
}
