/*
 * Supplies a guide, a table reader and a saved record for testing the guide system without real
 * table files. GuideTable answers row lookups from an array, and FixtureGuide exposes the state of
 * its base class and offers methods that rows call by name. Reward writes to the purse record,
 * which lets a test see what was saved across a restart.
 */
using System.Reflection;
using Quorvantis.Framework.TableConfig;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

internal sealed class FixtureGuide : GuideSystemBase
{
    public const string OverlayLayout = """
        <Frame name="GuideWindow" with="GuideWindowBase" uiType="PopUp">
          <Picture name="mask" with="Button" inset="0" active="false" />
          <Frame name="Tips" active="false"><Label name="Text_tip" /></Frame>
          <Frame name="Hand2RTop" size="80" active="false" />
          <Frame name="Hand2LeftTop" size="80" active="false" />
        </Frame>
        """;

    public bool IsReady { get; set; }

    public int Rewards { get; private set; }

    /// <summary>Each check, in order: "post" for the step's post-condition, "filter" for the click filter.</summary>
    public List<string> Checks { get; } = [];

    public int Step => m_currentGuideKey;

    public static Guide3DMaskWindow Spotlight => UIManager.GetUI<Guide3DMaskWindow>()!;

    public static UIWindowBase Overlay => UIManager.GetUI(c_guideWindowName)!;

    protected override bool GuideClickFilter(IInputEventBase e)
    {
        Checks.Add("filter");
        return base.GuideClickFilter(e);
    }

    /// <summary>
    /// Reached by name from the condition columns of a row, as are the other private methods here.
    /// Case does not matter: a row with READY finds it.
    /// </summary>
    private bool Ready() => IsReady;

    private bool CheckedReady()
    {
        Checks.Add("post");
        return IsReady;
    }

    /// <summary>
    /// Coins takes this instance's own count. A new guide starts again at 0 rewards, so coins seen
    /// after a restart come from the saved record.
    /// </summary>
    private void Reward() => AppDataHelper.GetController<GuidePurse, GuidePurseRecord>()!.Data.Coins = ++Rewards;

    private void Skip() => NextGuide();
}

/// <summary>Stands in for the table reader, with guide rows only.</summary>
public class GuideTable : DispatchProxy
{
    private GuideTableConfig[] m_rows = [];

    /// <summary>Numbers the rows from 0 and chains them in order.</summary>
    public static void Install(GuideTableConfig[] rows)
    {
        foreach (var (id, row) in rows.Index())
        {
            (row.Id, row.NextGuide) = (id, -1);
            // Every row has NextGuide -1 at this point, and the guides in the tests still go from
            // id n to n + 1.
            row.Reset();
        }

        // The proxy implements the interface and derives from GuideTable, hence the cast that
        // hands it the rows.
        var reader = Create<ITableConfigHelper, GuideTable>();
        ((GuideTable)reader).m_rows = rows;
        UIManager.TableConfigMgr.SetTableConfigHelper(reader);
    }

    /// <summary>
    /// Answers by the last argument alone, whichever method is called. An id outside the rows gives
    /// null.
    /// </summary>
    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        args is [.., int id] ? m_rows.ElementAtOrDefault(id) : null;
}

public sealed class GuidePurse : IObjectDataRecord
{
    public int Coins;

    public void InitializeData() { }

    public void OnLoadDataFinish() { }
}

[AppData]
public sealed class GuidePurseRecord : ObjectDataRecord<GuidePurse>;

public sealed class NotAnEvent
{
    /// <summary>
    /// Logs an error so that a test expecting exactly one other error fails if this class is ever
    /// constructed.
    /// </summary>
    public NotAnEvent() => Log.Error("constructed");
}
