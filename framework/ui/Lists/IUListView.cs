using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>
/// A scrolling list that keeps cells only for the items that can be visible at once, and refills them as it scrolls.
/// Derived classes supply the geometry; item positions are relative to the centre of the content, with y up.
/// </summary>
[Requires(typeof(ScrollView))]
public abstract partial class IUListView : UIBase, IClickHandler
{
    private const float SnapToStartShare = 0.18f;
    private const float SnapToEndShare = 0.82f;

    [Authored] public Layout layout;
    [Authored] public Vector2 spacing;

    /// <summary>Clips the cells to the list's own rectangle.</summary>
    [Authored] public bool needMask;

    private readonly IntEventArgs m_chosenArg = new();
    private bool m_initialized;
    private bool m_hasData;

    /// <summary>Raised with the index by <see cref="ScrollToCell"/>.</summary>
    public event EventHandler<IntEventArgs>? ScrollToArgHandler;

    public ScrollView scrollRect => field ??= Node.GetOrAdd<ScrollView>();

    protected Frame content { get; private set; } = null!;

    protected Vector2 scrollRectSize { get; private set; }

    protected IReadOnlyList<object> lstData { get; private set; } = [];

    protected bool IsVertical => layout == Layout.Vertical;

    /// <summary>How far the list has scrolled from its start.</summary>
    protected float ScrollOffset => IsVertical ? content.Position.Y : -content.Position.X;

    public abstract int GetMaxShowItemNum();

    public abstract int GetStartIndex();

    public abstract Vector2 GetContentSize();

    public abstract Vector2 GetItemAnchorPos(int index);

    public abstract Vector2 GetItemSize(int index);

    /// <summary>A click that no control of the cell took has landed on this data item.</summary>
    public virtual void OnClick(int index) { }

    public virtual void OnProgress(float progress) { }

    public virtual int GetDataCount() => m_hasData ? lstData.Count : 1;

    public int GetCurrentShowItemNum() => Math.Min(GetMaxShowItemNum(), lstData.Count - GetStartIndex());

    public void SetData(IReadOnlyList<object> lstData)
    {
        EnsureInitialized();
        this.lstData = lstData;
        m_hasData = true;
        RefreshListView();
    }

    public void ResetEmptyData(bool isAlsoResetPosition = true)
    {
        EnsureInitialized();
        scrollRectSize = RectTransform.Rect.Size;
        SetData([]);
        if (isAlsoResetPosition)
        {
            scrollRect.StopMovement();
            PinToStart(content);
        }
    }

    /// <summary>Measures the content again and refills every visible cell.</summary>
    public void RefreshListView()
    {
        EnsureInitialized();
        content.Size = GetContentSize();
        FillCells();
    }

    /// <summary>Sets the scroll view's normalised position to the index's share of the list, snapping near the ends.</summary>
    public void ScrollToCell(int index)
    {
        var share = (float)index / Math.Max(GetDataCount(), 1);
        var position = share <= SnapToStartShare ? 0 : share >= SnapToEndShare ? 1 : share;
        if (IsVertical)
        {
            scrollRect.VerticalPosition = position;
        }
        else
        {
            scrollRect.HorizontalPosition = position;
        }

        m_chosenArg.IntArg = index;
        ScrollToArgHandler?.Invoke(null, m_chosenArg);
    }

    public int InputFakeClickIndexOutputRealIndex(int indexIn, int offset) => ClampIndex(indexIn + offset);

    public int InputRealIndexOutputFakeClickIndex(int indexIn, int offset) =>
        indexIn > offset ? ClampIndex(indexIn - offset - (indexIn == lstData.Count - offset ? 1 : 0)) : 0;

    public void OnClick(PointerEvent pointer)
    {
        if (!m_initialized)
        {
            return;
        }

        var point = content.ScreenToLocal(pointer.Position) - content.Rect.Center;
        for (var index = m_shownStart; index < m_shownStart + m_shownCount; index++)
        {
            var outside = Vector2.Abs(point - GetItemAnchorPos(index)) - (GetItemSize(index) / 2);
            if (outside is { X: <= 0, Y: <= 0 })
            {
                OnClick(index);
                return;
            }
        }
    }

    /// <summary>Runs once, before the first data is shown.</summary>
    protected virtual void Init()
    {
        scrollRectSize = RectTransform.Rect.Size;
        scrollRect.Vertical = IsVertical;
        scrollRect.Horizontal = !IsVertical;
        content = scrollRect.Content ??= CreateContent();
        if (needMask && Node.Get<Clip>() == null)
        {
            // The mask's faint backing, which also takes a tap that falls between items.
            if (Node.Get<Picture>() == null)
            {
                var backing = Node.Add<Picture>();
                backing.Color = new Color(0, 0, 0, 5 / 255f);
                backing.Hittable = true;
            }

            Node.Add<Clip>();
        }
    }

    /// <summary>The part of a size that lies in the scroll direction.</summary>
    protected float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    private static void PinToStart(Frame frame)
    {
        frame.Pivot = frame.AnchorMin = frame.AnchorMax = Vector2.UnitY;
        frame.Position = Vector2.Zero;
    }

    private int ClampIndex(int index) => Math.Max(Math.Min(index, lstData.Count - 1), 0);

    private void EnsureInitialized()
    {
        if (!m_initialized)
        {
            Init();
            scrollRect.Scrolled += OnValueChanged;
            m_initialized = true;
        }
    }

    private Frame CreateContent()
    {
        var frame = new Node("content", Node).Frame();
        PinToStart(frame);
        frame.Size = scrollRectSize;
        return frame;
    }
}
