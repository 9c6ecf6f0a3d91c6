using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Shows a language entry on a label. Layouts know it by another name, because the game has a facade of this one.</summary>
[Element("LanguageText")]
public sealed class LanguageComponent : LanguageListener
{
    [Authored] public string languageKey = "";
    [Authored] public Label? m_text;

    public override void ResetLanguage()
    {
        m_text ??= Node.Get<Label>();
        if (!string.IsNullOrEmpty(languageKey))
        {
            m_text?.Text = UIManager.LanguageMgr.GetValue(languageKey).Replace("\\n", "\n", StringComparison.Ordinal);
        }
    }
}
