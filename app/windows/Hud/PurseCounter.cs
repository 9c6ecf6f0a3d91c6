namespace Quorvantis.App;

/// <summary>An amount in the HUD's top bar, whose icon jumps when it grows. Showing the same amount again costs nothing.</summary>
internal sealed class PurseCounter(Label label, Node icon)
{
    private int? m_shown;

    public Node Icon => icon;

    public void Show(int amount)
    {
        if (amount == m_shown)
        {
            return;
        }

        if (amount > m_shown)
        {
            icon.Swell();
        }

        m_shown = amount;
        label.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
