/*
 * Takes a ship through the gates between maps by button, by key and by direct command, and checks
 * that client and server agree on where it ends up. Most tests place Anne in a gate with
 * EnterGate, or near one, ask for the jump and run the sea until the map number changes or a
 * refusal has had time to arrive. Others call the server's replies themselves, to see how the
 * client takes a bad arrival or repeated warnings.
 */
namespace Brinvale.Game.Tests;

public sealed class GateTests : IDisposable
{
    /// <summary>
    /// Turns on the level needed for each map. The refusal for a low level depends on it, and it is
    /// why the tour of all maps first grants experience.
    /// </summary>
    private readonly TestSea sea = new("""{ "practiceServer": { "mapsNeedLevels": true } }""");
    private readonly TestClient anne;

    public GateTests() => anne = sea.Join("AnneBonny");

    private Button JumpButton => anne.Hub.Gates.HaritaDegisButon;

    public void Dispose() => sea.Dispose();

    [Fact]
    public void AShipSailsIntoAGateAndJumpsByItsButton()
    {
        var gate = GateBetween(1, 2);
        // The arrival point of the gate from 2 to 1 lies on map 1, just outside the gate to 2. The
        // button is therefore hidden at first and the sail into the gate is short.
        sea.Move(anne, 1, GateBetween(2, 1).Arrival);
        var mary = sea.JoinBeside(anne, "MaryRead", up: 20, right: 0);
        Assert.False(JumpButton.IsShown);

        anne.Click(gate.Position);
        sea.RunUntil(() => JumpButton.IsShown);
        // Frees the camera, so that the last check can tell that the jump made it follow again.
        anne.Press(Key.Space);
        anne.Click(JumpButton);
        sea.Run(0.5);

        Assert.Equal((2, gate.Arrival), (anne.Hub.HaritaKac, anne.Position));
        Assert.Equal(gate.Arrival, sea.OnServer(anne).Object.Position);
        Assert.Equal(GameManager.GetMapHarfSayi(gate.Arrival), anne.ShownCell);
        Assert.False(JumpButton.IsShown || anne.Me.HareketEtmekYasak || anne.Hub.EkranKaydirmali);
        Assert.Null(mary.Ship("AnneBonny"));
    }

    [Fact]
    public void TheKeyLeadsThroughAllTwentyMapsAndBack()
    {
        sea.Server.Grant(sea.OpenAccount("AnneBonny"), new Amount(Good.Experience, 200_000_000));
        // Each step needs a gate from the map before it, or GateBetween throws. The route enters 2
        // to 20, passing 17 twice, and ends on 1.
        int[] route = [2, 3, 4, 8, 7, 6, 5, 9, 10, 11, 12, 16, 15, 14, 13, 17, 20, 19, 18, 17, 1];
        foreach (var map in route)
        {
            sea.EnterGate(anne, GateBetween(anne.Hub.HaritaKac, map));
            anne.Press(Key.V);
            sea.RunUntil(() => anne.Hub.HaritaKac == map, seconds: 1);
        }

        Assert.Empty(anne.Log.Warnings);
    }

    [Fact]
    public void TheDialCountsDownAfterAJumpAndGoes()
    {
        sea.EnterGate(anne, GateBetween(1, 2));
        anne.Press(Key.V);
        sea.RunUntil(() => anne.Hub.Gates.haritaAtlandimi);

        var texts = new List<string>();
        for (var step = 0; step < 120; step++)
        {
            texts.Add(anne.Hub.Gates.haritaAtlaSayacText.Text.ToString());
            // The dial is shown for about 90 steps. Steps 86 to 91 are not checked, so its end may
            // fall anywhere among them.
            Assert.True(step is > 85 and < 92 || anne.Hub.Gates.haritaAtlaButonImage.IsShown == step < 90);
            sea.Step();
        }

        Assert.Equal("1.5 1.4 1.3 1.2 1.1 0.9 0.8 0.7 0.6 0.5 0.4 0.3 0.2 0.1 0.0".Split(' '), texts.Distinct());
    }

    [Fact]
    public void OutsideAGateNeitherTheKeyNorTheCommandDoesAnything()
    {
        var commands = anne.RecordCommands();
        anne.Press(Key.V);
        Assert.DoesNotContain(nameof(Player.HaritaDegistir), commands);

        // Calling the command directly passes over the client's own check, so this time the server
        // must refuse.
        anne.Me.HaritaDegistir();
        sea.Run(0.5);

        Assert.Equal(1, anne.Hub.HaritaKac);
    }

    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(3, 2, true)]
    public void ARefusalGivesItsReasonAndLeavesNoLock(int from, int to, bool isInBattle)
    {
        sea.EnterGate(anne, GateBetween(from, to));
        // Damage of 0 leaves the ship out of battle, so from map 2 only the level can refuse the
        // jump.
        sea.Damage(anne, isInBattle ? 100 : 0);

        anne.Press(Key.V);
        sea.Run(0.5);

        Assert.Equal((isInBattle ? Slot.NoSafeMapDuringBattle : Slot.LevelTooLow).Text, anne.LastLogbookLine);
        Assert.Equal(from, anne.Hub.HaritaKac);
        Assert.False(anne.Me.HareketEtmekYasak);
    }

    [Fact]
    public void AnArrivalOnNoMapIsOneWarning()
    {
        var berth = anne.Position;

        // A NaN position lies on no map, so the client must warn once and leave the ship at its
        // berth.
        sea.OnServer(anne).IsinlandiVeriDonus((int)MapChange.Done, new Vector3(float.NaN));
        sea.Run(0.5);

        Assert.Single(anne.Log.Warnings);
        Assert.Equal(berth, anne.Position);
    }

    [Fact]
    public void ABurstOfNoWarWarningsIsWrittenOnce()
    {
        // The warnings go out at 0, 0.1 and 0.3 seconds. The second comes too soon after the first
        // to be written, which leaves two lines.
        foreach (var pause in new[] { 0.1, 0.2, 0.1 })
        {
            sea.OnServer(anne).SavasYasakliBolgeUyarisi();
            sea.Run(pause);
        }

        var lines = anne.Hub.Logbook.SeyirDefteriText.Select(line => line.Text.ToString());
        Assert.Equal(2, lines.Count(line => line.EndsWith(Slot.PirateLawsForbidAttack.Text, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Throws unless exactly one gate joins the two maps in this direction.
    /// </summary>
    private static Gate GateBetween(int from, int to) => SeaChart.Find(from)!.Gates.Single(gate => gate.ToMap == to);
}
