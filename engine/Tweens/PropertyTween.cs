namespace Nightingale.Engine;

/// <summary>Blends one value from what it is at the start towards a target.</summary>
internal sealed class PropertyTween<T>(Func<T> get, Action<T> set, T target, Func<T, T, float, T> blend, float seconds)
    : Tween(seconds)
    where T : struct
{
    private T m_start;

    private protected override void Begin() => m_start = get();

    private protected override void Show(float progress) => set(blend(m_start, target, progress));
}
