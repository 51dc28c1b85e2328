namespace Brinvale.Tour;

public static class IconStops
{
    private const int Columns = 26;

    /// <summary>A sheet of every icon, on which one that is broken or out of style stands out.</summary>
    [Stop("icons")]
    public static TestClient Icons(TestSea sea)
    {
        var client = sea.Launch();
        var icons = Assets.In("icons").Select(path => new Glyph(Assets.Svg(path), 40));
        var sheet = new Grid(Columns, icons) { RowGap = Space.Tiny };
        client.Hub.Ui.Root.Replace(new Plate(new Scroller(sheet) { Grow = 1 }) { Margin = Space.Medium });
        return client;
    }
}
