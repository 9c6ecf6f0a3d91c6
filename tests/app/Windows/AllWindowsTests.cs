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

        HashSet<Type> cellsFound = [];
        foreach (var type in ClassesOf<UIWindowBase>())
        {
            var window = Instance(stage, type.Name);
            Assert.IsType(type, window);

            // A list's cells are copies of the one in its layout.
            foreach (var cell in window.Node.GetAllInChildren<IUListItemView>(includeInactive: true).ToList())
            {
                cell.Node.Clone(cell.Node.Parent).Get<IUListItemView>()!.Init(window.Name, 0);
                cellsFound.Add(cell.GetType());
            }
        }

        Assert.Empty(ClassesOf<IUListItemView>().Except(cellsFound));
        Assert.Empty(stage.Errors);
    }

    private static List<Type> ClassesOf<TBase>()
    {
        var classes = typeof(Game).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TBase)) && !type.IsAbstract).ToList();
        Assert.NotEmpty(classes);
        return classes;
    }

    private static UIWindowBase Instance(TestStage stage, string name)
    {
        if (UIManager.GetUI(name) is { } open)
        {
            return open;
        }

        UIManager.CreateUIWindowSync(name);
        stage.RunUntil(() => UIManager.GetHideUI(name) is not null, withinSeconds: 1);
        return UIManager.GetHideUI(name)!;
    }
}
