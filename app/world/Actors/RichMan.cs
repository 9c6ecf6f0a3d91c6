namespace Quorvantis.App;

/// <summary>The visitor who strolls through now and then, and throws cash about at every tap.</summary>
public sealed class RichMan : NPC
{
    private const float TapLockSeconds = 0.3f;
    private const float FarewellSeconds = 2;

    /// <summary>Shows that a tap pays.</summary>
    [Authored]
    private Node m_shouzhi = null!;

    private double m_nextPayingTap;

    /// <summary>The seconds that he stays.</summary>
    [Authored]
    public float waitimer { get; set; }

    /// <summary>The seconds between two visits.</summary>
    [Authored]
    public float spawnDelta { get; set; }

    public bool IsVisiting => Node.Active && bTree.Get<bool>(TreeVariable.IsVisiting);

    public override void OnClickMe()
    {
        AudioMgr.Sound_2();
        if (KTVShop.Instance.minsContinuousIncomeRate <= 0)
        {
            return;
        }

        if (!IsVisiting)
        {
            ShowMsg("这次就任性到这里了，下次再来", FarewellSeconds);
        }
        else if (Clock.RealTime >= m_nextPayingTap)
        {
            m_nextPayingTap = Clock.RealTime + TapLockSeconds;
            Body.PunchScale(new Vector3(0.15f, -0.12f, 0), TapLockSeconds * 0.8f).InRealTime();
            UIManager.GetUI<EffectMenuWindow>()?.MoneyToTop();
        }
    }

    protected override void OnUpdate() => m_shouzhi.Active = IsVisiting;

    protected override void OnCreate()
    {
        bTree.Set(TreeVariable.StaySeconds, waitimer);
        bTree.Set(TreeVariable.AwaySeconds, spawnDelta);
        UIManager.OpenUIWindow<EffectMenuWindow>();
    }
}
