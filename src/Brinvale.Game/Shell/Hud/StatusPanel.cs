/*
 * Builds its tree of widgets once, in the constructor, and afterwards changes only what they show.
 * Callers set Portrait and PlayerName directly, while ShowHealth and ShowBalances push new figures
 * into the private widgets. The level is not passed in: ShowBalances hands the experience to
 * LevelHesapla, which derives the badge, the bar and its caption from that one number.
 */
namespace Brinvale.Game;

/// <summary>The own ship's portrait, name, level, health, experience and purse. Both layouts share it.</summary>
public sealed class StatusPanel : Plate
{
    private const float IconSize = 20;

    private readonly CaptionedGauge CanSlider = new(Colour.Hex(0x4CB93F)) { Grow = 1 };
    private readonly Label MarketAltin = Purse();
    private readonly Label MarketElmas = Purse();

    private readonly Label mobilLevelText = new Heading
    {
        Style = Theme.Small.Centred with { Bold = true },
        Background = Skins.Plate,
        Width = 26,
        Height = 22,
        Anchor = Anchor.BottomLeft,
    };

    public StatusPanel()
    {
        // Property initialisers run before this body, so PlayerName and TecrubeSlider already
        // exist although they are declared further down.
        var lines = new Column(
            PlayerName,
            Marked(Icon.Health, Slot.Health, CanSlider),
            Marked(Icon.Experience, Slot.ExperiencePoint, TecrubeSlider))
        {
            Gap = 3,
            Grow = 1,
        };
        Replace(
            new Row(new Panel(Portrait, mobilLevelText), lines) { Gap = 6 },
            new Row(Marked(Icon.Gold, Slot.Gold, MarketAltin), Marked(Icon.Diamond, Slot.Diamond, MarketElmas)));
        Gap = 6;
    }

    public Image Portrait { get; } = new Glyph(null, 66) { Background = Skins.Well, Padding = 2 };

    public Label PlayerName { get; } = new Body { Style = Theme.Strong, MaxLines = 1 };

    /// <summary>The experience bar, which shows the way through the level.</summary>
    public CaptionedGauge TecrubeSlider { get; } = new(Colour.Hex(0x3D8FE0)) { Grow = 1 };

    public void ShowHealth(int health, int maximum) => CanSlider.ShowHealth(health, maximum);

    public void ShowBalances(long gold, long diamonds, long experience)
    {
        LevelHesapla(experience);
        MarketAltin.Text = gold.Grouped;
        MarketElmas.Text = diamonds.Grouped;
    }

    /// <summary>
    /// Static because field initialisers call it, and they cannot use instance methods; each call
    /// makes a separate label.
    /// </summary>
    private static Body Purse() => new() { Style = Theme.Small with { Bold = true }, Grow = 1, MaxLines = 1 };

    /// <summary>
    /// The icon stands in for a written caption, so the tooltip on the row carries its meaning.
    /// </summary>
    private static Row Marked(Picture icon, Phrase meaning, Widget value) =>
        new(new Glyph(icon, IconSize), value) { Gap = Space.Tiny, Grow = 1, Tooltip = Tips.Text(meaning) };

    /// <summary>Shows the level and the way through it. The last is so narrow that its bar starts at 0.</summary>
    private void LevelHesapla(long experience)
    {
        var level = Player.KullaniciLevelHesapla(experience);
        var lower = level == Levels.HighestLevel ? 0 : Levels.LevelHesaplaAltLimitDondur(experience);
        // Bar and caption count differently: with lower 1000, maxtecrubepuan 3000 and experience
        // 1500, the bar stands at 500 of 2000 while the caption gives 1500 and 3000.
        var maxtecrubepuan = Levels.LevelHesaplaDondur(experience);
        (TecrubeSlider.Value, TecrubeSlider.Maximum) = (experience - (double)lower, maxtecrubepuan - lower);
        TecrubeSlider.Caption.Text = $"{experience.Grouped} / {maxtecrubepuan.Grouped}";
        mobilLevelText.Text = $"{level}";
        mobilLevelText.Tooltip = Tips.Text(Phrase.Of($"{Slot.LevelLabel} {level}"));
    }
}
