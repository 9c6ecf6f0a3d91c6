using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>The tutorial's overlay: a dimming "mask", the tip "Text_tip" in the panel "Tips", further tips and hands.</summary>
public partial class GuideWindowBase : UIWindowBase
{
    private const float SecondsPerCharacter = 0.1f;

    private readonly List<Label> m_customTxtList = [];

    protected Picture m_mask => GetImage("mask");

    protected Label m_TipText => GetText("Text_tip");

    protected Frame m_TipTransfrom => GetRectTransform("Tips");

    public override void OnInit() => OnInitUI();

    public override void OnOpen()
    {
        // A click reaches the tutorial only as an input event, and only a registered button raises one.
        AddOnClickListener("mask", _ => EngineLog.Info("clickMask"));
        OnOpenUI();
    }

    public virtual void OnInitUI() { }

    public virtual void OnOpenUI() { }

    /// <summary>Types the main tip out at an anchored position; an empty text hides its panel.</summary>
    public virtual void ShowDefaultTips(string? defaultContent, Vector3 decaultPos)
    {
        m_TipTransfrom.Node.Active = !string.IsNullOrEmpty(defaultContent);
        if (!string.IsNullOrEmpty(defaultContent))
        {
            m_TipTransfrom.Position = new(decaultPos.X, decaultPos.Y);
            TypeOut(m_TipText, defaultContent);
        }
    }

    public virtual void ShowCustomTips(string?[] textObjects, string?[] textContents)
    {
        foreach (var (name, content) in textObjects.Zip(textContents))
        {
            // The table leaves a malformed entry empty, and has reported it.
            if (name != null)
            {
                var label = GetText(name);
                m_customTxtList.Add(label);
                TypeOut(label, content ?? "");
                SetTipActive(label, true);
            }
        }
    }

    public void ShowTips(string? defaultContent, Vector3 decaultPos, string?[] textObjects, string?[] textContents)
    {
        ShowDefaultTips(defaultContent, decaultPos);
        ShowCustomTips(textObjects, textContents);
    }

    public virtual void ClearTips()
    {
        m_TipTransfrom.Node.Active = false;
        m_customTxtList.ForEach(label => SetTipActive(label, false));
        m_customTxtList.Clear();
    }

    /// <summary>At 0 the mask is gone altogether, and no longer takes touches.</summary>
    public virtual void SetMaskAlpha(float alpha)
    {
        m_mask.Node.Active = alpha != 0;
        if (alpha != 0)
        {
            m_mask.Alpha = alpha;
        }
    }

    /// <summary>Types a text into a label, in place of whatever was being typed there.</summary>
    protected static void TypeOut(Label label, string content)
    {
        Tween.CancelAll(label);
        label.Text = content;
        var seconds = label.PlainText.Length * SecondsPerCharacter;
        label.Text = "";
        Tween.Typing(content, seconds, text => label.Text = text).Eased(Easing.Linear).OwnedBy(label);
    }

    private static void SetTipActive(Label label, bool active)
    {
        label.Node.Parent!.Active = active;
        label.Node.Active = active;
    }
}
