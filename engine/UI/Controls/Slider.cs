namespace Nightingale.Engine.UI;

/// <summary>A value along a horizontal track. With a handle the player can set it; without one it is a progress bar.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    [Authored]
    public float Min { get; set; }

    [Authored]
    public float Max { get; set; } = 1;

    /// <summary>A picture whose fill amount follows the value.</summary>
    [Authored]
    public Picture? Fill { get; set; }

    /// <summary>A child whose anchor follows the value.</summary>
    [Authored]
    public Frame? Handle { get; set; }

    [Authored]
    public float Value
    {
        get;
        set
        {
            value = Math.Max(Min, Math.Min(value, Max));
            if (field != value && !float.IsNaN(value))
            {
                field = value;
                ShowValue();
                Changed?.Invoke(value);
            }
        }
    }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnRelease(PointerEvent pointer) { }

    public void OnDragStart(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && Handle is not null)
        {
            Value = float.Lerp(Min, Max, (Frame.ScreenToLocal(pointer.Position).X - Frame.Rect.X) / Frame.Rect.Width);
        }
    }

    public void OnDragEnd(PointerEvent pointer) { }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
        }
    }
}
