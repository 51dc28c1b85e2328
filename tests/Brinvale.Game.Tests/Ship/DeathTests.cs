/*
 * Sinks Mary's ship and follows its death and revival on the server, on her own client and on
 * Anne's, where Other is Mary's ship as Anne sees it. Damage of int.MaxValue sinks her, and time
 * must then pass before the ship vanishes and the repair button opens. Revival is asked for
 * through the buttons of the death screen, or by calling the commands directly where the server
 * itself has to refuse.
 */
namespace Brinvale.Game.Tests;

public sealed class DeathTests : TwoShipsTest
{
    private DeathScreen Screen => Mary.Hub.olumEkranObje;

    [Fact]
    public void BothPlayersSeeAShipSinkAndComeBack()
    {
        Sea.Damage(Mary, int.MaxValue);
        Assert.True(Screen.IsShown && !Screen.Standard.Button.Enabled && !Screen.Quick.Button.Visible);
        Assert.True(Other.Body!.IsSinking && Shows(Other));

        // The button reads 7 after 3 seconds, so the wait is about 10. The next 7 seconds use it
        // up, and RunUntil leaves half a second of slack.
        Sea.Run(3);
        Assert.False(Shows(Other) || Other.Plate.Visible || Shows(Mary.Me));
        Assert.True(Mary.Sees("Repair (7)"));

        Sea.Run(7, step: 0.05);
        Sea.RunUntil(() => Screen.Standard.Button.Enabled, seconds: 0.5);
        Mary.Click(Screen.Standard.Button);
        Sea.Run(0.5);

        Assert.False(Screen.IsShown || Mary.Hub.gemioldumu);
        Assert.Equal((260, Sea.OnServer(Mary).Object.Position), (Mary.Me.Can, Mary.Position));
        Assert.True(Shows(Mary.Me) && Shows(Other) && Other.Plate.Visible && !Other.Body!.IsSinking);
        Assert.Equal(Mary.Position, Other.Object.Position);
    }

    [Fact]
    public void AQuickRevivalCostsDiamondsAndStartsItsWaitAgain()
    {
        // A quick revival costs 75,000 diamonds, which leaves 125,000 of the 200,000 granted.
        Sea.Server.Grant(Sea.OpenAccount("MaryRead"), new Amount(Good.Diamond, 200_000));
        Sea.Run(300, step: 0.3);
        Sea.Damage(Mary, int.MaxValue);
        Sea.Run(1.1);

        Mary.Click(Screen.Quick.Button);
        Sea.Run(3.5);
        Assert.Equal((20_800, 125_000), (Mary.Me.Can, Mary.Me.oyuncununElmasi));
        Assert.True(Shows(Mary.Me) && Shows(Other) && !Screen.IsShown);

        Sea.Damage(Mary, int.MaxValue);
        // Calls the command past the button while the wait still runs. Mary can afford it, so only
        // the wait can keep her health at 0.
        Mary.Me.GemiyiHizliDiriltKonum();
        Sea.Run(1.1);
        Assert.True(Mary.Sees("Repair (596)"));
        Assert.Equal(0, Mary.Me.Can);
    }

    [Fact]
    public void TheServerRevivesNobodyWhoIsAfloatEarlyOrTooPoor()
    {
        // The same 300 seconds make a quick revival possible in the test above, so here the lack
        // of diamonds is what stops it.
        Sea.Run(300, step: 0.3);
        Mary.Me.GemiyiDiriltKonum();
        Sea.Run(0.2);
        Assert.Equal(Mary.Me.MaksCan, Mary.Me.Can);

        Sea.Damage(Mary, int.MaxValue);
        Mary.Me.GemiyiDiriltKonum();
        Mary.Me.GemiyiHizliDiriltKonum();
        Sea.Run(0.2);
        Assert.Equal((0, true), (Mary.Me.Can, Screen.IsShown));
    }

    [Fact]
    public void ARevivalThatChangesTheMaximumHealthDoesNotSinkTheShipAgain()
    {
        Sea.Damage(Mary, int.MaxValue);

        // The return and the new health are two separate changes, and neither may start the
        // sinking again. After 3 seconds a ship that sank would have vanished, so a second sinking
        // would show.
        Sea.Change(Mary, ship => ship.OlDogGeriDonus(ship.Object.Position));
        Sea.Change(Mary, ship => (ship.MaksCan, ship.Can) = (900, 900));
        Sea.Run(3);

        Assert.False(Screen.IsShown || Mary.Me.Body!.IsSinking);
        Assert.True(Shows(Other) && !Other.Body!.IsSinking);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShipThatWasLeftSunkIsSunkAtTheNextLogin(bool serverRestarts)
    {
        Sea.Damage(Mary, int.MaxValue);
        Sea.Run(3);
        var machine = Mary.Quit();
        // The sunk state has to outlast both a plain logout and a restart of the server.
        if (serverRestarts)
        {
            Anne.Quit();
            Sea.StopServer();
            Sea.StartServer();
        }

        var mary = Sea.Join("MaryRead", machine);
        Assert.True(mary.Hub.olumEkranObje.IsShown);

        Sea.Run(11, step: 0.05);
        mary.Click(mary.Hub.olumEkranObje.Standard.Button);
        Sea.Run(0.5);
        Assert.True(Shows(mary.Me) && !mary.Me.Body!.IsSinking && !mary.Hub.gemioldumu);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheExplosionNeedsSpecialEffects(int option, bool explodes)
    {
        // The option is set for Anne, who watches, and not for Mary, who sinks.
        Anne.Hub.SetOption(PreferenceKey.Effects, option);

        Sea.Damage(Mary, int.MaxValue);

        Assert.Equal(explodes, Anne.Scene.All<ParticleEmitter>().ToList().Any(emitter => emitter.Burst > 0));
    }
}
