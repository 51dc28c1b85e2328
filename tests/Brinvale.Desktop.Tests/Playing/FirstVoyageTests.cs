/*
 * Takes a new captain through a first voyage in one long test: sailing to a typed cell, freeing
 * and zooming the camera, passing a gate, and rebinding a key that must outlast a restart. The
 * steps share one game and run in order, each starting from where the last left the ship and the
 * camera. Results are read from the ship's berth, the stored preference, or brass pixels on the
 * screen.
 */
using Brinvale.Game;

namespace Brinvale.Desktop.Tests;

public sealed class FirstVoyageTests : IDisposable
{
    private const string Name = "AnneBonny";
    private const int WheelUp = 4;

    private static readonly SeaMap Home = SeaChart.Find(1)!;

    private readonly PlayedGame game = new();

    private GameManager Hub => game.Twin.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerRegistersSailsThroughAGateAndKeepsAReboundKey()
    {
        game.Register(Name);
        SailRoundTheIslandToATypedCell();
        PanAndZoom();
        SailToAGateFoundOnTheMinimapAndPassIt();
        RebindTheCameraLock();

        game.Restart();
        game.Fill(Hub.logincanvas.LoginPlace.sifretext, TestSea.Password);
        game.Desktop.Press("Return");
        game.Twin.LogIn(Name);
        game.TwinSea.Run(0.5);
        game.Twin.Press(Key.Space);
        // The camera must be seen locked before F is pressed, or the wait after it would pass
        // without the key having worked.
        game.WaitUntil(() => game.ShowsBrass(Hub.Coordinates.ScreenBounds) && !IsCameraFree(), "the game view");
        game.Desktop.Press("f");
        game.WaitUntil(IsCameraFree, "the rebound key to free the camera");
    }

    /// <summary>
    /// Brass in a strip 40 wide at the button's place counts as a free camera.
    /// </summary>
    private bool IsCameraFree() => game.ShowsBrass(Hub.ortalaButonMobil.ScreenBounds with { Width = 40 });

    private void SailRoundTheIslandToATypedCell()
    {
        var island = Home.Islands.MinBy(island => Vector2.Distance(island.Centre, Home.Start.XZ))!;
        // Mirrors the start through the island's centre, so that the island lies between: a start
        // at 10 and a centre at 30 give 50.
        var cell = GridCell.At((2 * island.Centre - Home.Start.XZ).AtHeight(0));
        var goal = Home.Frame.Water.Position + new Vector2(cell.Place.X, cell.Place.Z);

        game.Fill(Hub.Coordinates.kordinatSayiInputText, cell.Digits);
        game.Fill(Hub.Coordinates.kordinatHarfInputText, cell.Letters);
        game.Desktop.Press("Return");
        game.Twin.Press(Key.Return);

        game.WaitUntil(
            () => game.Berth is { } berth && Vector2.Distance(new(berth.X, berth.Z), goal) < GridCell.Size,
            "the ship behind the island");
    }

    private void PanAndZoom()
    {
        game.Desktop.Press("Down");
        game.Twin.Press(Key.DownArrow);
        game.WaitUntil(IsCameraFree, "the free camera");

        var slider = Hub.KameraUzaklikSlider;
        var nearest = Rect.Around(slider.PointOf(slider.Maximum), new Vector2(12));
        // The slider's end must be bare before the wheel turns, or the wait below would prove
        // nothing.
        Assert.False(game.ShowsBrass(nearest));
        for (var notch = 0; notch < 10; notch++)
        {
            game.Click(Ui.DesignSize / 2, WheelUp);
        }

        game.WaitUntil(() => game.ShowsBrass(nearest), "the zoom slider at its end");
    }

    private void SailToAGateFoundOnTheMinimapAndPassIt()
    {
        var here = game.Berth!;
        var gate = Home.Gates.MinBy(gate => Vector2.Distance(gate.Position.XZ, new(here.X, here.Z)))!;
        var chart = Hub.Minimap.miniMapHarita.ScreenBounds;
        // The share is measured back from the camera limits' end, and its axes are swapped for the
        // click: (0.25, 0.5) lands half the chart's width and a quarter of its height from its
        // corner.
        var share = (Home.Frame.CameraLimits.End - (gate.Position + Hub.maincamera.targetOffset).XZ)
            / Home.Frame.Water.Size;
        game.Click(chart.Position + new Vector2(share.Y, share.X) * chart.Size);

        // Each try is ignored until it can work: the click during the lock that follows a press on the interface,
        // and the key until the ship is in the gate.
        game.WaitUntil(
            () =>
            {
                game.Click(Ui.DesignSize / 2);
                game.Desktop.Press("v");
                return game.Berth?.Map == gate.ToMap;
            },
            "the next map");
    }

    private void RebindTheCameraLock()
    {
        game.Click(Slot.Menu);
        game.Click(Slot.Settings);
        game.Click(Slot.Controller);
        game.Click("Space");
        game.Click("F", within: Hub.klavyeCanvas);
        // Waits for the store to hold the key, because the restart that follows must find it
        // there.
        game.WaitUntil(() => game.Preference("gemiyekilitlenkeykod") == "F", "the stored key");
    }
}
