/*
 * Teleports Anne from map 7 and checks where she ends up. StartTeleport opens the way through the
 * menu or the world map, sea.Run lets the countdown pass, and AssertAtRestOn checks map, lock and
 * windows together. Tests in which she must stay run for at least 12 s in all, longer than the 11
 * s in which a finished teleport is done.
 */
namespace Brinvale.Game.Tests;

public sealed class TeleportTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public TeleportTests()
    {
        anne = sea.Join("AnneBonny");
        sea.Move(anne, 7);
    }

    public void Dispose() => sea.Dispose();

    [Theory]
    [InlineData("5/2", 10)]
    [InlineData(null, 1)]
    public void AFinishedTeleportMovesTheShipAndSendsNoCancel(string? label, int map)
    {
        var commands = anne.RecordCommands();
        StartTeleport(label);
        sea.Run(7.5);
        // After 7.5 s the ship is still locked and the countdown shows 3; the next 3.5 s must see
        // it through.
        Assert.True(anne.Me.HareketEtmekYasak && anne.Sees("3"));

        sea.Run(3.5);

        AssertAtRestOn(map);
        Assert.DoesNotContain(nameof(Player.HaritaTeleportIptalKontrol), commands);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("damage")]
    public void ACancelledTeleportLeavesTheShipWhereItIs(string cause)
    {
        StartTeleport("5/2");
        sea.Run(4);
        // Recording starts once the countdown is running, so each cause, damage included, must
        // lead to exactly one cancel command.
        var commands = anne.RecordCommands();

        Action cancel = cause switch
        {
            "button" => () => anne.Click(Caption.Cancel),
            "escape" => () => anne.Press(Key.Escape),
            _ => () => sea.Damage(anne, 100),
        };
        cancel();
        sea.Run(12, step: 0.1);

        AssertAtRestOn(7);
        Assert.Single(commands, nameof(Player.HaritaTeleportIptalKontrol));
    }

    [Theory]
    [InlineData("1/2")]
    [InlineData(null)]
    public void NoTeleportLeadsOutOfABattleToSafety(string? label)
    {
        // The damage comes first, so that the ship is in battle when the teleport is asked for.
        sea.Damage(anne, 100);

        StartTeleport(label);
        sea.Run(12, step: 0.1);

        AssertAtRestOn(7);
        Assert.Equal(Slot.NoSafeMapDuringBattle.Text, anne.LastLogbookLine);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(21)]
    [InlineData(107)]
    public void TheServerRefusesOtherDestinationsAndASkippedCountdown(int map)
    {
        // Both calls bypass the windows: one names a map directly, the other asks for the move
        // without a countdown having run.
        anne.Hub.HaritaTeleportGiris(map);
        anne.Me.BaskinHaritasiGeriDon(0);
        sea.Run(12, step: 0.1);

        AssertAtRestOn(7);
    }

    [Fact]
    public void TheWorldMapOffersNoTeleportToWhereTheShipIs()
    {
        anne.OpenFromMenu(Slot.WorldMap);
        Assert.False(anne.Button(Slot.Teleport).Enabled);

        // The world map stays open during the move, so its button must follow the ship's new map.
        sea.Move(anne, 8);

        Assert.True(anne.Button(Slot.Teleport).Enabled);
    }

    /// <param name="label">A map of the world map, or none for the menu's way to the safe map.</param>
    private void StartTeleport(string? label)
    {
        anne.OpenFromMenu(label is null ? Slot.TeleportToSafeMap : Slot.WorldMap);
        if (label is not null)
        {
            anne.Click(label, within: anne.Hub.WorldMap);
            anne.Click(Slot.Teleport);
        }
    }

    private void AssertAtRestOn(int map)
    {
        // The map number that the client holds and the map under the ship's position must agree,
        // or the ship was moved only in part.
        Assert.Equal((map, map), (anne.Hub.HaritaKac, SeaChart.MapAt(anne.Position)!.Number));
        Assert.False(anne.Me.HareketEtmekYasak);
        Assert.Empty(anne.Hub.Windows.OpenWindows);
    }
}
