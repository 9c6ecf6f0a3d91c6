namespace Quorvantis.App;

/// <summary>A clear layer over the HUD, on which a rich guest's cash flies to the purse.</summary>
public sealed class EffectMenuWindow : GameWindow
{
    private const float FlightSeconds = 1.5f;
    private const float LabelRise = 280;

    private Node m_Trans_MoneyGroup = null!;
    private Node m_Trans_MoneyWords = null!;
    private Node m_topMoneyTran = null!;
    private int m_cash;

    public override bool Escape2CloseWindow => false;

    /// <summary>Sends half a minute's idle income from the pointer to the purse, and pays it on arrival.</summary>
    public void MoneyToTop()
    {
        m_cash = KTVShop.Instance.minsContinuousIncomeRate / 2;
        var start = Input.PointerPosition * (RectTransform.Rect.Width / Screen.Size.X);

        var icon = Launch(m_Trans_MoneyGroup, start);
        icon.MoveTo(m_topMoneyTran.Position, FlightSeconds).Eased(Easing.InOutCubic).InRealTime();
        icon.ScaleTo(new Vector3(0.5f), FlightSeconds).InRealTime();

        var words = Launch(m_Trans_MoneyWords, start);
        words.GetAllInChildren<Label>().First().Text = $"+{m_cash}";
        words.MoveLocalYTo(words.LocalPosition.Y + LabelRise, FlightSeconds).Eased(Easing.Linear).InRealTime();

        AppBoot.Timer.Post2Real(
            _ =>
            {
                words.Active = false;
                CloseObjChangeMoney(icon);
            },
            FlightSeconds);
    }

    public void CloseObjChangeMoney(Node icon)
    {
        icon.Active = false;
        AppData.CoreData.AddMoney(m_cash);
        Analytics.Count("get_richman_money");
    }

    protected override void GetObservedComponents()
    {
        m_Trans_MoneyGroup = GetTransform("Trans_MoneyGroup");
        m_Trans_MoneyWords = GetTransform("Trans_MoneyWords");
    }

    protected override void InitializeValues() => m_topMoneyTran = AppPlayMgr.Instance.MainWindow!.topMoneyTran;

    /// <summary>Shows an idle child of the holder, or another copy of its first child when all are in flight.</summary>
    private static Node Launch(Node holder, Vector2 start)
    {
        var item = holder.Children.FirstOrDefault(child => !child.Active) ?? holder.Children[0].Clone(holder);
        Tween.CancelAll(item);
        item.Frame().Position = start;
        item.LocalScale = Vector3.One;
        item.Active = true;
        return item;
    }
}
