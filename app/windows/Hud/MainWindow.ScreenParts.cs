using static Quorvantis.App.AppPlayMgr;

namespace Quorvantis.App;

// The HUD's share in a move between the venue's three parts.
public sealed partial class MainWindow
{
    private const float SlideSeconds = 0.3f;

    private Node m_Go_movePart = null!;
    private ScreenPart m_screenPart = ScreenPart.Mid;

    // The side parts belong to the full module.
    private bool m_hasSideParts;

    private static float PartWidth => AppBoot.Instance.ReferenceScreenSize.X;

    /// <param name="offset">1 at the left end of the venue, -1 at the right end.</param>
    public void PartMoveOffset(float offset)
    {
        Tween.CancelAll(m_Go_movePart);
        m_Go_movePart.LocalPosition = m_Go_movePart.LocalPosition with { X = offset * PartWidth };
    }

    public void PartMid2Left() => SlideTo(ScreenPart.Left, "m2l");

    public void PartLeft2Mid() => SlideTo(ScreenPart.Mid, "l2m");

    public void ParMid2Right() => SlideTo(ScreenPart.Right, "m2r");

    public void ParRight2Mid() => SlideTo(ScreenPart.Mid, "r2m");

    /// <summary>Shows the arrows that lead somewhere, each named after where it leads.</summary>
    public void ScreenPartRefresh()
    {
        var part = AppPlayMgr.Instance.CurrentScreenPart;
        SetActive("Btn_Go_arrowLeft", m_hasSideParts && part != ScreenPart.Left);
        SetActive("Btn_Go_arrowRight", m_hasSideParts && part != ScreenPart.Right);
        SetText("Txt_arrowLeft", part == ScreenPart.Mid ? "员工室" : "大厅");
        SetText("Txt_arrowRight", part == ScreenPart.Mid ? "小街" : "大厅");
    }

    public void LockScreenPart()
    {
        SetActive("Btn_Go_arrowLeft", false);
        SetActive("Btn_Go_arrowRight", false);
    }

    private void SlideTo(ScreenPart part, string move)
    {
        Tween.CancelAll(m_Go_movePart);
        m_Go_movePart.MoveLocalXTo((ScreenPart.Mid - part) * PartWidth, SlideSeconds);
        if (part != m_screenPart)
        {
            m_screenPart = part;
            SetActive("Go_StaffRoomImg", part == ScreenPart.Left);
            SetActive("Go_StoreImg", part == ScreenPart.Right);
            AudioMgr.Sound_2();
            Analytics.Count("main_movepart", move);
        }
    }
}
