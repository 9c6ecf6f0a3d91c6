namespace Nightingale.Playtest.Autoplay;

/// <summary>What came of one stretch of play. Times are seconds from its start.</summary>
/// <param name="Bought">The purchases, in order.</param>
/// <param name="Unbought">How many purchases the game still holds; null before the venue has been built.</param>
/// <param name="TasksDone">Whether the last task has been paid.</param>
/// <param name="LifetimeMoney">All the cash that the player has had, which is what earns titles.</param>
/// <param name="TutorialUntil">When the tutorial was last on the screen; null if it never was.</param>
internal sealed record Visit(IReadOnlyList<Receipt> Bought, int? Unbought, bool TasksDone, int LifetimeMoney, int? TutorialUntil);

internal sealed record Receipt(int At, string What, int Price);
