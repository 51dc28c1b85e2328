/*
 * Each button passes only its count to the hub, which pairs it with the grade stored before this
 * window opened.
 */
namespace Brinvale.Game;

/// <summary>Asks how many pieces of a grade of equipment to buy.</summary>
public sealed class EquipmentQuantityWindow : Window
{
    /// <summary>
    /// The title starts empty; the hub sets the grade's name before each opening.
    /// </summary>
    public EquipmentQuantityWindow(GameManager hub)
        : base(Phrase.Empty, Icon.Shipyard)
    {
        IsModal = true;
        Width = 440;
        var choices = Units.Choices.Select(units =>
            new GoldButton(units.Caption, () => hub.MarketSatinAlmaMenusunuAc(units.Count)) { Grow = 1 });
        Content.Replace(
            new Body(Slot.HowManyUnits) { Style = Theme.Body.Centred, MaxLines = 2 },
            new Row(choices) { Gap = Space.Small });
    }
}
