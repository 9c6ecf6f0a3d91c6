/*
 * Raises controls for the tutorial and finds them from text paths. SetGuideMode adds a highlight
 * component to a node and records it in m_CreateCanvasDict, and CancelGuideModel and
 * ClearGuideModel use that record to take it away again. Fixed children are found by
 * GetGuideFixGameObject through the name table. Spawned items are found by ResolveItemPath, which
 * walks from item to item and hands over to the fixed lookup at the first part without a bracket.
 */
using System.Globalization;

namespace Quorvantis.Framework.UI;

// The tutorial's highlights, and the paths by which its table names controls.
public partial class UIBase
{
    private readonly Dictionary<Node, GuideHeightLightComponent> m_CreateCanvasDict = [];

    /// <summary>Lifts a control above the tutorial's overlay. Gives nothing when this view has already lifted it.</summary>
    public GuideHeightLightComponent? SetGuideMode(Node? go, int order = 1)
    {
        if (go == null || m_CreateCanvasDict.ContainsKey(go))
        {
            return null;
        }

        var highlight = go.Add<GuideHeightLightComponent>();
        highlight.order = order;
        // The record is what makes a second call give null, and what lets CancelGuideModel find
        // the component to destroy.
        m_CreateCanvasDict.Add(go, highlight);
        return highlight;
    }

    public void SetGuideMode(string objName, int order = 1) => SetGuideMode(GetGuideFixGameObject(objName), order);

    public void SetItemGuideMode(string itemName, int order = 1) => SetGuideMode(GetGuideDynamicCreateItem(itemName), order);

    /// <summary>
    /// The index counts from 1 here, so index 2 means the same item as "Row[1]" in a path. A
    /// missing item throws instead of giving null.
    /// </summary>
    public void SetItemGuideModeByIndex(string itemName, int index, int order = 1) =>
        SetGuideMode(GetItemByIndex(itemName, index).Node, order);

    public void SetSelfGuideMode(int order = 1) => SetGuideMode(Node, order);

    public List<Node> GetHeightLightObjects() => [.. m_CreateCanvasDict.Keys];

    public void CancelGuideModel(Node? go)
    {
        if (go == null)
        {
            Log.Error("go is null");
        }
        else if (m_CreateCanvasDict.Remove(go, out var highlight) && highlight.IsAlive())
        {
            highlight.ClearGuide();
            highlight.Destroy();
        }
    }

    public void ClearGuideModel()
    {
        // GetHeightLightObjects returns a copy, which is needed because each cancel removes an
        // entry from the dictionary.
        GetHeightLightObjects().ForEach(CancelGuideModel);
        m_ChildList.ForEach(item => item.ClearGuideModel());
    }

    /// <summary>Finds a child by its name, or by a dotted path through nested views ("Panel.Btn_ok").</summary>
    public Node? GetGuideFixGameObject(string objName)
    {
        var parts = objName.Split('.', 2);
        var child = GetGameObject(parts[0]);
        // A child without a nested view gives null when more path follows, but a name missing from
        // a table throws in GetGameObject.
        return parts.Length == 1 ? child : child.Get<UIBase>()?.GetGuideFixGameObject(parts[1]);
    }

    /// <summary>Finds a child item, counted from 0, or something inside it ("Row[1]", "Row[1].Cell[0].Btn_buy").</summary>
    public Node? GetGuideDynamicCreateItem(string? itemName)
    {
        if (string.IsNullOrEmpty(itemName))
        {
            Log.Error("GetGuideDynamicCreateItem itemName is Null!! ");
            return null;
        }

        var found = ResolveItemPath(itemName);
        if (found == null)
        {
            Log.Error($"GetGuideDynamicCreateItem error :UIEventKey {UIEventKey}itemName {itemName}");
        }

        return found;
    }

    /// <summary>The texts that stand between each <paramref name="startSign"/> and the next <paramref name="endSign"/>.</summary>
    public static string[] SplitExtend(string value, string startSign, string endSign)
    {
        List<string> pieces = [];
        // "a[1]b[2]" gives "1", leaves "b[2]", and then gives "2". A start sign with no end sign
        // after it stops the loop.
        while (value.Split(startSign, 2) is [_, var opened] && opened.Split(endSign, 2) is [var piece, var rest])
        {
            pieces.Add(piece);
            value = rest;
        }

        return [.. pieces];
    }

    private Node? ResolveItemPath(string path)
    {
        var parts = path.Split('.', 2);
        // "Row[1].Cell[0].Btn_buy" splits at its first dot; "Row[1]" yields position 1 and name
        // "Row", so the second Row is taken. A missing bracket, a bad number or a position out of
        // range gives null.
        if (SplitExtend(parts[0], "[", "]") is not [var number, ..]
            || !int.TryParse(number, CultureInfo.InvariantCulture, out var position)
            || FindItem(parts[0].Split('[')[0], position) is not { } item)
        {
            return null;
        }

        if (parts is not [_, var rest])
        {
            return item.Node;
        }

        // With "Cell[0].Btn_buy" left, the bracket sends the search to the item's own child items.
        // With "Btn_buy" left, it goes to the item's named children.
        return rest.Split('.')[0].Contains('[') ? item.ResolveItemPath(rest) : item.GetGuideFixGameObject(rest);
    }
}
