/*
 * Tests the ship's equipment page, the transfer window that moves pieces between depot and ship,
 * and the combat figures and tooltips that follow from what is fitted. Most tests open the
 * inventory, move pieces with Move or by single clicks, and read the page back through Counts,
 * Figures and Shown. Two of them also time the sinking of a Reef Rat, to show that better cannons
 * count in battle as well as on the page. Others push hand-made server replies to check what the
 * client accepts. Figures change only after the sea has run and the reply has arrived.
 */
namespace Brinvale.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public InventoryTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private EquipmentPage Page => anne.Hub.EquipmentPage;

    private TransferWindow Transfer => anne.Hub.esyaAktarmaMenusu;

    [Fact]
    public void TheMenuOpensTheStartingShipWithItsFiguresAndItsBronzeCannonsInTheWarehouse()
    {
        // Puts a sail into the depot, so that there is a sail tile to hover over further down.
        sea.Server.Stow(anne.Me.oyuncununid, 4, 1);
        anne.OpenFromMenu(Slot.Inventory);

        Assert.True(anne.Hub.Inventory.Visible);
        // The counts are fitted pieces / slots, for cannons, sails and masts in that order.
        Assert.Equal(["25/25", "3/3", "10/30"], Counts());
        // 500 is the sum of 25 wood cannons at 20 damage each, while range, seconds, hit and
        // critical are averages. Speed and health come from the 3 sails and 10 masts.
        Assert.Equal(["500", "16", "3", "%70", "%0", "0.3", "1.000"], Figures());
        Assert.Equal([(1, "5")], Shown(Page.Depot[EquipmentKind.Cannon]));
        Assert.Equal([(0, "25")], Shown(Page.Fitted[EquipmentKind.Cannon]));
        Assert.Equal((16, 3, 70), (anne.Me.Menzil, anne.Me.saldirihizi, anne.Me.vurusIhtimali));
        Assert.Equal(26_000, anne.Me.MaksCan);

        anne.Hover(Page.Depot[EquipmentKind.Sail][0].Tile);
        Assert.True(anne.Sees(Slot.WoodSail) && anne.Sees($"{Slot.SpeedLabel.Text} 0.2"));
        Assert.False(anne.Sees(Slot.WoodCannon));
    }

    [Fact]
    public void BetterCannonsFittedThroughTheTransferWindowSinkAReefRatFaster()
    {
        // The baseline has to be timed before the cannons are changed.
        var withWood = SecondsToSink();
        sea.Server.Stow(anne.Me.oyuncununid, 12, 30);
        anne.OpenFromMenu(Slot.Inventory);

        anne.Click(Page.Fitted[EquipmentKind.Cannon][0].Tile);
        sea.Run(0.25);
        anne.Slide(Transfer.esyaAktramaSlider, 25);
        Assert.Equal("25", Transfer.esyaAktramaSliderText.Text.ToString());
        anne.Click(Transfer.Confirm);
        sea.Run(0.25);
        Assert.Equal(["0/25", "3/3", "10/30"], Counts());
        // With no cannon fitted the averages show 0, and the sail and mast figures stay as they
        // were.
        Assert.Equal(["0", "0", "0", "%0", "%0", "0.3", "1.000"], Figures());

        // Visible depot tiles are packed in order of grade: wood, bronze, diamond, so the diamond
        // cannons are at index 2. The slider stops at 25 although 30 are stored, because only 25
        // slots are free.
        anne.Click(Page.Depot[EquipmentKind.Cannon][2].Tile);
        sea.Run(0.25);
        Assert.Equal((Slot.DiamondCannon.Text, 25), (Transfer.esyaAktramaResimText.Text.ToString(), Slider.Maximum));
        anne.Slide(Transfer.esyaAktramaSlider, 23);
        // From 23, three steps up reach 24 and 25 and then stay at the maximum of 25; one step
        // down gives 24. Without that limit the result would be 25.
        anne.Click(Transfer.More);
        anne.Click(Transfer.More);
        anne.Click(Transfer.More);
        anne.Click(Transfer.Fewer);
        Assert.Equal("24", Transfer.esyaAktramaSliderText.Text.ToString());
        anne.Click(Transfer.Confirm);
        sea.Run(0.25);

        Assert.Equal(["24/25", "3/3", "10/30"], Counts());
        // 24 diamond cannons at 65 damage make 1,560, and 30 − 24 leaves 6 in the depot.
        Assert.Equal(["1.560", "18", "2.7", "%80", "%10", "0.3", "1.000"], Figures());
        Assert.Equal([(0, "25"), (1, "5"), (12, "6")], Shown(Page.Depot[EquipmentKind.Cannon]));
        Assert.Equal((2.7f, 18), (anne.Me.saldirihizi, anne.Me.Menzil));
        Assert.Equal(2.7f, anne.Hub.DurationOf(Cooldown.Cannon));
        var withDiamond = SecondsToSink();
        // The fight is given at most 90 seconds, so a wood time below 90 shows that the baseline
        // did not use up the whole limit. The factor of 1.5 demands a clear gain, not just a
        // measurable one.
        Assert.True(
            withDiamond * 1.5 < withWood && withWood < 90,
            $"{withDiamond} s with diamond, {withWood} s with wood cannons");
    }

    [Fact]
    public void CannonsBoughtInTheShipyardAndFittedSinkAReefRatFaster()
    {
        var withWood = SecondsToSink();
        var gold = anne.Me.oyuncununParasi;
        anne.OpenFromMenu(Slot.MenuShipyard);
        anne.Click(Slot.Cannons, within: anne.Hub.Shipyard);
        var bronze = anne.Shown
            .OfType<OfferCard>()
            .Single(card => card.Title.Text.ToString() == Slot.BronzeCannon.Text);
        anne.Click(bronze.Buy);
        anne.Click(Slot.TenUnits, within: anne.Hub.EquipmentQuantity);
        anne.Click(Slot.Buy, within: anne.Hub.marketSatinAlmaObje);
        sea.Run(0.25);
        // Ten bronze cannons at 50,000 each.
        Assert.Equal(gold - 500_000, anne.Me.oyuncununParasi);
        anne.Click(Caption.Close, within: anne.Hub.marketSatinAlmaBilidirmObje);
        anne.Hub.Shipyard.Close();

        anne.OpenFromMenu(Slot.Inventory);
        Assert.Equal([(1, "15")], Shown(Page.Depot[EquipmentKind.Cannon]));
        // The wood cannons must leave first: with all 25 slots taken, a click on the depot's
        // bronze tile would be refused. Afterwards the depot holds 15 of each, with bronze at
        // index 1.
        Move(Page.Fitted[EquipmentKind.Cannon][0], 15);
        Move(Page.Depot[EquipmentKind.Cannon][1], 15);

        Assert.Equal(["25/25", "3/3", "10/30"], Counts());
        // Damage is 10 × 20 + 15 × 36 = 740; hit, range and the rest are weighted averages of the
        // two grades.
        Assert.Equal(["740", "16.3", "2.94", "%73", "%3", "0.3", "1.000"], Figures());
        Assert.Equal([(0, "10"), (1, "15")], Shown(Page.Fitted[EquipmentKind.Cannon]));
        var withBronze = SecondsToSink();
        Assert.True(withBronze < withWood, $"{withBronze} s with bronze, {withWood} s with wood cannons");
    }

    [Fact]
    public void FullSlotsRefuseSilentlyAndTheServerMovesNothingThatItCannotMove()
    {
        anne.OpenFromMenu(Slot.Inventory);
        var commands = anne.RecordCommands();

        // All cannon slots are taken, so the client must not even ask the server for a transfer.
        anne.Click(Page.Depot[EquipmentKind.Cannon][0].Tile);
        sea.Run(0.25);
        Assert.False(Transfer.Visible);
        Assert.Empty(Transfers(commands));

        anne.Click(Page.Fitted[EquipmentKind.Sail][0].Tile);
        sea.Run(0.25);
        Assert.True(Transfer.Visible);
        Assert.Equal(3, Slider.Maximum);
        Transfer.esyaAktramaSliderText.Text = "three";
        anne.Click(Transfer.Confirm);
        // These calls bypass the window's limits: four sails when three are fitted, a cannon for a
        // full ship, and a piece 13. The server has to move nothing for any of them.
        anne.Me.EsyaAktarmaSunucuSQL(3, topaktar.TowardsDepot, 4);
        anne.Me.EsyaAktarmaSunucuSQL(1, topaktar.TowardsShip, 1);
        anne.Me.EsyaAktarmaSunucuSQL(13, topaktar.TowardsDepot, 1);
        sea.Run(0.25);

        // The four transfer commands are the one from Confirm, sent despite the unreadable amount,
        // and the three direct calls. A refused transfer is still followed by an inventory
        // refresh, hence four of those as well.
        Assert.Equal(
            ["EsyaAktarmaMenusunuDuzenleSQL", .. Enumerable.Repeat("EsyaAktarmaSunucuSQL", 4),
                .. Enumerable.Repeat("OyunucununEnvarterVerileriniSunucudaGuncelleSQL", 4)],
            Transfers(commands));
        Assert.Equal(["25/25", "3/3", "10/30"], Counts());
        Assert.Equal([(1, "5")], Shown(Page.Depot[EquipmentKind.Cannon]));
    }

    [Fact]
    public void NothingToMoveClosesTheWindowAndTheCrystalBlessingAddsSlotsThatLoadingFillsBestFirst()
    {
        anne.OpenFromMenu(Slot.Inventory);
        anne.Click(Page.Fitted[EquipmentKind.Mast][0].Tile);
        // A reply that 0 pieces can be moved must close the window instead of leaving a slider
        // without a range.
        sea.OnServer(anne).EsyaAktarmaMenusunuDuzenleVeriSonucu(0);
        sea.Run(0.25);
        Assert.False(Transfer.Visible);

        sea.Server.Stow(anne.Me.oyuncununid, 9, 12);
        sea.Change(anne, ship => ship.kristalnimeti = true);
        // The blessing and the stowed cannons were set on the server, so the inventory is
        // requested again to bring the new slot count to the page.
        anne.Me.EnvanterAcOyuncu();
        sea.Run(0.25);
        Assert.Equal("25/40", Counts()[0]);
        anne.Click(Page.LoadCannons);
        sea.Run(0.25);

        // The 15 new slots take the 12 cannons of id 9 first and then 3 of the 5 bronze ones,
        // leaving 2. The wood cannons already fitted stay where they are.
        Assert.Equal("40/40", Counts()[0]);
        Assert.Equal([(1, "2")], Shown(Page.Depot[EquipmentKind.Cannon]));
        Assert.Equal([(0, "25"), (1, "3"), (9, "12")], Shown(Page.Fitted[EquipmentKind.Cannon]));
    }

    [Fact]
    public void GradesWithoutPiecesLeaveNoGapAndABadReplyIsLoggedAndChangesNothing()
    {
        anne.OpenFromMenu(Slot.Inventory);
        var server = sea.OnServer(anne);
        // The six arrays are depot and fitted for cannons, then for sails, then for masts. A
        // position is a grade and not an id: the fourth cannon has id 9 and the fifth id 12. Two
        // fitted cannons of the fifth grade give 2 × 65 = 130 damage.
        server.OyunucununEnvarterVerileriniSunucudaGuncelleVeriSonucu(
            [0, 3, 0, 1, 0], [0, 0, 0, 0, 2], [0, 0, 0, 0], [3, 0, 0, 0], [0, 0, 0, 0], [10, 0, 0, 0]);
        sea.Run(0.25);
        Assert.Equal([(1, "3"), (9, "1")], Shown(Page.Depot[EquipmentKind.Cannon]));
        Assert.Equal(["130", "18", "2.7", "%80", "%10", "0.3", "1.000"], Figures());

        // Five bad replies, five warnings: arrays of the wrong length, a negative count, sail
        // counts whose sum overflows an int, a figure that is not a number, and a negative amount
        // for the transfer window. The page and the ship must keep the values of the good reply
        // above.
        server.OyunucununEnvarterVerileriniSunucudaGuncelleVeriSonucu([1, 1, 1, 1], [], [], [], [], []);
        server.OyunucununEnvarterVerileriniSunucudaGuncelleVeriSonucu(
            [0, 0, 0, 0, 0], [25, 0, 0, 0, -1], [0, 0, 0, 0], [3, 0, 0, 0], [0, 0, 0, 0], [10, 0, 0, 0]);
        server.OyunucununEnvarterVerileriniSunucudaGuncelleVeriSonucu(
            [0, 0, 0, 0, 0], [25, 0, 0, 0, 0], [0, 0, 0, 0], [int.MaxValue, 1, 0, 0], [0, 0, 0, 0], [10, 0, 0, 0]);
        server.OyunucununEnvarterVerileriniSunucudaGuncelleYetenekVeriSonucu(float.NaN, 16, 70);
        server.EsyaAktarmaMenusunuDuzenleVeriSonucu(-4);
        sea.Run(0.25);

        Assert.Equal(5, anne.Log.Warnings.Count);
        Assert.Equal([(1, "3"), (9, "1")], Shown(Page.Depot[EquipmentKind.Cannon]));
        Assert.Equal(["130", "18", "2.7", "%80", "%10", "0.3", "1.000"], Figures());
        Assert.Equal((2.7f, 18), (anne.Me.saldirihizi, anne.Me.Menzil));
    }

    [Fact]
    public void TooltipsElsewhereCompareWithWhatIsFittedNowAndWithNothingWhenNoneIs()
    {
        anne.OpenFromMenu(Slot.Inventory);
        // Unloading the 25 wood cannons leaves none fitted, so the tooltip has nothing to compare
        // with.
        Move(Page.Fitted[EquipmentKind.Cannon][0], 25);
        Assert.Null(ComparedInShipyard(Slot.SilverCannon));

        // ComparedInShipyard closed the inventory, so it has to be opened again before pieces can
        // be moved.
        anne.OpenFromMenu(Slot.Inventory);
        Move(Page.Depot[EquipmentKind.Cannon][1], 5);
        Assert.Equal(Slot.BronzeCannon.Text, ComparedInShipyard(Slot.SilverCannon));

        anne.Hub.Shipyard.Close();
        anne.OpenFromMenu(Slot.Inventory);
        anne.Click(Slot.Blacksmith, within: anne.Hub.Inventory);
        var cards = anne.Hub.Blacksmith.Cards;
        anne.Hover(cards.First(card => card.Title.Text.ToString() == Slot.DiamondCannon.Text).Picture);
        Assert.Equal(Slot.BronzeCannon.Text, Compared());
    }

    [Fact]
    public void TheStatisticsOfATooltipFollowItsLabelsAndItsType()
    {
        anne.Scene.Enter();
        var (label, value) = ("<color=#D9D9D9>", "</color><color=#00FF00>");
        var cannon = Item(item => item.Describe(Equipment.Cannons[0]));
        Assert.Equal(
            $"{label}Damage: {value}20</color>\n{label}Range: {value}16</color>\n{label}Attack Speed: {value}3.0"
                + $"</color>\n{label}Hit Probability: {value}%70</color>\n{label}Critical Damage: {value}%0</color>",
            Statistics(cannon));
        Assert.Equal($"{label}Speed: {value}0.2</color>", Statistics(Item(item => item.Describe(Equipment.Sails[1]))));
        // A line shows the label that was assigned, whatever the field is called. The leading line
        // break belongs to this statistic's place in the list and stays even when nothing comes
        // before it.
        Assert.Equal(
            $"\n{label}Range: {value}16</color>",
            Statistics(Item(item => (item.rateOfFireLabel, item.rateOfFire) = (Slot.RangeLabel, "16"))));

        // The rating carries its own sign, so −5 stays −5 and 5 becomes +5 below. The penalty is
        // shown with a minus in front, 3 as −3, and the unset concealment as −0.
        var armour = Item(item => (item.itemType, item.armorRating, item.movePenalty) = (ItemType.Armor, -5, 3));
        var (armourLabel, armourValue) = (label, "</color> <color=#00FF00>");
        Assert.Equal(
            $"{armourLabel}ARMOR RATING: {armourValue}-5</color>\n{armourLabel}MOVE PENALTY: {armourValue}-3</color>\n"
                + $"{armourLabel}CONCEALMENT:  {armourValue}-0</color>\n",
            Statistics(armour));
        armour.armorRating = 5;
        Assert.StartsWith($"{armourLabel}ARMOR RATING: {armourValue}+5</color>\n", Statistics(armour));
    }

    /// <summary>
    /// Damage is a sum, the other cannon figures are averages. Two wood and two diamond cannons
    /// give 2 × 20 + 2 × 65 = 170 damage, (3.0 + 2.7) / 2 = 2.85 seconds and (70 + 80) / 2 = 75
    /// hit. An empty ship must give zeros, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 0, 0, 0, 0, 0, 0)]
    [InlineData(new[] { 2, 0, 0, 0, 2 }, 170, 17, 2.85f, 75, 5, 4)]
    [InlineData(new[] { 25, 0, 0, 0, 0 }, 500, 16, 3, 70, 0, 25)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 236, 17, 2.83f, 77, 7, 5)]
    public void TheCannonFiguresAreTheAveragesOfWhatIsFitted(
        int[] cannons, int damage, float range, float seconds, float hit, float critical, int count)
    {
        // Sails and masts are the same in each case, so the two bonuses must not vary with the
        // cannons.
        var figures = ShipStatistics.Of(cannons, [1, 0, 2, 1], [0, 4, 0, 1]);

        Assert.Equal((count, damage), (figures.Cannons, figures.Damage));
        float[] averages = [figures.Range, figures.AttackSeconds, figures.Hit, figures.Critical];
        Assert.Equal([range, seconds, hit, critical], averages, new FloatNear());
        Assert.Equal(1.1f, figures.SpeedBonus, new FloatNear());
        Assert.Equal(1_750, figures.HealthBonus);
    }

    private static EquipmentItem Item(Action<EquipmentItem> describe)
    {
        var item = new EquipmentItem(new Panel(), new Glyph(null, 1));
        describe(item);
        return item;
    }

    private static string Statistics(EquipmentItem item) => EquipmentItem.StatisticsOf(item).ToMarkup();

    /// <summary>The fitted piece that the tooltip shown compares with; none if it compares with nothing.</summary>
    private string? Compared() =>
        anne.Shown.OfType<Label>().SingleOrDefault(label => label.Name == "EquippedName")?.Text.ToString();

    private string? ComparedInShipyard(Slot grade)
    {
        anne.Hub.Inventory.Close();
        anne.OpenFromMenu(Slot.MenuShipyard);
        anne.Click(Slot.Cannons, within: anne.Hub.Shipyard);
        anne.Hover(anne.Shown.OfType<OfferCard>().Single(card => card.Title.Text.ToString() == grade.Text));
        // Makes sure that the tooltip is showing, so that a null from Compared means no comparison
        // and not a missing tooltip.
        Assert.True(anne.Sees($"{grade.Text} "));
        return Compared();
    }

    private Slider Slider => Transfer.esyaAktramaSlider;

    /// <summary>Moves pieces through the transfer window, as a player would with the slider.</summary>
    private void Move(topaktar slot, int amount)
    {
        // The inventory must be open and the slot able to give pieces. The first run waits for the
        // server's reply, which opens the window and sets the slider's maximum; sliding before it
        // would act on a window that is not ready. The second run brings back the refreshed
        // counts.
        anne.Click(slot.Tile);
        sea.Run(0.25);
        anne.Slide(Slider, amount);
        anne.Click(Transfer.Confirm);
        sea.Run(0.25);
    }

    private static List<string> Transfers(List<string> commands) =>
        [.. commands.Where(name => name.StartsWith("EsyaAktarma") || name.Contains("Envarter"))];

    private List<string> Counts() => [.. Page.envanterSayilarText.Select(text => text.Text.ToString())];

    private List<string> Figures() => [.. Page.envanterBilgilerText.Select(text => text.Text.ToString())];

    /// <summary>
    /// Hidden tiles are left out, so the pairs of id and count also show that the visible ones are
    /// packed without gaps.
    /// </summary>
    private static List<(int, string)> Shown(IEnumerable<topaktar> slots) =>
        [.. slots.Where(slot => slot.Tile.Visible).Select(slot => (slot.esyaID, slot.Tile.Count.Text.ToString()))];

    /// <summary>Spawns a Reef Rat beside the ship and chases it with the cannons until it sinks.</summary>
    private double SecondsToSink()
    {
        var rat = sea.SpawnBeside(anne, (hub, map) => hub.DusmanStandartNPCGemiUret("Reef Rat", map, kind: 0));
        anne.Hub.Inventory.Close();
        var start = anne.Scene.Clock.Time;
        anne.Fight(rat, until: () => rat.Can <= 0, seconds: 90);
        anne.Press(Key.E);
        sea.Run(3);
        // Measured on the game's clock, not in real time, and including the three seconds run
        // after the fight. That fixed share is in each timing, so it makes the ratio between two
        // of them smaller.
        return anne.Scene.Clock.Time - start;
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Values that count as equal must have equal hash codes, and rounding could part two near
        /// neighbours, so one constant serves for all.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
