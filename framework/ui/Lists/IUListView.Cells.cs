using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

// The cells: one for each visible slot, created on demand and kept for the life of the list.
public abstract partial class IUListView
{
    /// <summary>The cell that is copied for each slot. It may be an inactive child of the list.</summary>
    [Authored] public Node? itemPrefab;

    // Shared by all lists: a cell's id is part of its input keys, so equal ids would make twin lists answer each other's clicks.
    private static int s_nextCellId;

    private readonly List<IUListItemView> m_cells = [];
    private int m_shownStart;
    private int m_shownCount;

    static IUListView() => FrameworkStatics.OnReset(() => s_nextCellId = 0);

    protected IUListItemView ItemTemplate => field ??= itemPrefab?.Get<IUListItemView>()
        ?? throw new FrameworkException($"{UIName} needs an itemPrefab that carries an IUListItemView.");

    /// <summary>The object of a visible slot, shown, and created if need be.</summary>
    public virtual Node GetItemGameObject(int index)
    {
        while (m_cells.Count <= index)
        {
            CreateCell();
        }

        var cell = m_cells[index];
        if (!cell.Node.Active)
        {
            cell.Node.Active = true;
            cell.OnShow();
        }

        return cell.Node;
    }

    public virtual void HideNonuseableItems()
    {
        for (var slot = m_shownCount; slot < m_cells.Count; slot++)
        {
            if (m_cells[slot].Node.Active)
            {
                m_cells[slot].OnHide();
                m_cells[slot].Node.Active = false;
            }
        }
    }

    private void CreateCell()
    {
        var size = ItemTemplate.RectTransform.Rect.Size;
        var node = ItemTemplate.Node.Clone(content.Node);
        node.LocalScale = Vector3.One;
        node.Active = true;

        var frame = node.Frame();
        frame.Pivot = frame.AnchorMin = frame.AnchorMax = new Vector2(0.5f);
        frame.Size = size;

        var cell = node.Get<IUListItemView>()!;
        m_cells.Add(cell);
        cell.InitItem(s_nextCellId++);
        cell.OnShow();
    }

    // The cells ride on the content, so they need work only when an item scrolls in or out.
    private void OnValueChanged(Vector2 position)
    {
        if (GetStartIndex() != m_shownStart || GetCurrentShowItemNum() != m_shownCount)
        {
            FillCells();
        }
    }

    private void FillCells()
    {
        m_shownStart = GetStartIndex();
        m_shownCount = GetCurrentShowItemNum();
        for (var slot = 0; slot < m_shownCount; slot++)
        {
            var index = m_shownStart + slot;
            var node = GetItemGameObject(slot);
            node.Frame().Position = GetItemAnchorPos(index);

            var cell = node.Get<IUListItemView>()!;
            cell.SetIndex(index, slot, m_shownCount);
            cell.SetData(lstData[index]);
        }

        HideNonuseableItems();
        var stops = Math.Max(GetDataCount() + 2 - GetMaxShowItemNum(), 1);
        OnProgress(Math.Clamp((m_shownStart + 1f) / stops, 0, 1));
    }
}
