using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// The special maps played from their window: a bonus map refused without a map piece and entered with one, its first
/// wave in view, and the way home by the return button; the raid maps refused while closed and entered
/// once an administrator opens them; the emperor map entered and left.
/// </summary>
public sealed class SpecialMapWindowTests : IDisposable
{
    private const string Captain = "AnneBonny";

    /// <summary>The safe map, where every special map is entered from and left for.</summary>
    private const int Home = 1;

    private readonly PlayedGame game = new(isWatched: true, administrator: Captain);

    private GameManager Hub => game.Twin.Hub;

    private SpecialMapsWindow Panel => Hub.SpecialMaps;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABonusMapIsRefusedWithoutAPieceEnteredWithOneAndLeftByTheReturnButton()
    {
        game.Register(Captain);
        OpenPanel();
        Assert.Equal("0", Hub.bizdekiBonusMapSayisiText.Text.ToString());
        game.Picture("special-1-panel");

        game.Click(Panel.Quillon.Teleport);
        ShowsLine("Not enough pieces of map");
        Assert.Equal(Home, game.Look().Map);
        game.Picture("special-2-no-piece");
        Close();

        game.Order($"{Hub.Me!.oyuncununid},{GameServer.GoodOrders + (int)Good.MapPiece},1", "Gave ");
        OpenPanel();
        Assert.Equal("1", Hub.bizdekiBonusMapSayisiText.Text.ToString());
        game.Click(Panel.Quillon.Teleport);
        game.LookFor(
            sight => sight is { Map: > SeaChart.RoomOffset, Counter: "1.Wave (0 / 5) ", CanLeaveMap: true, Windows: [] }
                ? sight
                : null,
            "the ship in a bonus room, with the first wave's counter and the return button");
        game.WaitUntil(() => game.Holding(Good.MapPiece) == 0, "the map piece spent in the store");
        var wave = game.LookFor(
            sight => sight.Ships.Count(ship => ship.Kind == nameof(BonusMapNpc)) == 5 ? sight.Ships : null,
            "the first wave's five ships");
        Assert.All(wave, ship => Assert.Equal(BonusMapNpc.Names[0], ship.Name));
        game.Picture("special-3-room-entered");

        Assert.True(game.Look().Own!.Health > 0);
        ClickReturnButton();
        game.LookFor(
            sight => sight is { Map: Home, Counter: null, CanLeaveMap: false } ? sight : null,
            "the ship home, the counter empty and the return button gone");
        game.WaitUntil(() => game.Berth?.Map == Home, "the ship on the safe map in the store");
        game.Picture("special-4-home");
        game.AssertNoError();
    }

    [Fact]
    public void TheRaidMapsAreRefusedWhileClosedAndEnteredOnceOpenAndTheEmperorMapIsEnteredAndLeft()
    {
        game.Register(Captain);
        game.Order(GameServer.CloseRaidMapsOrder.Digits, "The raid maps are ");
        OpenPanel();
        game.Click(Panel.RaidPve.Teleport);
        ShowsLine("The raid map is not active!");
        Assert.Equal(Home, game.Look().Map);
        Assert.Null(game.Stored<RaidVisits>()?.LastPveEntry);
        game.Picture("special-6-raid-closed");
        Close();

        game.Order(GameServer.OpenRaidMapsOrder.Digits, "The raid maps are open.");
        OpenPanel();
        Enter(Panel.RaidPve.Teleport, SpecialMap.RaidPve);
        game.WaitUntil(() => game.Stored<RaidVisits>()?.LastPveEntry is not null, "the PVE visit in the store");
        game.Picture("special-7-raid-entered");
        LeaveByTheReturnButton();

        OpenPanel();
        Enter(Panel.Emperors.Teleport, SpecialMap.Emperors);
        game.Picture("special-8-emperor-entered");
        LeaveByTheReturnButton();
        game.Picture("special-9-emperor-left");
        game.AssertNoError();
    }

    /// <summary>Clicks the return button once the twin shows it too, where the game shows it.</summary>
    private void ClickReturnButton()
    {
        game.TwinSea.RunUntil(() => Hub.bonusHaritaGeriDonButon.IsShown, seconds: 5);
        game.Click(Hub.bonusHaritaGeriDonButon);
    }

    private void OpenPanel() => game.OpenFromMenu(Caption.SpecialMaps, Panel);

    private void Close()
    {
        game.Press("Escape", Key.Escape);
        game.LookFor(sight => sight.Windows.Count == 0 ? sight : null, "no window open");
    }

    private void ShowsLine(string line) =>
        game.LookFor(sight => sight.Logbook == line ? sight : null, $"the logbook's \"{line}\"");

    /// <summary>Clicks a map's teleport button, and waits until the ship is there with the return button.</summary>
    private void Enter(Button teleport, int map)
    {
        game.Click(teleport);
        game.LookFor(
            sight => sight is { Map: var on, Counter: null, CanLeaveMap: true, Windows: [] } && on == map
                ? sight
                : null,
            $"the ship on map {map}, with the return button and no counter");
    }

    private void LeaveByTheReturnButton()
    {
        ClickReturnButton();
        game.LookFor(
            sight => sight is { Map: Home, CanLeaveMap: false } ? sight : null,
            "the ship home, and the return button gone");
        game.TwinSea.RunUntil(() => Hub.Me?.harita == Home, seconds: 5);
    }
}
