namespace Quorvantis.App;

/// <summary>Words over an actor's head, in a bubble that fits them.</summary>
public sealed class SpeechBubble : Component
{
    private const float MaxTextWidth = 230;

    private static readonly Vector2 s_padding = new(0.44f, 0.26f);
    private static readonly Vector2 s_leastSize = new(1.4f, 0.76f);
    private static readonly Vector2 s_tail = new(0, 0.14f);

    [Authored]
    private SpriteView m_frame = null!;

    [Authored]
    private WorldText m_words = null!;

    [Authored]
    private Sprite m_calm = null!;

    [Authored]
    private Sprite m_angry = null!;

    private float m_secondsLeft;

    /// <summary>Shows the text, in place of any other, until <see cref="HideAfter"/> or <see cref="Hide"/> ends it.</summary>
    public void Show(string text, bool angry = false)
    {
        var style = new TextStyle { Size = m_words.FontSize, Wrap = true };
        var width = EvenLineWidth(text, style);
        var textSize = TextBlock.Measure(text, style, width) / Screen.PixelsPerUnit;
        m_frame.Sprite = angry ? m_angry : m_calm;
        m_frame.Size = Vector2.Max(textSize + s_padding + s_tail, s_leastSize);
        m_words.Text = text;
        m_words.Size = new Vector2(width / Screen.PixelsPerUnit, 0);
        m_words.Node.LocalPosition = m_words.Node.LocalPosition with { Y = (m_frame.Size.Y + s_tail.Y) / 2 };
        m_secondsLeft = float.PositiveInfinity;
        Node.Active = true;
    }

    /// <summary>In game time. It replaces any earlier delay.</summary>
    public void HideAfter(float seconds) => m_secondsLeft = seconds;

    public void Hide() => Node.Active = false;

    protected override void OnUpdate()
    {
        m_secondsLeft -= Clock.Delta;
        if (m_secondsLeft <= 0)
        {
            Hide();
        }
    }

    /// <summary>A width that shares a long text out evenly, so that its last line is no stray character.</summary>
    private static float EvenLineWidth(string text, TextStyle style)
    {
        var unbroken = TextBlock.Measure(text, style with { Wrap = false }).X;
        return unbroken <= MaxTextWidth ? MaxTextWidth : (unbroken / MathF.Ceiling(unbroken / MaxTextWidth)) + (1.1f * style.Size);
    }
}
