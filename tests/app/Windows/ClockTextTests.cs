/*
 * Checks that ClockText drops whatever its format has no place for: 3700 seconds are 1:01:40, so
 * the short form shows 01:40, and anything below zero shows as zero.
 */
using Quorvantis.App;

namespace Nightingale.App.Tests.Windows;

public sealed class ClockTextTests
{
    [Theory]
    [InlineData(0, "00:00", "00:00:00")]
    [InlineData(299, "04:59", "00:04:59")]
    [InlineData(125, "02:05", "00:02:05")]
    [InlineData(3700, "01:40", "01:01:40")]
    [InlineData(90000, "00:00", "01:00:00")]
    [InlineData(-5, "00:00", "00:00:00")]
    public void EachPartHasTwoDigitsAndWholeHoursOrDaysDropOut(long seconds, string minutes, string hours) =>
        Assert.Equal((minutes, hours), (ClockText.MinutesAndSeconds(seconds), ClockText.HoursMinutesAndSeconds(seconds)));
}
