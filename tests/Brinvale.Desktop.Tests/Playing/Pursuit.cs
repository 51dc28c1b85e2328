using Brinvale.Desktop.Probe;

namespace Brinvale.Desktop.Tests;

/// <summary>Sails after one of the computer's ships in the real window, and attacks it until it sinks.</summary>
internal sealed class Pursuit(PlayedGame game)
{
    /// <summary>Within the 16 units that a new ship's wood cannons carry, with room for the prey to sail on.</summary>
    private const float Reach = 14;

    /// <summary>A click on the sea this far towards the prey sails within reach, and not onto its hull.</summary>
    private const float Approach = 0.6f;

    /// <summary>
    /// How close a chase keeps. The window shows the prey where the server had it a moment ago, so a prey that has
    /// started to wander again can be out of the server's reach while the window still shows it within.
    /// </summary>
    private const float Keep = 9;

    /// <summary>
    /// How far short of the prey a chase's click lands: well within reach, and clear of its hull and its plate, which
    /// take the click from the sea where the prey lies end on to the window.
    /// </summary>
    private const float Standoff = 7;

    /// <summary>How far across the window a click towards a prey out of view sails.</summary>
    private const float Stride = 250;

    /// <summary>Clicks the prey to make it the target, or the sea short of it while it is out of reach.</summary>
    public void Aim(Sight sight, SightedShip prey) =>
        game.Click(prey.Distance > Reach ? Short(sight.Own!, prey) : Centre(prey));

    /// <summary>Gives the target once the panel shows its name. Until then, aims at the ordered ship.</summary>
    public SightedShip? TakeAim(Sight sight, SightedShip ordered)
    {
        var target = sight.Ships.FirstOrDefault(ship => ship.Id == sight.TargetId);
        if (target is not null && target.Id == ordered.Id && sight.TargetPanel.Contains(target.Name))
        {
            return target;
        }

        if (sight.Ships.FirstOrDefault(ship => ship.Id == ordered.Id && ship.IsClickable) is { } prey)
        {
            Aim(sight, prey);
        }

        return null;
    }

    /// <summary>
    /// Keeps close to the prey while it is afloat, and attacks anew whenever it is within reach and the cannons are
    /// silent, as a player does who sees the stop button gone; gives its line. The attack comes before the closing in,
    /// which a click on the own ship's plate, under a large hull, can keep from sailing.
    /// </summary>
    public string? Chase(Sight sight, SightedShip prey)
    {
        if (sight.Logbook is { } line && line.StartsWith("You have sunk a", StringComparison.Ordinal))
        {
            return line;
        }

        var now = sight.Ships.SingleOrDefault(ship => ship.Id == prey.Id);
        if (now is { IsClickable: false } && sight.Own is { } own)
        {
            // A ship that has not been hit yet sails on, more slowly than a player's.
            game.Click(Centre(own) + (Vector2.Normalize(Centre(now) - Centre(own)) * Stride));
        }
        else if (now is { Distance: <= Reach } && !sight.IsFiring && sight.TargetId == now.Id)
        {
            game.Desktop.Press("q");
        }
        else if (now is { IsClickable: true, Distance: > Keep })
        {
            game.Click(Vector2.Lerp(Centre(sight.Own!), Centre(now), 1 - (Standoff / now.Distance)));
        }

        return null;
    }

    private static Vector2 Centre(SightedShip ship) => new(ship.X, ship.Y);

    private static Vector2 Short(SightedShip own, SightedShip prey) =>
        Vector2.Lerp(Centre(own), Centre(prey), Approach);
}
