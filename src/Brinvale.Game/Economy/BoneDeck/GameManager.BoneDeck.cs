namespace Brinvale.Game;

public sealed partial class GameManager
{
    public BoneDeckPage BoneDeck => field ??= new BoneDeckPage(KemikGuverteGelistir);

    /// <summary>The level.</summary>
    public Label kemikGuverteLevelText => BoneDeck.Level;

    /// <summary>The material that the next level takes.</summary>
    public Image kemikGuverteGelistirmeImage => BoneDeck.Material;

    /// <summary>The cost of the next level, and what the player has.</summary>
    public Label kemikGuverteGelistirmeMiktarText => BoneDeck.Cost;

    public Button kemikGuverteGelistirButon => BoneDeck.Upgrade;

    /// <summary>The picture of each tier's material.</summary>
    public IReadOnlyList<Picture?> kuruKafaResimleri { get; } =
        [.. BlacksmithData.Loaded.BoneDeck.Select(Materials.Picture)];

    /// <summary>The badge of each level, as the name plates show it.</summary>
    private IReadOnlyList<Picture> BoneDeckBadges { get; } =
        [.. Enumerable.Range(0, BoneDeckLevels.Highest + 1).Select(NumberedBadges.BoneDeck)];

    /// <summary>Asks what the player has of the bone deck's materials.</summary>
    public void KemikGuverteBilgiCek() => Me?.KemikGuverteBilgiCekSQL();

    public void KemikGuverteGelistir() => Me?.KemikGuverteGelistirSQL();

    /// <summary>Shows the own ship's level and what its next level costs, green when the player has enough.</summary>
    public void KemikGuverteMenusunuDuzenle(int[] counts)
    {
        var level = Me?.oyuncununkemikguvertesi ?? 0;
        kemikGuverteLevelText.Text = Phrase.Of($"{Slot.LevelLabel}{level.Digits}");
        BoneDeck.Badge.Picture = BoneDeckBadges.ElementAtOrDefault(level);
        var next = BoneDeckLevels.NextCost(level);
        kemikGuverteGelistirmeImage.Visible = kemikGuverteGelistirButon.Visible = next is not null;
        if (next is not var (tier, cost))
        {
            return;
        }

        kemikGuverteGelistirmeImage.Picture = kuruKafaResimleri[tier];
        kemikGuverteGelistirmeImage.Tooltip = Tips.Text(Materials.Name(BlacksmithData.Loaded.BoneDeck[tier]));
        var text = $"{cost.Digits} / {counts[tier].Digits}";
        kemikGuverteGelistirmeMiktarText.Text = Materials.Compared(text, counts[tier] >= cost);
    }

    [Joins(nameof(FillInventory), InventoryPage.BoneDeck)]
    private void AddBoneDeckPage(TabbedWindow inventory) =>
        inventory.AddPage(Slot.BoneDeck, BoneDeck, KemikGuverteBilgiCek);
}
