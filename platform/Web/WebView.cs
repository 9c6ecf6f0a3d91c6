using Nightingale.Engine.UI;

namespace Nightingale.Platform;

/// <summary>
/// Shows a web page's headings, paragraphs, lists and links in a rectangle over the game's windows. It runs no script,
/// loads no picture and keeps neither cache nor cookies. A new view is hidden.
/// </summary>
public sealed class WebView : Component
{
    private const int MaxPageBytes = 256 << 10;

    private Node m_canvas = null!;
    private FadeGroup m_fade = null!;
    private ScrollView m_scroll = null!;
    private Label m_status = null!;
    private HttpCall? m_call;
    private Tween? m_fading;
    private bool m_isShown;
    private bool m_hearsBackKey;

    static WebView() => Stage.Stopped += () => BackKeyCloses = true;

    /// <summary>The player tapped a link in a scheme of the game's own, such as "nightingale://share".</summary>
    public event Action<WebView, string>? MessageSent;

    /// <summary>The player pressed the back key. Closing the view is up to its owner.</summary>
    public event Action? CloseRequested;

    /// <summary>Whether any view listens to the back key.</summary>
    public static bool BackKeyCloses { get; set; } = true;

    /// <summary>In screen pixels from the top left. Set it before loading.</summary>
    public Rect Area
    {
        get;
        set => m_scroll.Frame.Area = field = value;
    }

    public string LoadingText { get; set; } = "";

    public string Address { get; private set; } = "";

    /// <summary>Leaves the view out of the picture without a fade, as a screenshot of the game needs.</summary>
    internal bool IsDrawn
    {
        set => m_canvas.Require<Canvas>().Enabled = value;
    }

    public void Load(string address)
    {
        m_call?.Abort();
        m_scroll.Content?.Node.Destroy();
        m_scroll.Content = null;
        m_status.Text = LoadingText;
        Address = address;
        m_call = Http.Send(new HttpQuery(address) { MaxBytes = MaxPageBytes }, Present);
    }

    public void Show(float seconds) => Fade(isShown: true, seconds);

    public void Hide(float seconds) => Fade(isShown: false, seconds);

    protected override void OnCreate()
    {
        m_canvas = new Node("WebView", Node);
        m_canvas.Add<Canvas>().SortingLayer = "UI";
        m_fade = m_canvas.Add<FadeGroup>(group => (group.Alpha, group.BlocksPointer) = (0, false));

        var page = new Node("Page", m_canvas);
        page.Add<Picture>(paper => (paper.Color, paper.Hittable) = (PageSetter.Paper, true));
        page.Add<Clip>();
        m_scroll = page.Add<ScrollView>(scroll => scroll.Movement = ScrollMovement.Clamped);

        m_status = new Node("Status", page).Add<Label>(label => (label.FontSize, label.Color) = (40, PageSetter.Ink));
        m_status.Frame.Inset = new Vector4(40);
    }

    protected override void OnUpdate()
    {
        if (m_hearsBackKey && Input.WasPressed(Key.Escape))
        {
            CloseRequested?.Invoke();
        }
    }

    // Noted a frame ahead: the press that dismisses a dialog turns the switch on again, and must not close the page too.
    protected override void OnLateUpdate() => m_hearsBackKey = m_isShown && BackKeyCloses;

    protected override void OnDestroy()
    {
        m_call?.Abort();
        m_canvas.Destroy();
    }

    private void Fade(bool isShown, float seconds)
    {
        m_fade.BlocksPointer = m_isShown = isShown;
        m_fading?.Cancel();
        m_fading = Tween.Value(m_fade.Alpha, isShown ? 1 : 0, seconds, alpha => m_fade.Alpha = alpha).InRealTime().OwnedBy(this);
    }

    private void Present(HttpReply reply)
    {
        var blocks = reply.IsSuccess ? PageReader.Read(reply.Text) : [];
        m_status.Text = !reply.IsSuccess ? "页面加载失败，请稍后再试。" : blocks.Count == 0 ? "这个页面没有可以显示的内容。" : "";

        var sheet = new Node("Sheet", m_scroll.Node).Frame();
        sheet.Area = new Rect(0, 0, Area.Width, new PageSetter(sheet.Node, Area.Width, Follow).Set(blocks));
        m_scroll.Content = sheet;
    }

    private void Follow(string target)
    {
        var page = new Uri(Address);
        if (!Uri.TryCreate(page, target, out var link) || link.Scheme is "javascript" or "file" or "data" or "mailto" or "tel")
        {
            return;
        }

        if (link.Scheme is not ("http" or "https"))
        {
            MessageSent?.Invoke(this, target);
        }
        else if (link.GetLeftPart(UriPartial.Authority) == page.GetLeftPart(UriPartial.Authority))
        {
            Load(link.AbsoluteUri);
        }
        else
        {
            Links.Open(link.AbsoluteUri);
        }
    }
}
