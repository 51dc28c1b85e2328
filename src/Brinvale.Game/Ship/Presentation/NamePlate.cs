namespace Brinvale.Game;

/// <summary>
/// The name, health bar and second line under a ship. It hangs just below the ship's foot, which grows and shrinks with
/// the zoom, by a gap on the screen that does not, so that at a near zoom it stays by its own ship instead of reaching
/// down to whatever lies below.
/// </summary>
public sealed class NamePlate : Column
{
    /// <summary>In logical units.</summary>
    private const float GapBelowMarks = 4;

    private static readonly Colour Healthy = new(0.35f, 1, 0);
    private static readonly Colour Hurt = new(1, 1, 0);
    private static readonly Colour Dying = new(1, 0, 0);

    /// <summary>How far down the screen a point on the water lies for each unit nearer the viewer.</summary>
    private static readonly float Slant =
        Vector3.Transform(Vector3.UnitY, GameManager.ViewRotation) is var up ? new Vector2(up.X, up.Z).Length() : 0;

    private readonly SceneObject holder;

    private NamePlate(SceneObject holder)
    {
        this.holder = holder;
        Replace(oyuncuadi, Slider, oyuncuid);
        Padding = new Insets(0, GapBelowMarks, 0, 0);
    }

    /// <summary>The name line.</summary>
    public Label oyuncuadi { get; } = new(Phrase.Empty, Theme.OverSea with { Size = 13 });

    /// <summary>The medal line.</summary>
    public Label oyuncuid { get; } = new(Phrase.Empty, Theme.OverSea with { Size = 19 });

    public Meter Slider { get; } = new Gauge(Healthy) { Width = 66, Height = 7, Margin = new Insets(0, 1) };

    /// <summary>Hangs a plate from a new child "OyuncuCanvas" of a ship, under its figure if it has one yet.</summary>
    public static NamePlate Attach(SceneObject ship, IFigure? figure)
    {
        var canvas = ship.AddChild("OyuncuCanvas").Add(new FixRotation()).Object;
        var holder = canvas.AddChild("OyuncuAdBilgileri");
        var plate = new NamePlate(holder);
        holder.Add(new WorldWidget(plate) { Pivot = new Vector2(0.5f, 0) });
        if (figure is not null)
        {
            plate.HangUnder(figure);
        }

        plate.OyuncuAdiBoyutunuAyarla();
        return plate;
    }

    /// <summary>
    /// Moves it below a figure that the ship has taken: below the ring of a ship, which the own ship always shows, and
    /// below the base of a tower or a creature, whose neighbours may stand close below it.
    /// </summary>
    public void HangUnder(IFigure figure)
    {
        var reach = figure is ShipLook ? ShipBody.MarkRadius(figure) : Math.Max(figure.Length, figure.Beam) / 2;
        holder.LocalPosition = -Vector3.UnitY * reach * Slant;
    }

    /// <summary>At exactly half, the bar keeps the colour that it had.</summary>
    public static void ShowHealth(Meter bar, int health, int maximum)
    {
        (bar.Value, bar.Maximum) = (health, maximum);
        bar.Colour = health > maximum * 0.5 ? Healthy
            : health < maximum * 0.25 ? Dying
            : health < maximum * 0.5 ? Hurt
            : bar.Colour;
    }

    /// <summary>Takes the size that the options ask for.</summary>
    public void OyuncuAdiBoyutunuAyarla() =>
        Zoom = float.Lerp(5 / 6f, 1.5f, GameManager.gm.Share(PreferenceKey.NamePlateSize));
}
