namespace Brinvale.Game;

/// <summary>The own ship's portrait, level, health, experience and purse. Both layouts share it.</summary>
public sealed class StatusPanel : Plate
{
    private readonly CaptionedGauge CanSlider = new(Colour.Hex(0x4CB93F)) { Tooltip = Tips.Text(Slot.Health) };
    private readonly CaptionedGauge TecrubeSlider = new(Colour.Hex(0x3D8FE0)) { Tooltip = Tips.Text(Slot.ExperiencePoint) };
    private readonly Label mobilLevelText = new Heading { Style = Theme.Strong };
    private readonly Label MarketAltin = Purse(Slot.Gold);
    private readonly Label MarketElmas = Purse(Slot.Diamond);

    public StatusPanel()
    {
        var bars = new Column(mobilLevelText, CanSlider, TecrubeSlider) { Gap = 3, Grow = 1 };
        Replace(
            new Row(Portrait, bars) { Gap = Space.Small },
            new Row(new Glyph(Icon.Gold, 20), MarketAltin, new Glyph(Icon.Diamond, 20), MarketElmas) { Gap = Space.Tiny });
        Gap = 6;
    }

    public Image Portrait { get; } = new Glyph(null, 66) { Background = Skins.Well, Padding = 2 };

    public void ShowHealth(int health, int maximum) => CanSlider.ShowHealth(health, maximum);

    public void ShowBalances(long gold, long diamonds, long experience)
    {
        var level = Player.KullaniciLevelHesapla(experience);
        var lower = level == Levels.HighestLevel ? 0 : Levels.LevelHesaplaAltLimitDondur(experience);
        var maxtecrubepuan = Levels.LevelHesaplaDondur(experience);
        (TecrubeSlider.Value, TecrubeSlider.Maximum) = (experience - (double)lower, maxtecrubepuan - lower);
        TecrubeSlider.Caption.Text = $"{experience.Grouped} / {maxtecrubepuan.Grouped}";
        mobilLevelText.Text = Phrase.Of($"{Slot.LevelLabel} {level}");
        MarketAltin.Text = gold.Grouped;
        MarketElmas.Text = diamonds.Grouped;
    }

    private static Body Purse(Phrase currency) =>
        new() { Style = Theme.Small with { Bold = true }, Grow = 1, MaxLines = 1, Tooltip = Tips.Text(currency) };
}
