/*
 * Checks how a curve is read from text and what value it gives at a progress from 0 to 1.
 */
using Nightingale.Engine.Rigs;

namespace Nightingale.Engine.Tests.Rigs;

public class CurveTests
{
    /// <summary>
    /// Keys without times are spread evenly. In "0 10 0", 0.125 is a quarter of the way to the
    /// turn, and easing gives 10 × (3 × 0.25² - 2 × 0.25³) = 1.5625. Outside the first and last key
    /// the end values hold.
    /// </summary>
    [Theory]
    [InlineData("7", 0.4f, 7)]
    [InlineData("0 360", 0.25f, 90)]
    [InlineData("0 10 0", 0.5f, 10)]
    [InlineData("0 10 0", 0.125f, 1.5625f)]
    [InlineData("0.2:3 0.6:5", 0, 3)]
    [InlineData("0.2:3 0.6:5", 0.9f, 5)]
    [InlineData("0:0 0.1:10 0.9:10 1:0", 0.3f, 10)]
    public void PassesThroughItsKeysEasesAtTurnsAndNeverOvershoots(string keys, float progress, float expected) =>
        Assert.Equal(expected, Curve.Parse(keys).At(progress), 0.001f);

    [Theory]
    [InlineData("")]
    [InlineData("0 ten")]
    [InlineData("0.5:1 0.5:2")]
    [InlineData("0:1 2:2")]
    public void RefusesMalformedKeys(string keys) => Assert.Throws<FormatException>(() => Curve.Parse(keys));
}
