/*
 * Tests the minimap, the typed cell and the rulers of one client. Presses are placed as shares of
 * the chart's bounds on the screen, and the result is read from the camera's position or the
 * ship's berth. The camera must move without the ship when the chart is used, while a typed cell
 * must move the ship, on the server too. Bonus rooms are the exception that takes neither.
 */
namespace Brinvale.Game.Tests;

public sealed class MinimapTests : IDisposable
{
    private const int BonusRoom = 107;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public MinimapTests() => anne = sea.Join("AnneBonny");

    /// <summary>
    /// Read afresh at each use, because the size option changes the bounds.
    /// </summary>
    private Rect Chart => anne.Hub.Minimap.miniMapHarita.ScreenBounds;

    private Vector2 CameraPlace => anne.Hub.maincamera.Object.Position.XZ;

    public void Dispose() => sea.Dispose();

    [Theory]
    [InlineData(100)]
    [InlineData(0)]
    public void PressingAndDraggingLooksThereWithoutSailing(int size)
    {
        anne.Hub.SetOption(PreferenceKey.MinimapSize, size);
        sea.Move(anne, 6);
        var berth = anne.Position;

        // Right on the chart is -Z and up is +X, over 500 units. From the middle of map 6 at
        // (1350, 1250), 0.2 right gives z 1150 and 0.4 up gives x 1550. The camera itself stands
        // 20 units short of that, at 1530.
        anne.Click(Chart.Centre + Chart.Size * new Vector2(0.2f, -0.4f));
        Assert.InRange(Vector2.Distance(new(1530, 1150), CameraPlace), 0, 1);
        anne.Drag(Chart.Centre, Chart.Centre + Chart.Size * new Vector2(-0.3f, 0.1f));
        sea.Run(1);

        Assert.InRange(Vector2.Distance(new(1280, 1400), CameraPlace), 0, 1);
        Assert.True(anne.Hub.EkranKaydirmali && anne.Sees(Slot.FocusYourShip));
        Assert.Equal(berth, anne.Position);
    }

    [Theory]
    [InlineData(20, "(10 / 2)")]
    [InlineData(22, "PVP")]
    [InlineData(BonusRoom, "Bonus")]
    public void ItNamesTheMap(int map, string label)
    {
        sea.Move(anne, map);
        Assert.True(anne.Sees(label));
    }

    [Fact]
    public void OtherShipsAreMarkedOnlyWhileNearAndVisible()
    {
        var mary = sea.JoinBeside(anne, "MaryRead");
        Assert.True(IsMarked());

        // The value 2 hides the ship from Anne's minimap and 1 brings it back, so distance alone
        // explains the last check.
        sea.OnServer(mary).gemiOzelBirSeyYapti = 2;
        Assert.False(IsMarked());

        sea.OnServer(mary).gemiOzelBirSeyYapti = 1;
        sea.Move(mary, 1, SeaChart.Find(1)!.Gates[0].Position);
        Assert.False(IsMarked());

        bool IsMarked()
        {
            // Gives the change time to reach Anne's client before her copy of the ship is read.
            sea.Run(0.3);
            return anne.Ship("MaryRead")!.Object.Require<MinimapMarker>().IsRunning;
        }
    }

    [Fact]
    public void ATypedCellIsSailedTo()
    {
        // Starts about 14 units from the cell, so that 3 seconds are enough to arrive.
        sea.Move(anne, 2, new Vector3(1580, 0, 420));

        anne.SailToCell("7", "ab");
        sea.Run(3);

        Assert.Equal("07/AB", anne.ShownCell);
        Assert.Equal(new Vector3(1590, 0, 430), anne.Position);
        Assert.Equal(new Vector3(1590, 0, 430), sea.OnServer(anne).Object.Position);
    }

    /// <summary>
    /// BX and 51 name no cell on any map. 45/BW does name one, but the bonus room has no such
    /// place.
    /// </summary>
    [Theory]
    [InlineData(1, "25", "BX")]
    [InlineData(1, "51", "AB")]
    [InlineData(BonusRoom, "45", "BW")]
    public void WhatIsNoCellOfTheMapMovesNothing(int map, string number, string letters)
    {
        sea.Move(anne, map);
        var berth = anne.Position;

        anne.SailToCell(number, letters);
        sea.Run(1);

        Assert.Equal(berth, anne.Position);
    }

    [Fact]
    public void ABonusRoomIgnoresTheMinimapAndHasNoRulers()
    {
        anne.Hub.SetOption(PreferenceKey.Rulers, 1);
        // The rulers must be shown here first, or finding them hidden in the room would prove
        // nothing.
        Assert.True(anne.Hub.KordinatArayuzObje.IsShown);
        sea.Move(anne, BonusRoom);
        var before = CameraPlace;

        anne.Click(Chart.Centre + Chart.Size / 4);

        Assert.Equal(before, CameraPlace);
        Assert.False(anne.Hub.KordinatArayuzObje.IsShown);
    }

    [Theory]
    [InlineData(-100)]
    [InlineData(-30)]
    public void TheRulersMarkACellWhereItIsSeenAtAnyZoom(int zoom)
    {
        sea.Move(anne, 11);
        anne.Hub.KameraUzaklikSlider.Value = zoom;
        sea.Run(1);

        // Tries the ship's own place and a point on either side of it. Each pixel must fall within
        // the area the rulers give its cell, with one pixel to spare.
        foreach (var offset in new Vector3[] { default, new(13.2f, 0, -27.3f), new(-16.1f, 0, 22.2f) })
        {
            var point = anne.Position + offset;
            var pixel = anne.PixelOf(point);
            Assert.True(Kordinat.AreaOf(GridCell.At(point)).Grown(1).Contains(pixel));
        }
    }
}
