/*
 * Plays one fight from first sight of a standard ship to its reward, and checks that the
 * experience told in the reward line is what the bar gains. The bar is read before the fight, as a
 * value and as a count of blue pixels, because the last checks compare with both. LookFor repeats
 * its function until that gives something other than null, so the helpers return null for "not
 * yet".
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brinvale.Desktop.Probe;
using Brinvale.Game;
using SkiaSharp;

namespace Brinvale.Desktop.Tests;

/// <summary>The fight that the practice server sets up for a new captain, played in the real window.</summary>
public sealed class FirstFightTests : IDisposable
{
    /// <summary>The kind of the computer's ships that pays experience.</summary>
    private const string StandardShip = nameof(BotKontrol);

    private readonly PlayedGame game = new(isPopulated: true, isWatched: true);
    private readonly Pursuit pursuit;

    public FirstFightTests() => pursuit = new Pursuit(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewCaptainSinksAShipInViewAndSeesTheRewardLineAndTheExperienceBarMove()
    {
        game.Register("AnneBonny");
        game.LookFor(sight => sight.Ships.FirstOrDefault(IsPrey), "a standard ship in view");
        // A bar without a caption is passed over, since the captions are compared at the end.
        var before = game.LookFor(sight => sight.Experience is { Caption.Length: > 0 } bar ? bar : null, "a bar");
        var filledBefore = Filled(before);
        game.Picture("fight-1-in-view");

        var prey = game.LookFor(TakeAim, "a standard ship in the target panel");
        game.Picture("fight-2-aimed");
        game.Desktop.Press("q");
        var line = game.LookFor(sight => pursuit.Chase(sight, prey), "the reward line");
        game.Picture("fight-3-sunk");

        // The name is escaped and the pattern anchored at both ends, so the whole line must match;
        // the gold may be any number.
        var reward = Regex.Match(
            line, $@"^You have sunk a {Regex.Escape(prey.Name)} and received: (\d+) Experience Point, \d+ Gold$");
        Assert.True(reward.Success, line);
        var gained = double.Parse(reward.Groups[1].Value, CultureInfo.InvariantCulture);
        var after = game.LookFor(
            sight => sight.Experience.Value > before.Value ? sight.Experience : null, "more experience");
        Assert.Equal(before.Value + gained, after.Value);
        Assert.NotEqual(before.Caption, after.Caption);
        game.WaitUntil(() => Filled(after) > filledBefore, "a longer experience bar on the screen");
        game.Picture("fight-4-paid");
        game.AssertNoError();
    }

    private static bool IsPrey(SightedShip ship) => ship is { Kind: StandardShip, IsClickable: true };

    /// <summary>Gives the target once the panel shows its name and health; until then, aims at the prey.</summary>
    private SightedShip? TakeAim(Sight sight)
    {
        var target = sight.Ships.FirstOrDefault(ship => ship.Id == sight.TargetId);
        // The slash ends the figure: a health of 80 must not match a panel that says "800/900".
        if (target is { Kind: StandardShip } && sight.TargetPanel.Contains(target.Name)
            && sight.TargetPanel.Any(text => text.StartsWith(target.Health.Grouped + "/", StringComparison.Ordinal)))
        {
            return target;
        }

        // The prey is chosen anew at each look, so a ship that is gone does not hold up the
        // aiming.
        if (sight.Ships.FirstOrDefault(IsPrey) is { } prey)
        {
            pursuit.Aim(sight, prey);
        }

        return null;
    }

    /// <summary>How many pixels of the bar show its blue fill.</summary>
    private int Filled(SightedGauge bar) =>
        game.Pixels(new Rect(bar.X, bar.Y, bar.Width, bar.Height)).Count(IsExperienceBlue);

    /// <summary>
    /// Blue 200 with red 100 counts, but with red 130 it does not, since 200 is not above 210.
    /// </summary>
    private static bool IsExperienceBlue(SKColor pixel) => pixel.Blue > 150 && pixel.Blue > pixel.Red + 80;
}
