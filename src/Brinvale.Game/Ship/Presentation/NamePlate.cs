namespace Brinvale.Game;

/// <summary>The name, health bar and second line under a ship.</summary>
public sealed class NamePlate : Column
{
    /// <summary>How far down the screen from the ship's middle it hangs, in world units.</summary>
    private const float Drop = 4.4f;

    private static readonly Colour Healthy = new(0.35f, 1, 0);
    private static readonly Colour Hurt = new(1, 1, 0);
    private static readonly Colour Dying = new(1, 0, 0);

    private NamePlate() => Replace(oyuncuadi, Slider, oyuncuid);

    /// <summary>The name line.</summary>
    public Label oyuncuadi { get; } = new(Phrase.Empty, Theme.OverSea with { Size = 13 });

    /// <summary>The medal line.</summary>
    public Label oyuncuid { get; } = new(Phrase.Empty, Theme.OverSea with { Size = 19 });

    public Meter Slider { get; } = new Gauge(Healthy) { Width = 66, Height = 7, Margin = new Insets(0, 1) };

    /// <summary>Hangs a plate from a new child "OyuncuCanvas" of a ship.</summary>
    public static NamePlate Attach(SceneObject ship)
    {
        var plate = new NamePlate();
        var canvas = ship.AddChild("OyuncuCanvas").Add(new FixRotation()).Object;
        var holder = canvas.AddChild("OyuncuAdBilgileri");
        holder.LocalPosition = -Vector3.UnitY * Drop;
        holder.Add(new WorldWidget(plate) { Pivot = new Vector2(0.5f, 0) });
        plate.OyuncuAdiBoyutunuAyarla();
        return plate;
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
