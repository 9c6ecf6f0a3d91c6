/*
 * Shows a static page that locks the venue's swipe while open and closes by its button or the back
 * key.
 */
namespace Quorvantis.App;

/// <summary>The help page; its text is all in the layout.</summary>
public sealed class HelpTipWindow : GameWindow
{
    private Button m_Btn_close = null!;

    protected override bool LocksSwipe => true;

    public override void CloseSelfWinodw()
    {
        m_Btn_close.Node.Squeeze();
        base.CloseSelfWinodw();
    }

    protected override void GetObservedComponents() => m_Btn_close = GetButton("Btn_close");

    protected override void RegisterEvents() => OnClick(m_Btn_close, CloseWithClick);

    /// <summary>
    /// During the tutorial the back key does nothing, but the close button still works. Unlike the
    /// button, this way plays no click sound.
    /// </summary>
    protected override void OnBackKey()
    {
        if (!GuideSystem.IsShowing)
        {
            CloseSelfWinodw();
        }
    }
}
