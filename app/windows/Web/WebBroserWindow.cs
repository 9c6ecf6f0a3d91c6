namespace Quorvantis.App;

/// <summary>The frame of the rank page, which asks it to share a picture or to fetch the player's name again.</summary>
public sealed class WebBroserWindow : WebFrameWindow
{
    private Node m_Go_ShareBG2 = null!;

    public void OnClickShare()
    {
        H5Mgr.Instance.TempHide();
        m_Go_ShareBG2.Active = true;
        AppBoot.Share.ShareCurrentScreenshot(null, (_, _) =>
        {
            m_Go_ShareBG2.Active = false;

            // A page that came back after its frame had closed could not be closed again.
            if (IsOpen)
            {
                H5Mgr.Instance.TempShow();
            }
        });
    }

    public static void OnChangeName() => HTTPNetMgr.Instance.SendGameRankUserRequest(null, null);

    protected override void GetObservedComponents()
    {
        base.GetObservedComponents();
        m_Go_ShareBG2 = GetGameObject("Go_ShareBG2");
    }
}
