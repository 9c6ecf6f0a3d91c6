/*
 * Displays a reward and leaves the crediting to the caller; SettingWindow, for one, adds its
 * diamonds before it opens this. Open packs the three values by position and ResetValues reads
 * them back by the same positions, so the two must change together. The OK button and the back key
 * close it in the same way.
 */
namespace Quorvantis.App;

/// <summary>Shows what the player has just been given. Open parameters: the picture (0 to 5), whether it is cash, the amount.</summary>
public sealed class GivenRewardWindow : GameWindow
{
    private const int PictureCount = 6;

    private Node[] m_Go_rewards = [];
    private Button m_Btn_ok = null!;
    private Picture m_Img_money = null!;
    private Picture m_Img_diamond = null!;
    private Label m_TxtRich_num = null!;

    public static void Open(int picture, bool isMoney, int amount) =>
        UIManager.OpenUIWindow<GivenRewardWindow>(null, picture, isMoney, amount);

    protected override void GetObservedComponents()
    {
        // The layout counts its pictures from 1 while the array counts from 0, so picture 2 is the
        // node Go_reward3.
        m_Go_rewards = [.. Enumerable.Range(1, PictureCount).Select(number => GetGameObject($"Go_reward{number}"))];
        m_Btn_ok = GetButton("Btn_ok");
        m_Img_money = GetImage("Img_money");
        m_Img_diamond = GetImage("Img_diamond");
        m_TxtRich_num = GetRichText("TxtRich_num");
    }

    protected override void ResetValues()
    {
        var (picture, isMoney, amount) = (Param<int>(0), Param<bool>(1), Param<int>(2));
        for (var i = 0; i < m_Go_rewards.Length; i++)
        {
            // Exactly one picture is left on for a value from 0 to 5; a value outside that range
            // turns them all off.
            m_Go_rewards[i].Active = i == picture;
        }

        // The two currency icons exclude each other: whatever is not cash is shown as diamonds.
        m_Img_money.Node.Active = isMoney;
        m_Img_diamond.Node.Active = !isMoney;
        m_TxtRich_num.Text = $"{amount}";
    }

    protected override void RegisterEvents()
    {
        OnClick(m_Btn_ok, CloseWithClick);
        AppBoot.Event.Fire(SpinRewardOpenEventArgs.Create());
    }

    protected override void OnBackKey() => CloseWithClick();
}
