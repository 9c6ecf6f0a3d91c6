using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.App.Tests.Windows;

public sealed class AllWindowsTests
{
    [Fact]
    public void EveryWindowAndCellInitialisesAgainstItsLayout()
    {
        using var stage = new TestStage(AppContext.BaseDirectory);
        Game.Launch();
        stage.RunUntil(() => UIManager.GetUI<UserPrivacyAgreeWindow>() is not null);
        ((Action)UIManager.GetUI<UserPrivacyAgreeWindow>()!.m_OpenUIParams[0]!).Invoke();
        stage.RunUntil(() => UIManager.GetUI<MainWindow>() is not null);
        stage.Run(1);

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

    private static List<Type> CellsShownBy<TWindow>(TestStage stage, params object[] parameters)
        where TWindow : UIWindowBase
    {
        UIManager.OpenUIWindow<TWindow>(null, parameters);
        stage.Run(2);
        var cells = UIManager.GetUI<TWindow>()!.Node.GetAllInChildren<IUListItemView>().Select(cell => cell.GetType()).ToList();
        UIManager.CloseUIWindow<TWindow>(isPlayAnim: false);
        return cells;
    }

    private static List<Type> ClassesOf<TBase>()
    {
        var classes = typeof(Game).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TBase)) && !type.IsAbstract).ToList();
        Assert.NotEmpty(classes);
        return classes;
    }

    private static UIWindowBase Instance(TestStage stage, string name)
    {
        if ((UIManager.GetUI(name) ?? UIManager.GetHideUI(name)) is { } existing)
        {
            return existing;
        }

        UIManager.CreateUIWindowSync(name);
        stage.RunUntil(() => UIManager.GetHideUI(name) is not null, withinSeconds: 1);
        return UIManager.GetHideUI(name)!;
    }
}
