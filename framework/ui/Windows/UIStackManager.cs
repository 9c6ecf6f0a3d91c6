using Quorvantis.Framework.Timer;

namespace Quorvantis.Framework.UI;

/// <summary>Keeps the windows of each layer in opening order, and rests the back key for a moment after each open.</summary>
public sealed class UIStackManager : Component
{
    private const float BackKeyRestSeconds = 0.3f;

    private readonly List<UIWindowBase> m_stacked = [];
    private int m_timer;

    public void OnUIOpen(UIWindowBase ui)
    {
        var timers = FrameworkBoot.GetModule<ITimerManager>();
        timers.Cancel(m_timer);
        UIManager.Instance.IsEscapeWork = false;
        m_timer = timers.Post2Scale(_ => UIManager.Instance.IsEscapeWork = !MessageBox.IsAnyShown, BackKeyRestSeconds);
        if (ui.m_UIType != UIType.GameUI)
        {
            m_stacked.Add(ui);
        }
    }

    public void OnUIClose(UIWindowBase ui) => m_stacked.Remove(ui);

    public int Count(UIType uiType) => m_stacked.Count(ui => ui.m_UIType == uiType);

    /// <summary>The top window of a layer, passing over those that are already closing.</summary>
    public UIWindowBase? GetLastUI(UIType uiType) => uiType == UIType.GameUI
        ? throw new FrameworkException("CloseLastUIWindow does not support GameUI")
        : m_stacked.FindLast(ui => ui.m_UIType == uiType && UIManager.GetIsExits(ui));

    public void CloseLastUIWindow(UIType uiType = UIType.Normal)
    {
        if (GetLastUI(uiType) is { } top)
        {
            UIManager.CloseUIWindow(top);
        }
    }
}
