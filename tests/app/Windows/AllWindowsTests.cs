/*
 * Checks every window and list cell of the game against its layout. The classes are found by
 * reflection, so a new window is covered without touching the tests, while the expected control
 * names come from a text file. Each test starts its own game with StartPlay and disposes of it
 * through using. Instance finds or creates a window without opening it, and CellsShownBy opens
 * one, because cells exist only in a list that is shown.
 */
using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.App.Tests.Windows;

public sealed class AllWindowsTests
{
    [Fact]
    public void EveryWindowAndCellInitialisesAgainstItsLayout()
    {
        using var stage = StartPlay();
        Assert.All(ClassesOf<UIWindowBase>(), type => Assert.IsType(type, Instance(stage, type.Name)));

        // A cell looks for its children when it is filled, so every list has to be shown.
        AppPlayMgr.Instance.UnlockRoom(0);
        Type[] cellsShown =
        [
            .. CellsShownBy<ChangeAvatarWindow>(stage),
            .. Enumerable.Range(0, 3).SelectMany(page => CellsShownBy<ManagerBuildWindow>(stage, page)),
        ];
        Assert.Empty(ClassesOf<IUListItemView>().Except(cellsShown));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void EveryLayoutCarriesItsNamedControls()
    {
        using var stage = StartPlay();
        // Each entry is a window name followed by its controls. Line endings are unified first, so
        // that lines indented by four spaces can be joined to the one above: "A x", then "    y",
        // becomes A, x, y. Indented lines under a # line are dropped along with it.
        var entries = File.ReadAllText(Repository.PathOf("tests/app/Windows/controls.txt"))
            .ReplaceLineEndings("\n")
            .Replace("\n    ", " ", StringComparison.Ordinal)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(' '));

        var missing = entries.SelectMany(entry =>
            entry.Skip(1).Except(NamesUnder(Instance(stage, entry[0]).Node)).Select(control => $"{entry[0]}/{control}"));

        // Failing once per item makes the result name all the missing controls, not just the
        // first.
        Assert.All(missing, control => Assert.Fail($"There is no {control}."));
    }

    [Fact]
    public void TheAccountBadgeStaysHiddenUntilItIsGivenTheUser()
    {
        using var stage = StartPlay();
        // Created beforehand, so that opening it returns the window at once and not null.
        Instance(stage, nameof(AppPlayWindow));
        var badge = UIManager.OpenUIWindow<AppPlayWindow>()!;
        var (name, picture) = (badge.GetText("Txt_playerName"), badge.GetImage("Img_Btn_avatar"));
        stage.Run(1);
        Assert.False(name.Node.ActiveInTree || picture.Node.ActiveInTree);

        badge.ShowUserInfo();
        Assert.True(name.Node.ActiveInTree && picture.Node.ActiveInTree);
        Assert.Equal($"用户{NetData.Instance.OpenUid}", name.Text);
        badge.CloseSelfWinodw();
        stage.Run(1);
        Assert.Equal((false, 0), (badge.IsOpen, stage.Errors.Count));
    }

    /// <summary>A fresh game, past the privacy question, with the HUD open.</summary>
    internal static TestStage StartPlay()
    {
        // Ownership passes to the caller, who must dispose of the stage.
        var stage = new TestStage(AppContext.BaseDirectory);
        Game.Launch();
        stage.RunUntil(() => UIManager.GetUI<UserPrivacyAgreeWindow>() is not null);
        ((Action)UIManager.GetUI<UserPrivacyAgreeWindow>()!.m_OpenUIParams[0]!).Invoke();
        stage.RunUntil(() => UIManager.GetUI<MainWindow>() is not null);
        stage.Run(1);
        return stage;
    }

    private static IEnumerable<string> NamesUnder(Node node) => node.Children.SelectMany(child => NamesUnder(child).Append(child.Name));

    private static List<Type> CellsShownBy<TWindow>(TestStage stage, params object[] parameters)
        where TWindow : UIWindowBase
    {
        UIManager.OpenUIWindow<TWindow>(null, parameters);
        stage.Run(2);
        // The list is completed before the window closes, while its cells are still in the tree.
        var cells = UIManager.GetUI<TWindow>()!.Node.GetAllInChildren<IUListItemView>().Select(cell => cell.GetType()).ToList();
        UIManager.CloseUIWindow<TWindow>(isPlayAnim: false);
        return cells;
    }

    private static List<Type> ClassesOf<TBase>()
    {
        // IsSubclassOf is false for an interface, so TBase must be a class. The check for an empty
        // result keeps a wrong TBase from passing with nothing tested.
        var classes = typeof(Game).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TBase)) && !type.IsAbstract).ToList();
        Assert.NotEmpty(classes);
        return classes;
    }

    private static UIWindowBase Instance(TestStage stage, string name)
    {
        // A game already in play has some windows, shown or hidden, and these are used as they
        // are.
        if ((UIManager.GetUI(name) ?? UIManager.GetHideUI(name)) is { } existing)
        {
            return existing;
        }

        UIManager.CreateUIWindowSync(name);
        stage.RunUntil(() => UIManager.GetHideUI(name) is not null, withinSeconds: 1);
        return UIManager.GetHideUI(name)!;
    }
}
