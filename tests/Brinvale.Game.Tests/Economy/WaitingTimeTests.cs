/*
 * Checks how a text of minutes is turned into days, hours and minutes, with and without the
 * waiting-time label in front.
 */
namespace Brinvale.Game.Tests;

public sealed class WaitingTimeTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public WaitingTimeTests() => anne = sea.Launch();

    public void Dispose() => sea.Dispose();

    [Fact]
    public void MinutesReadAsDaysHoursAndMinutes()
    {
        anne.Scene.Enter();
        // 1500 is 1440 + 60, so one day, one hour and no minutes; the day part starts at 1440.
        // Unreadable text, null and 2147483648, one above the int maximum, read as 0.
        var (day, hour, minute) = (Slot.Day.Text, Slot.Hour.Text, Slot.Minute.Text);
        (string? Minutes, string Shown)[] cases =
        [
            ("1500", $"1 {day} 1 {hour} 0 {minute}"),
            ("59", $"0 {hour} 59 {minute}"),
            ("1439", $"23 {hour} 59 {minute}"),
            ("1440", $"1 {day} 0 {hour} 0 {minute}"),
            ("-5", $"0 {hour} -5 {minute}"),
            ("ten", $"0 {hour} 0 {minute}"),
            (null, $"0 {hour} 0 {minute}"),
            ("2147483648", $"0 {hour} 0 {minute}"),
        ];
        foreach (var (minutes, shown) in cases)
        {
            Assert.Equal(shown, GameManager.GelenZamaniGunSaatDakikaYapBeklemeSuresiz(minutes));
            Assert.Equal($"{Slot.WaitingTimeLabel.Text} {shown}", GameManager.GelenZamaniGunSaatDakikaYap(minutes));
        }

        // Empty text gives an empty result, even without the label, whereas null reads as 0.
        Assert.Equal("", GameManager.GelenZamaniGunSaatDakikaYap(""));
        Assert.Equal("", GameManager.GelenZamaniGunSaatDakikaYapBeklemeSuresiz(""));
    }
}
