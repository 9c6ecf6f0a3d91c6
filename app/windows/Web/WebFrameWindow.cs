namespace Quorvantis.App;

/// <summary>The title and close button around a page that <see cref="H5Mgr"/> shows. Its open parameter is the title.</summary>
public abstract class WebFrameWindow : GameWindow
{
    private Button m_Btn_close = null!;
    private Label m_Txt_title = null!;

    public override void CloseSelfWinodw()
    {
        H5Mgr.Instance.CloseUrlInternal();
        base.CloseSelfWinodw();
    }

    protected override void GetObservedComponents()
    {
        m_Btn_close = GetButton("Btn_close");
        m_Txt_title = GetText("Txt_title");
    }

    protected override void ResetValues() => m_Txt_title.Text = Param(0, "")!;

    protected override void RegisterEvents() => OnClick(m_Btn_close, CloseWithClick);
}
