/*
 * Writes health on a gauge, and touches bar and caption only when the numbers differ from those
 * last shown.
 */
namespace Brinvale.Game;

/// <summary>A gauge with its numbers written on it.</summary>
public sealed class CaptionedGauge : Gauge
{
    /// <summary>
    /// Null until the first call, so that even 0 of 0 is written once.
    /// </summary>
    private (int Health, int Maximum)? shown;

    public CaptionedGauge(Colour colour)
        : base(colour)
    {
        Add(Caption);
        Height = 20;
    }

    public Label Caption { get; } = new Body { Style = Theme.OverSea with { Size = 12 } };

    public void ShowHealth(int health, int maximum)
    {
        if (shown != (health, maximum))
        {
            shown = (health, maximum);
            (Value, Maximum) = (health, maximum);
            // Health of -5 reads as 0 here, though Value receives -5.
            Caption.Text = $"{Math.Max(health, 0).Grouped}/{maximum.Grouped}";
        }
    }
}
