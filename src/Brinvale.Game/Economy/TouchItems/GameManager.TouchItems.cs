/*
 * Keeps the touch layout's item row in step with the player's goods: new counts refresh its
 * labels, the hotbar and the menus, and a toggle change recolours a boost's button. The row is
 * built on first use around the rocket labels of the attack buttons, and the methods marked Joins
 * tie it to the game view, the options and the start.
 */
namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The count at which powder and the shield are switched off; "00" is not it.</summary>
    private const string NoneLeft = "0";

    private static readonly Colour SwitchedOn = new(0, 1, 0);
    private static readonly Colour SwitchedOff = new(1, 0, 0);

    /// <summary>The items of the touch layout.</summary>
    public TouchItems TouchItems => field ??= new TouchItems(this, Attack.RocketCount, Attack.IceRocketCount);

    /// <summary>
    /// Shows the latest item counts, wherever they are shown, and switches off powder or the shield once none is left.
    /// </summary>
    public void MobilMenuMalzemeleriYenile(string[] gelenMiktarlar)
    {
        // The flag is tested first because the call takes no wanted state: it must not run while
        // powder is already off.
        if (oyuncuBarutAktiflikDurumu && gelenMiktarlar[(int)Good.Powder] == NoneLeft)
        {
            BarutAktiflikDurumunuDegistir();
        }

        if (oyuncuKalkanAktiflikDurumu && gelenMiktarlar[(int)Good.Shield] == NoneLeft)
        {
            KalkanAktiflikDurumunuDegistir();
        }

        var labels = TouchItems.mobilMenuMalzemelerMiktar;
        // The labels were built from Item.All, so pairs match by position; a count array too short
        // for an item's index throws.
        foreach (var (item, label) in Item.All.Zip(labels))
        {
            var count = gelenMiktarlar[item.Index];
            label.Text = item.Menu is ItemMenu.Cannonballs or ItemMenu.Bag
                ? ItemCounts.Quantity(item, count)
                : ItemCounts.Shown(item, count);
        }

        // The selected and the healing cannonball have labels of their own, which the loop does
        // not reach.
        var selected = SelectedCannonball;
        TouchItems.mobilSeciliGulleSayisiText.Text = ItemCounts.Shown(
            Item.Of(selected.Item), gelenMiktarlar[(int)selected.Item]);
        TouchItems.ekstraSifaGulleMiktarText.Text = ItemCounts.Shown(
            Item.Of(Good.HealingCannonball), gelenMiktarlar[(int)Good.HealingCannonball]);
        ShowHotbarCounts(gelenMiktarlar);
        ShowMenuCounts(gelenMiktarlar);
    }

    [Joins(nameof(FillGameView), 61)]
    private void PlaceTouchItems(GameView view) => view.Bottom.Add(TouchItems);

    [Joins(nameof(ApplyOptions))]
    private void ShowTouchItems() => TouchItems.Visible = joystickacikmimod;

    [Joins(nameof(ShowToggle))]
    private void ColourTouchToggle(Good item, bool isOn) =>
        TouchItems.ShowToggle(item, isOn, isOn ? SwitchedOn : SwitchedOff);

    [Joins(nameof(StartFeatures), StartOrder.Stage + 1)]
    private void ShowTogglesOff()
    {
        // Each toggled item needs a button among the row's boosts, as ShowToggle throws on a good
        // it has no entry for.
        foreach (var item in Item.All.Where(item => item.IsToggled))
        {
            ColourTouchToggle(item.Good, isOn: false);
        }
    }
}
