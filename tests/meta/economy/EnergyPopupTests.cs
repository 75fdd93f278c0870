/*
 * Checks the energy countdown's text: seconds are rounded before they are split, so 59.7 becomes
 * 60 and reads 1 min 0 sec, not 60 sec.
 */
namespace Tumblewick.Tests.Economy;

public sealed class EnergyPopupTests
{
    [Theory]
    [InlineData(224.6f, "3 min 45 sec")]
    [InlineData(539.6f, "9 min 0 sec")]
    [InlineData(59.7f, "1 min 0 sec")]
    [InlineData(59.4f, "59 sec")]
    [InlineData(0.2f, "0 sec")]
    [InlineData(-5.4f, "-5 sec")]
    public void The_wait_for_the_next_energy_reads_in_whole_minutes_and_seconds(float remaining, string shown) =>
        Assert.Equal(shown, EnergyPopup.FormatRemaining(remaining));
}
