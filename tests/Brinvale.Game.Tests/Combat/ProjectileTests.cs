/*
 * Checks what clients show when the server announces a cannonball or rocket: the flight, the
 * damage text at its end, and the panel naming the attacker. The tests call the Rpc methods on the
 * server's copies of the ships, run the sea, and then look at the objects in a client's scene.
 * Fire and Flying cover both kinds of shot, so one theory can test them alike.
 */
namespace Brinvale.Game.Tests;

public sealed class ProjectileTests : TwoShipsTest
{
    private const int Damage = 4_321;

    private Player Shooter => Sea.OnServer(Anne);

    private Player Victim => Sea.OnServer(Mary);

    /// <summary>
    /// Takes a new snapshot of Anne's scene at each read, which lets RunUntil poll it.
    /// </summary>
    private IEnumerable<DamageTextSayilar> Texts => Anne.Scene.All<DamageTextSayilar>().ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShotLandsOnItsOwnTargetThoughAShipOfTheSameNameLiesInItsWay(bool isRocket)
    {
        // The decoy lies where the shot starts and bears the target's name, so a shot that found
        // its target by name or stopped at the first ship would leave its text there, not within 3
        // units of Mary.
        var decoy = Sea.AddShip("JackRackham", SeaChart.Find(Anne.Me.harita)!, Anne.Position);
        decoy.oyuncuadi = "MaryRead";
        Sea.Run(0.3);

        Fire(isRocket);
        Sea.RunUntil(() => Texts.Any());

        var text = Assert.Single(Texts).Object.Position;
        Assert.True(Vector2.Distance(text.XZ, Other.Object.Position.XZ) < 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShotWhoseTargetIsGoneVanishesWithoutAText(bool isRocket)
    {
        Fire(isRocket);
        Sea.Run(0.1);
        // Without proof that something was in flight, the empty lists below would also pass if
        // nothing had been fired.
        Assert.NotEmpty(Flying());

        Sea.Move(Mary, 2);
        Sea.Run(2);

        Assert.Equal([], Flying());
        Assert.Empty(Texts);
    }

    [Fact]
    public void ARocketAtItsOwnStartingPointHasArrived()
    {
        // Shooter and target are the same ship, so the distance to cover is zero from the start.
        // The rocket must still land and leave its one text, even with no attacker given.
        Shooter.RpcRoketYarat(Shooter.Object, Damage, attacker: null);
        Sea.Run(0.2);

        var text = Assert.Single(Texts).Object.Position;
        Assert.True(Vector2.Distance(text.XZ, Anne.Position.XZ) < 1);
    }

    /// <summary>
    /// Mary's client is the one examined, since she is the target and would otherwise get the
    /// panel, the ball and the text.
    /// </summary>
    [Fact]
    public void AnUnknownCannonballTypeIsLoggedAndShowsNothing()
    {
        Shooter.RpcGulleYarat(Victim.Object, 99, Damage, false, false, false, 0, Shooter.Object);
        Sea.Run(2);

        Assert.Contains(Mary.Log.Warnings, line => line.Contains("cannonball type 99"));
        Assert.False(Mary.Hub.bizeSaldiranKisiYanBilgiObje.Visible);
        Assert.Empty(Mary.Scene.All<FlyingBall>().ToList());
        Assert.Empty(Mary.Scene.All<DamageTextSayilar>().ToList());
    }

    [Fact]
    public void TheAttackedByPanelClosesOnceTheAttackersHealthHasStoodForTenSecondsOrIsGone()
    {
        var panel = Anne.Hub.bizeSaldiranKisiYanBilgiObje;
        Victim.RpcRoketYarat(Shooter.Object, Damage, Victim.Object);
        Sea.Run(6);
        // The second rocket comes at 6 seconds and the check at 10.1. Mary's health has not
        // changed in between, so this hit must not restart the ten seconds.
        Victim.RpcRoketYarat(Shooter.Object, Damage, Victim.Object);
        Sea.Run(4.1);
        Assert.False(panel.Visible);

        Victim.RpcRoketYarat(Shooter.Object, Damage, Victim.Object);
        Sea.Run(0.1);
        Assert.True(panel.Visible && Anne.Sees("26.000/26.000"));

        // With the attacker sunk, a further hit must close the panel that was just open instead of
        // renewing it.
        Sea.Damage(Mary, int.MaxValue);
        Victim.RpcRoketYarat(Shooter.Object, Damage, Victim.Object);
        Sea.Run(0.1);
        Assert.False(panel.Visible);
    }

    private void Fire(bool isRocket)
    {
        if (isRocket)
        {
            Shooter.RpcRoketYarat(Victim.Object, Damage, Shooter.Object);
        }
        else
        {
            Shooter.RpcGulleYarat(Victim.Object, Cannonball.IronType, Damage, false, false, false, 0, Shooter.Object);
        }
    }

    private List<Component> Flying() =>
        [.. Anne.Scene.All<FlyingBall>().ToList(), .. Anne.Scene.All<RoketKontrolYeni>().ToList()];
}
