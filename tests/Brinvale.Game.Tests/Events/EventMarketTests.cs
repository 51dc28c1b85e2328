namespace Brinvale.Game.Tests;

public sealed class EventMarketTests : IDisposable
{
    private const int ChestOfEvent = 1;
    private const int SpecialShip = 2;
    private const int Flame = 0;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public EventMarketTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private static EventMarketData Data => EventMarketData.Loaded;

    private EventMarketWindow Market => anne.Hub.EventMarket;

    private string NoticeText => anne.Hub.etkinlikvornMarketSatinAlmaBilidirmText.Text.ToString();

    [Fact]
    public void APackAndAMaterialAreBoughtAndARefusalPaysNothing()
    {
        sea.Give(anne, Good.EventPoints, 5_000);
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        Assert.Equal("5.000", anne.Hub.ozelVornCoinText.Text.ToString());
        Assert.True(anne.Hub.etkinlikGemiPaketi.Visible && anne.Hub.etkinlikOzelGemiPaketi.Visible);

        var balls = sea.Holding(anne, Good.EventCannonball);
        anne.Click(Market.Packs[ChestOfEvent].Buy);
        Assert.Equal(
            $"{Shown(Slot.ConfirmBuy)} <color=yellow>[{Shown(Slot.ChestOfEvent)}]</color>",
            anne.Hub.etkinlikVornAlinacakEsyaText.Text.ToMarkup());
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikVornMarketSatinAlmaObje);
        sea.Run(0.5);
        Assert.Equal(Shown(Slot.TransactionSuccessful), NoticeText);
        Assert.Equal(balls + Data.Packs[ChestOfEvent].Goods[0].Count, sea.Holding(anne, Good.EventCannonball));
        Assert.Equal((5_000 - Data.Packs[ChestOfEvent].Price.Count).Grouped, anne.Hub.ozelVornCoinText.Text.ToString());
        CloseNotice();

        // The question shows 1.500 and buys 1.500, whatever the field holds by the answer.
        var flame = sea.Holding(anne, Good.FlameCannonball);
        var points = sea.Holding(anne, Good.EventPoints);
        anne.Fill(anne.Hub.etkinlikMalzemelerInputField[Flame], "1500");
        anne.Press(Key.Return);
        Assert.EndsWith(
            $"<color=yellow>[{Shown(Slot.FlameCannonball)}]</color>[1.500]",
            anne.Hub.etkinlikMalzemeAlinacakEsyaText.Text.ToMarkup(),
            StringComparison.Ordinal);
        anne.Hub.etkinlikMalzemelerInputField[Flame].Text = "9";
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikMalzemeMarketSatinAlmaObje);
        sea.Run(0.5);
        Assert.Equal(flame + 1_500, sea.Holding(anne, Good.FlameCannonball));
        Assert.Equal(points - Data.Materials[Flame].PriceOf(1_500), sea.Holding(anne, Good.EventPoints));
        Assert.Equal(
            $"{Shown(Slot.OwnedLabel)} {(flame + 1_500).Grouped}",
            Market.etkinlikMalzemelerSahipOlunanText[Flame].Text.ToString());
        Assert.Equal("", anne.Hub.etkinlikMalzemelerInputField[Flame].Text);
        CloseNotice();

        // More than the points pay for: refused, the fields emptied, nothing paid.
        points = sea.Holding(anne, Good.EventPoints);
        anne.Fill(anne.Hub.etkinlikMalzemelerInputField[Flame], "99999999");
        anne.Press(Key.Return);
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikMalzemeMarketSatinAlmaObje);
        sea.Run(0.5);
        Assert.Equal(Shown(Slot.TransactionFailed), NoticeText);
        Assert.Equal(points, sea.Holding(anne, Good.EventPoints));
        Assert.Equal(flame + 1_500, sea.Holding(anne, Good.FlameCannonball));
        Assert.Equal("", anne.Hub.etkinlikMalzemelerInputField[Flame].Text);
    }

    [Fact]
    public void AShipPackIsWithdrawnOnceOwnedAndRefusedAfter()
    {
        sea.Give(anne, Good.EventPoints, 10_000);
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        anne.Click(anne.Hub.etkinlikOzelGemiPaketi.Buy);
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikVornMarketSatinAlmaObje);
        sea.Run(0.5);

        Assert.True(sea.Server.Owns(anne.Me.oyuncununid, Data.Packs[SpecialShip].Ship!.Value));
        Assert.False(anne.Hub.etkinlikOzelGemiPaketi.Visible);
        Assert.True(anne.Hub.etkinlikGemiPaketi.Visible);
        var points = sea.Holding(anne, Good.EventPoints);
        anne.Me.EtkinlikOzelMarkettenUrunAlSQL(SpecialShip);
        sea.Run(0.3);
        Assert.Equal(points, sea.Holding(anne, Good.EventPoints));
        Assert.Equal(Shown(Slot.TransactionFailed), NoticeText);

        // The chest gives a design that is not yet owned, and goes once none is left.
        foreach (var design in Data.Packs[0].ChestShips.Skip(1))
        {
            sea.Server.GiveShip(anne.Me.oyuncununid, design);
        }

        CloseNotice();
        anne.Click(anne.Hub.etkinlikGemiPaketi.Buy);
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikVornMarketSatinAlmaObje);
        sea.Run(0.5);
        Assert.True(sea.Server.Owns(anne.Me.oyuncununid, Data.Packs[0].ChestShips[0]));
        Assert.False(anne.Hub.etkinlikGemiPaketi.Visible);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("ten")]
    [InlineData("99999999999")]
    public void AQuantityThatIsNoWholeNumberAboveZeroAsksNothing(string typed)
    {
        anne.OpenFromMenu(Slot.EventMarket);
        var sent = anne.RecordCommands();
        anne.Fill(anne.Hub.etkinlikMalzemelerInputField[Flame], typed);
        anne.Press(Key.Return);
        sea.Run(0.3);

        Assert.False(anne.Hub.etkinlikMalzemeMarketSatinAlmaObje.Visible);
        Assert.DoesNotContain(nameof(Player.EtkinlikMalzemeSatinAlSQL), sent);
    }

    [Fact]
    public void EveryReplySetsTheOffersBothWaysAndShortCountsFillWhatTheyReach()
    {
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        sea.Change(anne, ship => ship.EtkinlikVornMarketAcVeriSonucu(1_234, 1, 1));
        Assert.False(anne.Hub.etkinlikGemiPaketi.Visible || anne.Hub.etkinlikOzelGemiPaketi.Visible);
        Assert.Equal("1.234", anne.Hub.ozelVornCoinText.Text.ToString());
        sea.Change(anne, ship => ship.EtkinlikVornMarketAcVeriSonucu(0, 0, 2));
        Assert.True(anne.Hub.etkinlikGemiPaketi.Visible && anne.Hub.etkinlikOzelGemiPaketi.Visible);

        var before = Market.etkinlikMalzemelerSahipOlunanText[1].Text.ToString();
        sea.Change(anne, ship => ship.EtkinlikMalzemeMenusunuGuncelleVeriSonucu(["7000"]));
        Assert.Equal($"{Shown(Slot.OwnedLabel)} 7.000", Market.etkinlikMalzemelerSahipOlunanText[0].Text.ToString());
        Assert.Equal(before, Market.etkinlikMalzemelerSahipOlunanText[1].Text.ToString());
    }

    [Fact]
    public void WithoutAnEventTheTileIsOffAndTheServerSellsNothing()
    {
        using var quiet = new TestSea("""{ "practiceServer": { "event": false } }""");
        var bess = quiet.Join("BessBlack");
        quiet.Give(bess, Good.EventPoints, 10_000);
        bess.Click(Slot.Menu);
        Assert.False(bess.Hub.eventMarketPlace.Enabled);
        bess.Click(bess.Hub.eventMarketPlace);
        Assert.False(bess.Hub.EventMarket.Visible);

        bess.Me.EtkinlikOzelMarkettenUrunAlSQL(ChestOfEvent);
        bess.Me.EtkinlikMalzemeSatinAlSQL(Flame, 1_000);
        quiet.Run(0.3);
        Assert.Equal(10_000, quiet.Holding(bess, Good.EventPoints));
        _ = bess.Scene;
        Assert.Equal(Slot.TransactionFailed.Text, bess.Hub.etkinlikvornMarketSatinAlmaBilidirmText.Text.ToString());
    }

    private string Shown(Slot slot)
    {
        _ = anne.Scene;
        return slot.Text;
    }

    private void CloseNotice() => anne.Click(Caption.Close, within: anne.Hub.etkinlikvornMarketSatinAlmaBilidirmObje);
}
