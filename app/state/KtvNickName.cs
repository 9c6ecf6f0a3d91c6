/*
 * Keeps the player's saved title level in step with lifetime cash. InitNickName has to run first,
 * because it loads the rows that the getters index by level, subscribes CheckArrivelevel and
 * announces the current title. After that, a FreshCardInfoEventArgs can raise the level, which is
 * announced and, unless the tutorial's overlay is showing, celebrated with a window.
 */
namespace Quorvantis.App;

/// <summary>The titles that the venue earns as the player's lifetime cash grows.</summary>
public sealed class KtvNickName : Singleton<KtvNickName>
{
    public KtvNickNameTableConfig[] ktvNickName { get; private set; } = [];

    public string GetKtvNickName => ktvNickName[Level].NickName;

    public string GetPreKtvNickName => ktvNickName[Math.Max(Level - 1, 0)].NickName;

    private static int Level => AppData.CoreDataSec.GetKtvNickLevel;

    public void InitNickName()
    {
        ktvNickName = AppBoot.TableConfig.GetAll<KtvNickNameTableConfig>();
        AppBoot.Event.Subscribe(FreshCardInfoEventArgs.EventId, CheckArrivelevel);
        AppBoot.Event.Fire(ChangeKtvNickNameEventArgs.Create());
    }

    /// <summary>Promotes by one title at most; the next change of cash continues the climb.</summary>
    public void CheckArrivelevel(object? sender, AppEventArgs e)
    {
        // GetKtvNickName indexes the table by level, so a saved level past the end is pulled back
        // to the last row.
        AppData.CoreDataSec.Data.levelID = Math.Min(Level, ktvNickName.Length - 1);
        var earned = Array.Find(ktvNickName, static title => title.Id > Level && title.NeedMoney <= AppData.CoreData.LifetimeMoney);
        if (earned is null)
        {
            return;
        }

        AppData.CoreDataSec.Data.levelID = earned.Id;
        AppBoot.Event.Fire(ChangeKtvNickNameEventArgs.Create());
        if (!GuideSystem.IsShowing)
        {
            UIManager.OpenUIWindow<NewNickNameWindow>();
        }
    }
}
