using Nightingale.Engine.UI;
using Nightingale.Platform;

namespace Quorvantis.Framework.UI;

/// <summary>Gives a label one font for traditional Chinese and another for every other language. Null is the default font.</summary>
public sealed class FontChooserComponent : LanguageListener
{
    [Authored] public Font? m_Traditional;
    [Authored] public Font? m_Simplified;
    [Authored] public Label? m_text;

    public override void ResetLanguage()
    {
        m_text ??= Node.Get<Label>();
        var isTraditional = UIManager.LanguageMgr.GetCurrentLanguage() == DeviceLanguage.ChineseTraditional;
        m_text?.Style = m_text.Style with { Font = isTraditional ? m_Traditional : m_Simplified };
    }
}
