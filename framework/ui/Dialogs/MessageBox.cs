using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A modal question above everything else. Its texts may come from a server, so they are shown without markup.</summary>
public sealed class MessageBox : PooledDialog<MessageBox>
{
    private readonly Label m_title;
    private readonly Label m_content;
    private readonly Label m_textOk;
    private readonly Label m_textNo;
    private readonly Node m_contentPart;
    private readonly Button m_buttonOk;
    private readonly Button m_buttonNo;
    private readonly AnimatedPanel? m_panelRootAnim;
    private readonly AnimatedPanel? m_panelBgAnim;
    private MessageBoxShowStyle m_showType = MessageBoxShowStyle.Default;

    private MessageBox()
    {
        m_title = PlainLabel("root/Title");
        m_content = PlainLabel("root/Content/Text");
        m_textOk = PlainLabel("root/Buttons/Ok/Text");
        m_textNo = PlainLabel("root/Buttons/No/Text");
        m_contentPart = m_content.Node.Parent!;
        m_buttonOk = GetComponent<Button>("root/Buttons/Ok");
        m_buttonNo = GetComponent<Button>("root/Buttons/No");
        m_panelRootAnim = gameObject.Find("root")?.Get<AnimatedPanel>();
        m_panelBgAnim = gameObject.Find("BG")?.Get<AnimatedPanel>();
        m_buttonOk.Clicked.Add(OnClickOk);
        m_buttonNo.Clicked.Add(OnClickNo);
    }

    /// <summary>Whether any box is waiting for its answer.</summary>
    public static bool IsAnyShown => Showed.Exists(box => box.IsOpen);

    /// <summary>Called once: with true for OK, with false for No or the back key.</summary>
    public Action<bool>? completed { get; set; }

    public static MessageBox Show(
        string title,
        string content,
        Action<bool>? completed = null,
        string ok = "确定",
        string no = "取消",
        MessageBoxShowStyle showType = MessageBoxShowStyle.Default)
    {
        var box = FirstParked() ?? new MessageBox();
        box.completed = completed;
        box.Init(title, content, ok, no, showType);
        return box;
    }

    /// <summary>Closes every box without answering it.</summary>
    public static void CloseAll() => Showed.ToList().ForEach(box => box.Close());

    public static bool CheckBit(int target, int mask) => (target & mask) == mask;

    public bool CheckEnable(int mask) => CheckBit((int)m_showType, mask);

    /// <summary>Fills the box and puts it on top. The windows get no back key until it is answered.</summary>
    public void Init(string title, string content, string ok, string no, MessageBoxShowStyle showType)
    {
        m_title.Text = title;
        m_content.Text = content;
        m_textOk.Text = ok;
        m_textNo.Text = no;
        m_showType = showType;
        UpdateShowStyle();
        UIManager.Instance.IsEscapeWork = false;
        Present();
        foreach (var panel in (ReadOnlySpan<AnimatedPanel?>)[m_panelRootAnim, m_panelBgAnim])
        {
            panel?.HideAtOnce();
            panel?.Show();
        }
    }

    public void UpdateShowStyle()
    {
        m_title.Node.Active = CheckEnable((int)MessageBoxShowStyle.ShowTitle);
        m_contentPart.Active = CheckEnable((int)MessageBoxShowStyle.ShowContent);
        m_buttonNo.Node.Active = CheckEnable((int)MessageBoxShowStyle.ShowOkNo);
        m_buttonOk.Node.Active = CheckEnable((int)MessageBoxShowStyle.ShowOk) || m_buttonNo.Node.Active;
    }

    public void OnClickOk() => HandleEvent(true);

    public void OnClickNo() => HandleEvent(false);

    /// <summary>Answers the box. The callback runs after the close, so it may show another box.</summary>
    public void HandleEvent(bool isOk)
    {
        var answer = completed;
        Close();
        answer?.Invoke(isOk);
    }

    /// <summary>Closes the box without answering it.</summary>
    public void Close()
    {
        completed = null;
        Hide();
    }

    /// <summary>Starts the hide animation, after which the box is parked.</summary>
    public void Hide()
    {
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        ReturnBackKey();
        m_panelBgAnim?.Hide();
        if (m_panelRootAnim == null)
        {
            Park();
            return;
        }

        m_panelRootAnim.Hidden = Park;
        m_panelRootAnim.Hide();
    }

    public override void Destroy()
    {
        var wasOpen = IsOpen;
        base.Destroy();
        if (wasOpen)
        {
            ReturnBackKey();
        }
    }

    /// <summary>Answers the top box with No.</summary>
    /// <returns>False when no box is waiting.</returns>
    internal static bool AnswerBackKey()
    {
        var top = Showed.FindLast(box => box.IsOpen);
        top?.OnClickNo();
        return top != null;
    }

    private static void ReturnBackKey() => UIManager.Existing?.IsEscapeWork = !IsAnyShown;

    private Label PlainLabel(string path)
    {
        var label = GetComponent<Label>(path);
        label.Rich = false;
        return label;
    }
}
