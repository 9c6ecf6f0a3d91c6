namespace Quorvantis.App;

/// <summary>The player's cash and VIP cards, for windows that ask for both and cover the HUD.</summary>
public sealed class PurseStrip : Component
{
    [Authored] private Label m_cash = null!;
    [Authored] private Label m_cards = null!;

    private (int Cash, int Cards)? m_shown;

    protected override void OnLateUpdate()
    {
        var purse = (Cash: AppData.CoreData.GetMoney(), Cards: AppData.CoreData.GetCardNum());
        if (m_shown != purse)
        {
            m_shown = purse;
            m_cash.Text = $"{purse.Cash}";
            m_cards.Text = $"{purse.Cards}";
        }
    }
}
