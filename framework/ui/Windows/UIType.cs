namespace Quorvantis.Framework.UI;

/// <summary>A window's layer and stack, from the bottom up.</summary>
public enum UIType
{
    /// <summary>Belongs to the scene: not stacked, not stretched and never offered the back key.</summary>
    GameUI,
    Fixed,
    Normal,
    TopBar,
    PopUp,
}
