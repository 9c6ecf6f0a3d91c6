namespace Quorvantis.Framework.UI;

/// <summary>A cell of a list. As the list scrolls, one cell shows many data items in turn.</summary>
public abstract class IUListItemView : UIBase
{
    /// <summary>The index of the data item that the cell shows.</summary>
    public int m_index;

    /// <summary>The cell's place among the visible ones.</summary>
    public int m_currentShowIndex;

    public int m_currentShowNum;

    /// <summary>Called once, when the list creates the cell.</summary>
    public virtual void InitItem(int id) => Init(Name, id);

    public abstract void SetData(object data);

    /// <summary>Asked of the list's template. Lists of equal items pass no data.</summary>
    public virtual Vector2 GetItemSize(object? data) => RectTransform.Rect.Size;

    /// <summary>The cell has been created, or is needed again.</summary>
    public virtual void OnShow() { }

    /// <summary>The cell is not needed for now.</summary>
    public virtual void OnHide() { }

    public void SetIndex(int index, int currentShowIndex, int currentShowNum)
    {
        m_index = index;
        m_currentShowIndex = currentShowIndex;
        m_currentShowNum = currentShowNum;
    }
}
