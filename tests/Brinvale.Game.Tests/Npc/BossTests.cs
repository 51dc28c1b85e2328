namespace Brinvale.Game.Tests;

public sealed class BossTests
{
    private const string Settings = """{ "practiceServer": { "administrators": ["AnneBonny"] } }""";

    [Theory]
    [InlineData(OrderedKind.MapAdmiral + 2, "Kizaru", @"\d+ Experience Point, 60000 Gold, 5 Diamond$")]
    [InlineData(OrderedKind.FleetBaron, "", @"\d+ Elite Point, 60000 Gold, 5 Diamond$")]
    [InlineData(OrderedKind.RaidAdmiral, "Raid Admiral", "200000 Experience Point$")]
    [InlineData(OrderedKind.RedDragon, "Red Dragon", "1 Crystal, 250000 Experience Point ?$")]
    [InlineData(OrderedKind.EventAdmiral, "Event Admiral", "100000 Experience Point, 0 Silver, 2 Diamond, 0 Event Point$")]
    [InlineData(OrderedKind.EmperorAdmiral, "Emperor Admiral", "300000 Experience Point, 100000 Gold, 10 Diamond$")]
    [InlineData(OrderedKind.Imu, "Imu", "1000 Elite Point, 200000 Gold,500000 Experience Point ?$")]
    public void EachBossAppearsOnOrderFiresBackSinksAndWritesItsLine(OrderedKind kind, string name, string amounts)
    {
        using var sea = new TestSea(Settings);
        var anne = sea.JoinInOpenWater("AnneBonny");
        anne.Me.AdminPanelYapilacaklarCokluSQL(anne.Me.oyuncununid, GameServer.SpawnOrders + (int)kind, 1);
        sea.Run(0.5);
        var boss = Assert.Single(anne.Scene.All<Admiral>().ToList());
        var onServer = sea.Server.Scene.All<Admiral>().ToList().Single();
        (onServer.Can, onServer.hasar) = (1_500, 1);
        var start = boss.Object.Position;

        anne.Click(boss);
        anne.Press(Key.Q);
        sea.RunUntil(() => Chase(anne) && anne.LastLogbookLine.StartsWith("You have sunk"), seconds: 40);
        sea.Run(2);

        var sunk = name == "" ? onServer.npcadi : name;
        Assert.Matches($"^You have sunk a {sunk} and received: {amounts}", anne.LastLogbookLine);
        Assert.True(anne.Me.Can < anne.Me.MaksCan, "The boss never fired back.");
        if (boss is ImuKontrol)
        {
            Assert.Equal(start, boss.Object.Position);
        }
        else
        {
            Assert.True(boss.Object.Find(ShipBody.ChildName)!.Require<HullFall>().Depth > 1, "The hull did not fall.");
        }

        sea.Run(2);
        Assert.Empty(anne.Scene.All<Admiral>().ToList());
    }

    /// <summary>Keeps a client within range of its target, attacking it again once it is near.</summary>
    private static bool Chase(TestClient client)
    {
        if (client.Hub.hedefgemi is not { } target)
        {
            return true;
        }

        if (Vector3.Distance(target.Position, client.Position) > 15)
        {
            client.Me.OyuncuGemisiniUstuneYuru();
        }
        else if (!client.Me.saldiridurumu)
        {
            client.Press(Key.Q);
        }

        return true;
    }
}
