namespace Quorvantis.App;

/// <summary>The lobby and the staff room: their dressing, which follows the venue's level, and the idle-income sign.</summary>
public sealed class KtvShopObj : Component
{
    [Authored]
    private List<SpriteView> m_environmentSpr = [];

    [Authored]
    private WorldText m_continuousIncome = null!;

    /// <summary>Draws the eye while there is something to collect.</summary>
    [Authored]
    private Bobbing m_signMotion = null!;

    private int m_shownIncome = -1;

    public void ChangeEnvironmentSpr() => SpriteMgr.Instance.GetKtvEnvironmentSpr(m_environmentSpr, AppData.CoreData.GetKTVLV);

    public void ShowIncome(int amount)
    {
        if (amount != m_shownIncome)
        {
            m_shownIncome = amount;
            m_continuousIncome.Text = $"   VIP充值\n{amount}";
            m_signMotion.Enabled = amount > 0;
        }
    }
}
