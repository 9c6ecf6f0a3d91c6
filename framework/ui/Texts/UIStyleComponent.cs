namespace Quorvantis.Framework.UI;

/// <summary>A note for editing tools. It does nothing in the game.</summary>
public sealed class UIStyleComponent : Component
{
    [Authored] public string m_styleID = "";
    [Authored] public string m_languageID = "";
}
