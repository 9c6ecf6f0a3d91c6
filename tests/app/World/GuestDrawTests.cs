/*
 * Draws thousands of queue guests under given grade odds and owned songs, and compares the share
 * of each kind with the expected percentages.
 */
using Quorvantis.App;

namespace Nightingale.App.Tests.World;

public sealed class GuestDrawTests
{
    // Kind n is of grade n + 1 and needs song n; the higher grades are empty.
    private static readonly NormalGuestTableConfig[] s_kinds =
        [.. Enumerable.Range(0, 3).Select(n => new NormalGuestTableConfig { Grade = n + 1, UnLockLv = n })];

    /// <summary>
    /// Odds that no owned song can serve fall to the kinds that can be served: all on grade 3
    /// without song 2 gives 50 to 50. With no songs at all, kind 0 comes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 30, 20 }, new[] { 0, 1, 2 }, new[] { 50, 30, 20 })]
    [InlineData(new[] { 0, 90 }, new[] { 0, 1, 2 }, new[] { 0, 100, 0 })]
    [InlineData(new[] { 0, 0, 100 }, new[] { 0, 1 }, new[] { 50, 50, 0 })]
    [InlineData(new[] { 0, 0, 0, 100 }, new[] { 2 }, new[] { 0, 0, 100 })]
    [InlineData(new[] { 0, 100 }, new int[0], new[] { 100, 0, 0 })]
    public void KindsFollowTheOddsAmongTheOwnedSongs(int[] gradeOdds, int[] songs, int[] percentages)
    {
        using var stage = new TestStage();
        // The odds are passed as running totals: 50, 30, 20 become 50, 80, 100.
        var draw = new GuestDraw(s_kinds, grade => gradeOdds.Take(grade + 1).Sum(), songs.Contains);
        var kinds = Enumerable.Range(0, 4000).Select(_ => draw.NextQueueGuest()).ToList();
        Assert.All(percentages, (percent, kind) => Assert.InRange(kinds.Count(each => each == kind) / 40.0, percent - 3, percent + 3));
    }
}
