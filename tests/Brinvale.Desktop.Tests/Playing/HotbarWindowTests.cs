/*
 * Plays one path with real mouse and keyboard input: a bomb is dragged from the consumables onto a
 * hotbar slot, and that slot's key then uses it up. The twin's layout supplies the screen points,
 * while the outcome is read from the game's preferences and the server's store.
 */
using System.Globalization;
using Brinvale.Game;

namespace Brinvale.Desktop.Tests;

public sealed class HotbarWindowTests : IDisposable
{
    private const int Slot = 4;

    private readonly PlayedGame game = new();

    private GameManager Hub => game.Twin.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnItemDraggedWithTheMouseOntoTheHotbarStaysThereAndItsKeyUsesIt()
    {
        game.Register("AnneBonny");
        game.Click(ItemMenus.Title(ItemMenu.Consumables), within: Hub.Hotbar);
        game.TwinSea.Run(0.5);
        var row = Hub.malzemelerKonumCanvas.malzemelerItemlerButon.Single(row => row.Item.Good == Good.Bomb);
        var (from, to) = (row.Handle.ScreenBounds.Centre, Hub.Hotbar.Slots[Slot].ScreenBounds.Centre);
        // The twin's window says nothing of the real one, so the drag waits until brass shows on
        // the real screen.
        game.WaitUntil(() => game.ShowsBrass(Hub.malzemelerKonumCanvas.ScreenBounds), "the consumables");

        game.Desktop.Drag((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);

        var bomb = Item.Of(Good.Bomb).HotbarId.ToString(CultureInfo.InvariantCulture);
        game.WaitUntil(() => game.Preference(PreferenceKey.HotbarItem(Slot)) == bomb, "the bomb on its slot");
        // Counted before the key is pressed, so that the wait can look for exactly one bomb fewer.
        var bombs = game.Holding(Good.Bomb);
        game.Desktop.Press(KeyBindings.ShownForm(Hub.Keys[KeyBindings.OfHotbar(Slot)]).ToLowerInvariant());
        game.WaitUntil(() => game.Holding(Good.Bomb) == bombs - 1, "the bomb dropped by its key");
        game.AssertNoError();
    }
}
