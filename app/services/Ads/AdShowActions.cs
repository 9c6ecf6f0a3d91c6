namespace Quorvantis.Framework.Ads;

/// <summary>Who hears of an ad on the screen. Banners and interstitials report only the first three.</summary>
public sealed record AdShowActions(
    Action? Success = null,
    Action? Error = null,
    Action? Clicked = null,
    Action? Close = null,
    Action? Complete = null,
    Action? Skipped = null);
