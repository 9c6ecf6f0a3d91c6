using Nightingale.Engine.UI;
using Nightingale.Platform;

namespace Quorvantis.Framework.UI;

/// <summary>Gives a label the named style of the current language when it starts.</summary>
public sealed class UITextStyleComponent : Component
{
    [Authored] public string styleName = "";
    [Authored] public Label? text;

    public void SetTextStyleData(DeviceLanguage language)
    {
        text ??= Node.Get<Label>();
        if (text is not null && !string.IsNullOrEmpty(styleName))
        {
            UITextStyleManager.SetText(text, styleName, language);
        }
    }

    protected override void OnStart() => SetTextStyleData(UIManager.LanguageMgr.GetCurrentLanguage());
}
