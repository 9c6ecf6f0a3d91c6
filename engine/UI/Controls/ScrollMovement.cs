namespace Nightingale.Engine.UI;

/// <summary>What happens at the ends of a <see cref="ScrollView"/>.</summary>
public enum ScrollMovement
{
    /// <summary>The content can be pulled past its end, and springs back.</summary>
    Elastic,
    Clamped,
}
