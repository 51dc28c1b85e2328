/*
 * Tests the hotbar: filling its slots by dragging, using them by key or click, and keeping them in
 * the client's preferences. Put fills a slot directly where the drag itself is not under test,
 * while OpenMenu and Row supply the rows to drag from. Slot contents are checked both on the
 * widgets and through Stored, which reads the saved preferences, where 0 means an empty slot.
 * Tests that depend on the server run the sea before asserting, and some push a server message to
 * the client themselves.
 */
namespace Brinvale.Game.Tests;

public sealed class HotbarTests : IDisposable
{
    /// <summary>A point of the screen where no widget is.</summary>
    private static readonly Vector2 OpenSea = new(640, 300);

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public HotbarTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private IReadOnlyList<ItemSlot> Slots => anne.Hub.Hotbar.Slots;

    [Fact]
    public void AnItemDraggedFromAMenuStaysOnItsSlotAfterARestart()
    {
        OpenMenu(ItemMenu.Consumables);
        var bombs = Row(Good.Bomb);

        anne.Drag(bombs.Handle, Slots[4]);
        sea.Run(0.25);
        Assert.True(anne.Hub.malzemelerKonumCanvas.Visible);
        Assert.DoesNotContain(Slots, slot => slot.Glow.Visible);

        var machine = anne.Quit();
        // The new client gets the same machine, so the slot can only be restored from the
        // preferences saved on it.
        var again = sea.Join("AnneBonny", machine);
        var slot = again.Hub.Hotbar.Slots[4];
        Assert.Equal(Item.Of(Good.Bomb).HotbarId, machine.Preferences.ReadInt("hotbarneyapacakkeykod4"));
        Assert.Equal((Good.Bomb, "10"), (slot.Item?.Good, slot.Count.Text.ToString()));
        Assert.True(slot.Icon.IsShown);
    }

    [Fact]
    public void ADraggedItemMovesOrReplacesAndLetGoOfOverTheSeaLeavesTheBar()
    {
        Put(3, Good.FlameCannonball);
        Put(8, Good.Rocket);

        // Dropping on an occupied slot moves the item and discards the one there: slot 3 becomes 0
        // and the rocket is gone from the bar, not swapped back.
        anne.Drag(Slots[3], Slots[8]);
        sea.Run(0.25);
        Assert.Equal([0, Item.Of(Good.FlameCannonball).HotbarId], Stored(3, 8));
        Assert.DoesNotContain(Item.Of(Good.Rocket).HotbarId, anne.Hub.hotbarneyapacakkeykod);

        // The status panel is a widget, so letting go over it leaves the item in its slot. Only a
        // drop where WidgetAt finds nothing clears the slot, and the null check below confirms
        // that the chosen point is such a place.
        anne.Drag(Slots[8].ScreenBounds.Centre, anne.Hub.Status.ScreenBounds.Centre);
        Assert.Equal(Item.Of(Good.FlameCannonball).HotbarId, Stored(8)[0]);

        Assert.Null(anne.Hub.Ui.WidgetAt(OpenSea));
        anne.Drag(Slots[8].ScreenBounds.Centre, OpenSea);
        Assert.Equal([0, 0], Stored(3, 8));
        Assert.False(Slots[8].Icon.IsShown);
        Assert.DoesNotContain(Slots, slot => slot.Glow.Visible);
    }

    [Fact]
    public void ARowWhoseLastItemGoesMidDragIsLetGoOf()
    {
        OpenMenu(ItemMenu.Consumables);
        var from = Row(Good.Bomb).Handle.ScreenBounds.Centre;
        anne.Send(InputEvent.MouseMove(from), InputEvent.Down(Key.Mouse0));
        // The pointer stops halfway and the button stays down, so the drag is still under way when
        // the stock is taken.
        anne.Send(InputEvent.MouseMove(Vector2.Lerp(from, Slots[4].ScreenBounds.Centre, 0.5f)));
        Assert.All(Slots, slot => Assert.True(slot.Glow.IsShown));

        Assert.True(sea.Server.TryTake(anne.Me.oyuncununid, new Amount(Good.Bomb, sea.Holding(anne, Good.Bomb))));
        // Taking the bombs on the server is not enough; this message makes the client refresh its
        // stock, which removes the row and ends the drag.
        sea.OnServer(anne).OyuncununMalzemeleriGuncelle();
        sea.Run(0.25);
        Assert.DoesNotContain(Slots, slot => slot.Glow.Visible);

        // Releasing over slot 4 now must store nothing, since the drag has already ended.
        anne.Send(InputEvent.MouseMove(Slots[4].ScreenBounds.Centre), InputEvent.Up(Key.Mouse0));
        Assert.Equal(0, Stored(4)[0]);
    }

    [Fact]
    public void TheLockKeepsItemsInPlaceButTheyCanStillBeUsed()
    {
        Put(2, Good.FlameCannonball);
        anne.Click(anne.Hub.Hotbar.Lock);
        OpenMenu(ItemMenu.Cannonballs);

        // The lock has to stop both directions: an item coming in from a menu and one being pulled
        // out over the sea.
        anne.Drag(Row(Good.HealingCannonball).Handle, Slots[5]);
        anne.Drag(Slots[2].ScreenBounds.Centre, OpenSea);
        Assert.Equal([Item.Of(Good.FlameCannonball).HotbarId, 0], Stored(2, 5));
        Assert.DoesNotContain(Slots, slot => slot.Glow.Visible);

        anne.Press(Key.Alpha2);
        Assert.Equal(2, anne.Me.seciligulleid);
        Assert.True(anne.Hub.bilgisayarMenuKilit);
    }

    [Fact]
    public void ASlotRunsItsItemByKeyAndByClickAndAnEmptyOneDoesNothing()
    {
        Put(1, Good.Bomb);
        Put(10, Good.BloodCannonball);
        var commands = anne.RecordCommands();

        // Slot 5 is empty, so neither the key nor the click may send a command to the server.
        anne.Press(Key.Alpha5);
        anne.Click(Slots[5]);
        sea.Run(0.25);
        Assert.DoesNotContain(nameof(Player.HotbarVerileriniCekSQL), commands);
        Assert.DoesNotContain(nameof(Player.DenizeBombaAt), commands);

        anne.Press(Key.Alpha1);
        anne.Click(Slots[10]);
        sea.Run(0.25);
        // The key on slot 1 used one of ten bombs, and the click on slot 10 selected cannonball
        // type 4.
        Assert.Equal((9, 4), (sea.Holding(anne, Good.Bomb), anne.Me.seciligulleid));
        Assert.Equal("9", Slots[1].Count.Text.ToString());
        Assert.InRange(Slots[1].Cooldown.Fill, 0.9f, 1);
        // The fill falls from near 1 to 0 as the cooldown runs out. Waiting for that lets the
        // rebound key use a second bomb below, taking the holding from 9 to 8.
        sea.Run(20);
        Assert.Equal(0, Slots[1].Cooldown.Fill);

        anne.Rebind(KeyAction.Hotbar1, Key.RightControl);
        anne.Press(Key.Escape);
        anne.Press(Key.RightControl);
        sea.Run(0.25);
        Assert.Equal(8, sea.Holding(anne, Good.Bomb));
        Assert.Contains("RC", Slots[1].Tree().OfType<Label>().Select(label => label.Text.ToString()));
    }

    /// <summary>
    /// The digits are slots pressed in turn: 0 iron, 1 healing, 2 flame, 3 firework. "211" selects
    /// flame, then healing, then flame again. In "2131" healing follows firework, so it is selected
    /// anew and gives 1; one more press in "21311" returns to 3, the type just before it, and not
    /// to flame.
    /// </summary>
    [Theory]
    [InlineData("011", 0)]
    [InlineData("211", 2)]
    [InlineData("21", 1)]
    [InlineData("2131", 1)]
    [InlineData("21311", 3)]
    public void TheHealingCannonballPressedAgainReturnsToTheTypeBefore(string keys, int selected)
    {
        Put(0, Good.IronCannonball);
        Put(1, Good.HealingCannonball);
        Put(2, Good.FlameCannonball);
        Put(3, Good.FireworkCannonball);

        foreach (var key in keys)
        {
            // Adding the digit works because the number keys have consecutive values.
            anne.Press(Key.Alpha0 + (key - '0'));
        }

        Assert.Equal(selected, anne.Me.seciligulleid);
    }

    [Fact]
    public void TheSelectedCannonballIsFramedAndAShipBackFromAReconnectFiresIronAgain()
    {
        Put(1, Good.IronCannonball);
        Put(2, Good.FlameCannonball);
        anne.Press(Key.Alpha2);
        Assert.Equal([false, true], [IsFramed(1), IsFramed(2)]);
        Assert.Same(Icon.FlameCannonball, anne.Hub.TouchItems.DegistirilecekGulleMobil.Picture);

        var sent = anne.RecordCommands();
        anne.Suspend(3.1);
        // Recording began after the first login, so finding the login command proves a new one.
        // The flag alone could still be true from the old session.
        sea.RunUntil(() => sent.Contains("KullaniciGiris") && anne.Hub.Me is { GirisYapildi: true }, seconds: 20);
        sea.Run(0.5);
        Assert.Equal(Cannonball.IronType, anne.Me.seciligulleid);
        Assert.Equal([true, false], [IsFramed(1), IsFramed(2)]);
        Assert.Same(Icon.IronCannonball, anne.Hub.TouchItems.DegistirilecekGulleMobil.Picture);
    }

    [Fact]
    public void UsedUpCannonballsGiveWayToIronOnes()
    {
        Put(1, Good.SnowCannonball);
        anne.Press(Key.Alpha1);
        Assert.Equal(16, anne.Me.seciligulleid);

        // The server's message that the special cannonballs have run out must make the client fall
        // back to type 0, iron.
        sea.OnServer(anne).OyuncununElitGullesiBitti();
        sea.Run(0.25);
        Assert.Equal(0, anne.Me.seciligulleid);
    }

    [Fact]
    public void PowderAndTheShieldShowTheirStateAndAreSwitchedOffWhenNoneIsLeft()
    {
        Put(0, Good.Powder);
        Put(9, Good.Shield);
        // For powder and the shield a full fill means switched off and 0 means active, unlike the
        // bomb, whose fill shows the time left.
        Assert.Equal(1, Slots[0].Cooldown.Fill);
        anne.Press(Key.Alpha0);
        anne.Press(Key.Alpha9);
        sea.Run(0.25);
        Assert.Equal((true, 0f), (anne.Hub.oyuncuBarutAktiflikDurumu, Slots[0].Cooldown.Fill));

        var commands = anne.RecordCommands();
        var server = sea.OnServer(anne);
        // The reply holds one text per item in the order of Item.All. "0" for the shield makes the
        // client switch it off once, whereas "00" for the powder must not cause a switch.
        server.HotbarVerileriniCekDonenVeriSonucu([.. Item.All.Select(item => item.Good switch
        {
            Good.Powder => "00",
            Good.Shield => "0",
            _ => "1",
        })]);
        sea.Run(0.25);
        Assert.DoesNotContain(nameof(Player.BarutAktiflikDegistir), commands);
        Assert.Single(commands, nameof(Player.KalkanAktiflikDegistir));
        Assert.Equal((false, 1f), (anne.Hub.oyuncuKalkanAktiflikDurumu, Slots[9].Cooldown.Fill));

        // Now the powder really is gone from the server, and the refresh must lead to exactly one
        // switch-off.
        Assert.True(sea.Server.TryTake(anne.Me.oyuncununid, new Amount(Good.Powder, 300)));
        server.OyuncununMalzemeleriGuncelle();
        sea.Run(0.25);
        Assert.Single(commands, nameof(Player.BarutAktiflikDegistir));
        Assert.Equal((false, 1f), (anne.Hub.oyuncuBarutAktiflikDurumu, Slots[0].Cooldown.Fill));
    }

    [Fact]
    public void AShieldThatAHitUsesUpIsCountedAtOnce()
    {
        sea.Move(anne, 3);
        var mary = sea.JoinBeside(anne, "MaryRead", up: -14, right: 0);
        mary.Hub.HotbarBasilincaOlacakOlanOLayaDegerAta(0, (int)Good.Shield);
        // Sets the shield active on the server directly, so the test does not depend on the key
        // that would switch it on.
        sea.OnServer(mary).kalkanaktif = true;
        sea.Run(3);

        anne.Fight(anne.Ship("MaryRead")!, until: () => mary.Me.Can < mary.Me.MaksCan, seconds: 10);
        // The fight stops at the first loss of health, and the count must already be down from 300
        // to 299 without running the sea any further.
        Assert.Equal("299", mary.Hub.Hotbar.Slots[0].Count.Text.ToString());
    }

    private void Put(int slot, Good good)
    {
        // Assigns the good by its number, as a drop would, and the run lets the slot's count
        // arrive.
        anne.Hub.HotbarBasilincaOlacakOlanOLayaDegerAta(slot, (int)good);
        sea.Run(0.25);
    }

    private bool IsFramed(int slot) => Slots[slot].Background == Skins.WellFocused;

    private int[] Stored(params int[] slots) =>
        [.. slots.Select(slot => anne.Scene.Preferences.ReadInt($"hotbarneyapacakkeykod{slot}"))];

    private void OpenMenu(ItemMenu menu)
    {
        anne.Click(ItemMenus.Title(menu), within: anne.Hub.Hotbar);
        sea.Run(0.25);
    }

    /// <summary>
    /// The menu that lists the good has to be open already, because Single throws when no row
    /// matches.
    /// </summary>
    private ItemRow Row(Good good) =>
        anne.Hub.malzemelerKonumCanvas.malzemelerItemlerButon.Single(row => row.Item.Good == good);
}
