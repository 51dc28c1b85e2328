namespace Brinvale.Game;

/// <summary>The rulers along the top and left edges, which name the grid cells that are in view.</summary>
public sealed class Kordinat : Widget
{
    /// <summary>The width of the letters' strip and the height of the numbers'.</summary>
    public static readonly Vector2 Thickness = new(28, 20);

    private static readonly Colour Strip = Colour.Hex(0x06101D).Faded(0.7f);

    private readonly TextLayout[] letters = new TextLayout[GridCell.Last + 1];
    private readonly TextLayout[] numbers = new TextLayout[GridCell.Last + 1];
    private float setForUnit;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        for (var index = 0; index <= GridCell.Last && setForUnit != Unit; index++)
        {
            var cell = new GridCell(index, index);
            letters[index] = Ui.Typesetter.SetPlain(cell.Letters, Theme.Small, Unit);
            numbers[index] = Ui.Typesetter.SetPlain(cell.Digits, Theme.Small, Unit);
        }

        setForUnit = Unit;
        return default;
    }

    protected override void Paint(Canvas canvas, Rect area)
    {
        var hub = GameManager.gm;
        if (hub.ShownMap is not { Frame.Water: var water })
        {
            return;
        }

        var corner = Vector2.Round(Thickness * Unit);
        var (top, left) = (area with { Height = corner.Y }, new Rect(0, corner.Y, corner.X, area.Height - corner.Y));
        canvas.Fill(top, Strip);
        canvas.Fill(left, Strip);
        var focus = hub.maincamera.Focus;
        for (var index = 0; index <= GridCell.Last; index++)
        {
            var middle = water.End - new Vector2(GridCell.Size * (index - 0.5f));
            var across = hub.MainView.WorldToScreen(focus with { Z = middle.Y })?.X ?? 0;
            var down = hub.MainView.WorldToScreen(focus with { X = middle.X })?.Y ?? 0;
            Write(canvas, numbers[index], new Vector2(across, top.Centre.Y), top);
            Write(canvas, letters[index], new Vector2(left.Centre.X, down), left);
        }
    }

    private static void Write(Canvas canvas, TextLayout text, Vector2 centre, Rect strip)
    {
        if (strip.Contains(centre))
        {
            text.Draw(canvas, Vector2.Round(centre - text.Size / 2), Palette.Gold);
        }
    }
}
