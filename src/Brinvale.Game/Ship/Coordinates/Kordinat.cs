namespace Brinvale.Game;

/// <summary>
/// The rulers along the top and the side edge, which name the grid cells that are in view. Their marks are projected
/// through the camera, so they stay true at any zoom.
/// </summary>
public sealed class Kordinat : Widget
{
    /// <summary>The width of the letters' strip and the height of the numbers'.</summary>
    public static readonly Vector2 Thickness = new(28, 20);

    private static readonly Colour Strip = Colour.Hex(0x06101D).Faded(0.78f);
    private static readonly Colour Tick = Palette.Gold.Faded(0.55f);
    private static readonly Colour OwnCell = Palette.Gold.Faded(0.25f);

    /// <summary>The letter strip's texts.</summary>
    private readonly TextLayout[] kordinatBelirleyeciHarf = new TextLayout[GridCell.Last + 1];

    /// <summary>The number strip's texts.</summary>
    private readonly TextLayout[] kordinatBelirleyeciSayi = new TextLayout[GridCell.Last + 1];

    private float setForUnit;

    /// <summary>The part of the screen between the marks that bound a cell's number and its letters.</summary>
    public static Rect AreaOf(GridCell cell)
    {
        var (hub, focus) = (GameManager.gm, GameManager.gm.maincamera.Focus);
        var corner = hub.ShownMap?.Frame.Water.Position ?? default;
        var world = cell.Area.Moved(corner);
        var (from, to) = (PixelOf(world.Position), PixelOf(world.End));
        return Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to));

        Vector2 PixelOf(Vector2 point) => Vector2.Round(new Vector2(
            hub.MainView.WorldToScreen(focus with { Z = point.Y })?.X ?? 0,
            hub.MainView.WorldToScreen(focus with { X = point.X })?.Y ?? 0));
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        for (var index = 0; index <= GridCell.Last && setForUnit != Unit; index++)
        {
            var cell = new GridCell(index, index);
            kordinatBelirleyeciHarf[index] = Ui.Typesetter.SetPlain(cell.Letters, Theme.Small, Unit);
            kordinatBelirleyeciSayi[index] = Ui.Typesetter.SetPlain(cell.Digits, Theme.Small, Unit);
        }

        setForUnit = Unit;
        return default;
    }

    protected override void Paint(Canvas canvas, Rect area)
    {
        if (GameManager.gm.MyShip is not { } ship)
        {
            return;
        }

        // The numbers run from left to right like the map's, and the letters stand on the side where rows begin.
        var corner = Vector2.Round(Thickness * Unit);
        var top = new Rect(IsMirrored ? 0 : corner.X, 0, area.Width - corner.X, corner.Y);
        var side = new Rect(IsMirrored ? area.Width - corner.X : 0, corner.Y, corner.X, area.Height - corner.Y);
        canvas.Fill(area with { Height = corner.Y }, Strip);
        canvas.Fill(side, Strip);

        var (own, outerClip, line) = (GridCell.At(ship.Position), canvas.Clip, MathF.Max(Pixels(1), 1));
        for (var index = 0; index <= GridCell.Last; index++)
        {
            var cell = AreaOf(new GridCell(index, index));
            var across = top with { X = cell.X, Width = cell.Width };
            var down = side with { Y = cell.Y, Height = cell.Height };
            canvas.Clip = outerClip.Intersect(top);
            canvas.Fill(across with { Width = line }, Tick);
            PaintCell(canvas, across, kordinatBelirleyeciSayi[index], index == own.Number);
            canvas.Clip = outerClip.Intersect(side);
            canvas.Fill(down with { Height = line }, Tick);
            PaintCell(canvas, down, kordinatBelirleyeciHarf[index], index == own.Letter);
        }

        canvas.Clip = outerClip;
    }

    private static void PaintCell(Canvas canvas, Rect area, TextLayout name, bool holdsOwnShip)
    {
        if (holdsOwnShip)
        {
            canvas.Fill(area, OwnCell);
        }

        name.Draw(canvas, area.Centre - name.Size / 2, holdsOwnShip ? Palette.Gold : Palette.Cream);
    }
}
