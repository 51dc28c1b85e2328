/*
 * Drives the hotbar's item menu, and the touch layout that can take the hotbar's place, through a
 * test client and checks rows, counts and tints. The constructor gives each test its own TestSea
 * with one joined player, and Dispose ends it. Open clicks a menu's button and then runs the sea
 * so that the server's reply can arrive; the other helpers read rows and labels from the hub
 * afterwards. A click on the button of the menu that is already open closes it, so the order of
 * the Open calls matters.
 */
namespace Brinvale.Game.Tests;

public sealed class ItemMenuTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public ItemMenuTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private ItemMenuWindow Menu => anne.Hub.malzemelerKonumCanvas;

    [Fact]
    public void AMenuShowsWhatIsOwnedInFixedPlacesAndItsButtonClosesIt()
    {
        Open(ItemMenu.Cannonballs);
        var firework = Row(Good.FireworkCannonball).Handle.ScreenBounds;
        Assert.Equal(
            [Good.IronCannonball, Good.HealingCannonball, Good.FlameCannonball, Good.FireworkCannonball,
                Good.BloodCannonball],
            ShownRows());
        Assert.Equal(
            [$"{Slot.QuantityLabel.Text} ∞", $"{Slot.QuantityLabel.Text} 500", $"{Slot.DamageLabel.Text} 65"],
            [Quantity(Good.IronCannonball), Quantity(Good.FlameCannonball), Effect(Good.FireworkCannonball)]);

        // This second click closes the menu. That is checked for itself, and it also leaves the
        // menu closed so that the Open after the stock change opens it again.
        Open(ItemMenu.Cannonballs);
        Assert.False(Menu.Visible);

        // Taking all 500 flame balls must remove their row, while the firework row keeps the
        // bounds measured at the start: a row does not move up into a gap.
        sea.Server.TryTake(anne.Me.oyuncununid, new Amount(Good.FlameCannonball, 500));
        sea.Give(anne, Good.HolyCannonball, 1_250);
        Open(ItemMenu.Cannonballs);
        Assert.Equal(firework, Row(Good.FireworkCannonball).Handle.ScreenBounds);
        Assert.DoesNotContain(Good.FlameCannonball, ShownRows());
        Assert.Equal($"{Slot.QuantityLabel.Text} 1.250", Quantity(Good.HolyCannonball));
        anne.Hover(Row(Good.HolyCannonball).Handle);
        Assert.True(anne.Sees($"{Slot.DamageLabel.Text} 50. {Slot.HolyCannonballHint.Text}"));
    }

    [Fact]
    public void AnotherMenusButtonSwitchesTheMenuAndAnEmptyOneSaysSo()
    {
        Open(ItemMenu.Consumables);
        Open(ItemMenu.Bag);
        Assert.Equal(Slot.Bag.Text, Menu.Title.Text.ToString());
        Assert.Equal([Good.CallForAid, Good.Compass, Good.AttackArea, Good.ShadowOfTortuga], ShownRows());

        // The query is lazy and runs when the spread below builds the argument, so it reads the
        // amounts held at that moment and the take empties each bag item.
        var bag = Item.In(ItemMenu.Bag).Select(item => new Amount(item.Good, sea.Holding(anne, item.Good)));
        Assert.True(sea.Server.TryTake(anne.Me.oyuncununid, [.. bag]));
        // The way round through another menu is needed, because a click on Bag while Bag is open
        // would close it.
        Open(ItemMenu.Activatable);
        Open(ItemMenu.Bag);
        Assert.Empty(ShownRows());
        Assert.True(anne.Sees(Caption.NothingYet));
    }

    [Fact]
    public void ARowUsesItsItemAndItsCountFollowsTheUse()
    {
        Open(ItemMenu.Cannonballs);
        anne.Click(Row(Good.BloodCannonball).Handle);
        sea.Run(0.25);
        Assert.Equal(4, anne.Me.seciligulleid);

        Open(ItemMenu.Consumables);
        var iceRockets = Row(Good.IceRocket).Handle.ScreenBounds;
        anne.Click(Row(Good.Bomb).Handle);
        sea.Run(0.25);
        Assert.Equal($"{Slot.QuantityLabel.Text} 9", Quantity(Good.Bomb));

        // One of the 9 bombs is left, so the next use spends the last one. Its row must then
        // vanish without moving the ice rockets.
        Assert.True(sea.Server.TryTake(anne.Me.oyuncununid, new Amount(Good.Bomb, 8)));
        sea.Run(20);
        anne.Click(Row(Good.Bomb).Handle);
        sea.Run(0.25);
        Assert.DoesNotContain(Good.Bomb, ShownRows());
        Assert.Equal(iceRockets, Row(Good.IceRocket).Handle.ScreenBounds);
    }

    [Fact]
    public void TheTouchLayoutShowsEveryCountAndTheBoostsState()
    {
        Open(ItemMenu.Bag);
        anne.Hub.SetOption(PreferenceKey.Joystick, 1);
        Assert.False(Menu.Visible);
        var touch = anne.Hub.TouchItems;
        // The player starts with 500 flame balls, so the labels below must read 1.500, with a dot
        // between the thousands.
        sea.Give(anne, Good.FlameCannonball, 1_000);
        sea.OnServer(anne).OyuncununMalzemeleriGuncelle();
        sea.Run(0.25);
        Assert.True(touch.IsShown && !anne.Hub.Hotbar.IsShown);
        Assert.Equal(
            [$"{Slot.QuantityLabel.Text} ∞", $"{Slot.QuantityLabel.Text} 1.500", "300", "50", "∞", "500"],
            [
                Label(Good.IronCannonball), Label(Good.FlameCannonball), Label(Good.Powder),
                anne.Hub.Attack.RocketCount.Text.ToString(), touch.mobilSeciliGulleSayisiText.Text.ToString(),
                touch.ekstraSifaGulleMiktarText.Text.ToString(),
            ]);

        // The pick from the popup must reach three places: the selected type becomes 2, the count
        // of the selected ball goes from ∞ to 1.500, and the picture changes. It also closes the
        // popup.
        anne.Click(touch.Openers[ItemMenu.Cannonballs]);
        anne.Click(Item.Of(Good.FlameCannonball).Name, within: anne.Hub.Ui.Popup);
        sea.Run(0.25);
        Assert.Equal((2, "1.500"), (anne.Me.seciligulleid, touch.mobilSeciliGulleSayisiText.Text.ToString()));
        Assert.Same(Icon.FlameCannonball, touch.DegistirilecekGulleMobil.Picture);
        Assert.Null(anne.Hub.Ui.Popup);

        // Red marks a boost that is off and green one that is on. The count's label must turn the
        // same green as the button.
        Assert.Equal(new Colour(1, 0, 0), touch.ToggleButton(Good.Shield).Tint);
        anne.Click(touch.ToggleButton(Good.Shield));
        sea.Run(0.25);
        var shield = touch.mobilMenuMalzemelerMiktar[(int)Good.Shield];
        Assert.Equal(new Colour(0, 1, 0), touch.ToggleButton(Good.Shield).Tint);
        Assert.Equal(new Colour(0, 1, 0), shield.Colour);
    }

    [Fact]
    public void ABadReplyIsLoggedOnceAndChangesNothing()
    {
        // Powder is put in a hotbar slot so that a wrongly accepted reply can be seen: the slot
        // would read 7 instead of 300.
        anne.Hub.HotbarBasilincaOlacakOlanOLayaDegerAta(0, (int)Good.Powder);
        Open(ItemMenu.Activatable);
        var server = sea.OnServer(anne);

        // Five bad inputs must give five warnings: a list one entry short, a full list whose last
        // entry is no number, a reply for menu 4, a bag list with an empty entry, and ball type 7
        // for the sprite.
        server.HotbarVerileriniCekDonenVeriSonucu([.. Enumerable.Repeat("7", Item.Count - 1)]);
        server.HotbarVerileriniCekDonenVeriSonucu([.. Enumerable.Repeat("7", Item.Count - 1), "seven"]);
        server.MalzemelerMenusuVerileriniAlDonenVeriSonucu(4, ["1", "1", "1", "1"]);
        server.MalzemelerMenusuVerileriniAlDonenVeriSonucu((int)ItemMenu.Bag, ["1", "1", ""]);
        sea.Run(0.25);
        anne.Hub.GulleSpriteDegistir(7);

        Assert.Equal(5, anne.Log.Warnings.Count);
        Assert.Equal(Cannonball.IronType, anne.Me.seciligulleid);
        Assert.Equal("300", anne.Hub.Hotbar.Slots[0].Count.Text.ToString());
        Assert.Equal(Slot.Activatable.Text, Menu.Title.Text.ToString());
        Assert.Equal([Good.Powder, Good.Shield, Good.BookOfEagleEye, Good.BookOfTigerClaw], ShownRows());
    }

    private void Open(ItemMenu menu)
    {
        anne.Click(ItemMenus.Title(menu), within: anne.Hub.Hotbar);
        sea.Run(0.25);
    }

    /// <summary>
    /// Single throws when a good has no row or more than one, so a wrong lookup fails here. The
    /// list also holds rows that are not shown, which is why ShownRows filters on IsShown.
    /// </summary>
    private ItemRow Row(Good good) => Menu.malzemelerItemlerButon.Single(row => row.Item.Good == good);

    private List<Good> ShownRows() =>
        [.. Menu.malzemelerItemlerButon.Where(row => row.Handle.IsShown).Select(row => row.Item.Good)];

    private string Quantity(Good good) => Row(good).TopMikatar.Text.ToString();

    private string Effect(Good good) => Row(good).TopHasar.Text.ToString();

    /// <summary>
    /// The touch counts are indexed by the number of the good itself, not by a place within a menu.
    /// </summary>
    private string Label(Good good) => anne.Hub.TouchItems.mobilMenuMalzemelerMiktar[(int)good].Text.ToString();
}
