using System.Runtime.CompilerServices;

namespace Brinvale.Testing;

public sealed partial class TestClient
{
    /// <summary>How far a target may draw away before the ship sails after it.</summary>
    public const float FollowingDistance = 15;

    /// <summary>Targets a foe with a click and opens fire with the attack key, as a player does.</summary>
    public void Attack(Component foe)
    {
        Click(foe);
        Press(Key.Q);
    }

    /// <summary>Sails at the target while it is farther away than the distance given; one step's worth.</summary>
    public void Follow(float within = FollowingDistance)
    {
        if (Hub.hedefgemi is { } target && Vector3.Distance(target.Position, Position) > within)
        {
            Me.OyuncuGemisiniUstuneYuru();
        }
    }

    /// <summary>
    /// Attacks a foe and follows it as it sails until the condition holds, and fails if that takes longer than the
    /// time allowed. With <paramref name="refire"/> the attack key is pressed again whenever the attack has stopped
    /// while the target is near, as it does when a target has drawn out of pursuit.
    /// </summary>
    public void Fight(
        Component foe,
        Func<bool> until,
        double seconds = 40,
        bool refire = false,
        [CallerArgumentExpression(nameof(until))] string description = "")
    {
        Attack(foe);
        sea.RunUntil(
            () =>
            {
                Follow();
                if (refire && Hub.hedefgemi is { } target && !Me.saldiridurumu
                    && Vector3.Distance(target.Position, Position) <= FollowingDistance)
                {
                    Press(Key.Q);
                }

                return until();
            },
            seconds,
            description);
    }
}
