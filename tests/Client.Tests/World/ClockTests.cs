/*
 * Checks that ClockText writes bare numbers, so that five past nine reads 9:5 and midnight reads
 * 0:0.
 */
namespace Jingqi.Client.Tests.World;

public sealed class ClockTests
{
    [Theory]
    [InlineData(9, 5, "9:5")]
    [InlineData(0, 0, "0:0")]
    [InlineData(23, 59, "23:59")]
    public void The_clock_shows_hours_and_minutes_without_leading_zeros(int hour, int minute, string shown) =>
        Assert.Equal(shown, MainCtrl.ClockText(new DateTime(2026, 1, 1, hour, minute, 0, DateTimeKind.Local)));
}
