/*
 * Checks the prize wheel's arithmetic and its motion without a stage: which sector a roll hits,
 * what it pays, and how the wheel turns to it.
 */
using Quorvantis.App;

namespace Nightingale.App.Tests.Windows;

public sealed class WheelTests
{
    /// <summary>
    /// A sector includes its lower bound, so 30 falls in sector 1, and 100 wraps round to sector 0.
    /// </summary>
    [Theory]
    [InlineData(29.9f, 0, 10)]
    [InlineData(30f, 1, 12_000)]
    [InlineData(40f, 2, 60)]
    [InlineData(59.9f, 3, 18_000)]
    [InlineData(69.9f, 4, 30)]
    [InlineData(70f, 5, 6_000)]
    [InlineData(100f, 0, 10)]
    public void ARollDrawsItsSectorsPrize(float roll, int sector, int amount) =>
        Assert.Equal(new WheelPrize(sector, amount), WheelPrize.Of(WheelPrize.SectorAt(roll), incomePerMinute: 100));

    /// <summary>
    /// Sector 3 pays 180 minutes of income, here 3.6 billion, which is beyond int and must be
    /// capped.
    /// </summary>
    [Fact]
    public void ACashPrizeDoesNotOverflow() => Assert.Equal(int.MaxValue, WheelPrize.Of(3, incomePerMinute: 20_000_000).Amount);

    [Fact]
    public void FromAnySectorTheWheelTurnsClockwiseWithoutAJumpAndStopsOnTheDrawnOne()
    {
        const float frame = 1f / 30;
        foreach (var (from, to) in Enumerable.Range(0, 36).Select(pair => (pair / 6, pair % 6)))
        {
            var spin = new WheelSpin(from * 60, to);
            var seconds = 0f;
            for (; !spin.HasStopped && seconds < 20; seconds += frame)
            {
                var before = spin.Angle;
                spin.Advance(frame);
                // The remainder folds the change into -180 to 180, so passing a full turn is no
                // jump. Clockwise is negative.
                Assert.InRange(Math.IEEERemainder(spin.Angle - before, 360), -13, 0.01);
            }

            Assert.InRange(seconds, 7.7, 10.8);
            Assert.Equal(-60 * to, spin.Angle);
        }
    }
}
