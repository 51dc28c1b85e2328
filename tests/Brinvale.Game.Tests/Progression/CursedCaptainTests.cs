/*
 * Exercises the chest delivery window, from its button through the server to the boxes that reveal
 * the gains. Two tests press the button and compare the chests held, the counted deed and the
 * boxes; the others call LanetliKaptanaSandikMenusuDuzenle directly with a held count and a list
 * of amounts by kind. An amount of zero gets no box, so the remaining kinds fill sandiklarObje
 * from its start. The constructor joins the player, and xUnit builds a new instance for each test,
 * so no sea is shared.
 */
namespace Brinvale.Game.Tests;

public sealed class CursedCaptainTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public CursedCaptainTests() => anne = sea.JoinInOpenWater("AnneBonny");

    private GameManager Hub => anne.Hub;

    /// <summary>
    /// Evaluated anew at each use, so it follows the reveal as time runs.
    /// </summary>
    private IEnumerable<RevealedChest> Shown => Hub.sandiklarObje.Where(chest => chest.IsRevealed);

    public void Dispose() => sea.Dispose();

    [Fact]
    public void DeliveredChestsAreTakenOpenedPaidAndCounted()
    {
        sea.Give(anne, Good.ChestOfKraken, 1_030);
        // ToList fixes the holdings now; left lazy, they would be read after the delivery and the
        // gains would come out as zero.
        var before = KrakenChest.Kinds.Select(kind => sea.Holding(anne, kind)).ToList();
        anne.OpenFromMenu(Slot.CursedCaptain);
        Assert.Equal("1.030", Hub.bizdekiSandikSayisiText.Text.ToString());

        anne.Choose(Hub.kacSandikAcilacakDropDown, 4);
        anne.Click(Slot.Deliver, within: Hub.CursedCaptain);
        sea.Run(1.5);

        Assert.Equal("30", Hub.bizdekiSandikSayisiText.Text.ToString());
        Assert.Equal(1_000, sea.Server.CountOf(anne.Me.oyuncununid, Deed.KrakenChestsOpened));
        var gained = KrakenChest.Kinds.Select((kind, index) => sea.Holding(anne, kind) - before[index]).ToList();
        // Index keeps each gain's kind beside it through the filter: gains of 0, 5, 0, 7 become
        // (1, 5) and (3, 7), so the picture can still be looked up by kind.
        var shown = gained.Index().Where(kind => kind.Item > 0).ToList();
        Assert.Equal(shown.Count, Shown.Count());
        Assert.Equal(shown.Select(kind => kind.Item.Grouped), Shown.Select(chest => chest.Amount.Text.ToString()));
        Assert.Equal(
            shown.Select(kind => Hub.krakenSandikSprite[kind.Index]),
            Shown.Select(chest => chest.Picture.Picture));
    }

    [Fact]
    public void ADeliveryWithoutChestsIsRefusedAndRevealsNothing()
    {
        sea.Give(anne, Good.ChestOfKraken, 3);
        anne.OpenFromMenu(Slot.CursedCaptain);
        anne.Choose(Hub.kacSandikAcilacakDropDown, 1);

        anne.Click(Slot.Deliver, within: Hub.CursedCaptain);
        sea.Run(0.5);

        Assert.Equal(Slot.TransactionFailed.Text, Hub.menuSatinAlmaBilidirmText.Text.ToString());
        Assert.Equal("3", Hub.bizdekiSandikSayisiText.Text.ToString());
        Assert.Empty(Shown);
        Assert.Equal(0, sea.Server.CountOf(anne.Me.oyuncununid, Deed.KrakenChestsOpened));
    }

    [Fact]
    public void EachKindAppearsATenthOfASecondAfterTheLastAndTurnsToFaceThePlayer()
    {
        anne.OpenFromMenu(Slot.CursedCaptain);

        Hub.LanetliKaptanaSandikMenusuDuzenle("1234", [0, 5, 0, 120_000]);
        sea.Step();

        Assert.Equal("1.234", Hub.bizdekiSandikSayisiText.Text.ToString());
        var (first, second) = (Hub.sandiklarObje[0], Hub.sandiklarObje[1]);
        Assert.Equal((true, false), (first.IsRevealed, second.IsRevealed));
        Assert.Equal((Hub.krakenSandikSprite[1], "5"), (first.Picture.Picture, first.Amount.Text.ToString()));
        // Facing is near 0 while the chest is edge-on and 1 once its turn is the identity, so the
        // checks follow it from edge to front.
        Assert.InRange(Facing(first), 0, 0.1f);

        sea.Run(0.1);
        Assert.Equal((Hub.krakenSandikSprite[3], "120.000"), (second.Picture.Picture, second.Amount.Text.ToString()));
        Assert.InRange(Facing(first), 0.2f, 0.9f);

        sea.Run(0.6);
        Assert.Equal((Quaternion.Identity, Quaternion.Identity), (first.Picture.Turn, second.Picture.Turn));
        Assert.Equal(2, Shown.Count());
    }

    [Fact]
    public void ANewDeliveryStopsTheRevealThatIsStillRunning()
    {
        anne.OpenFromMenu(Slot.CursedCaptain);
        Hub.LanetliKaptanaSandikMenusuDuzenle("9", [1, 1, 1, 1, 1, 1, 1, 1]);
        // Stops partway through the eight reveals, which come a tenth of a second apart.
        sea.Run(0.25);

        Hub.LanetliKaptanaSandikMenusuDuzenle("8", [0, 0, 7]);
        // Runs longer than the rest of the first reveal needed, so a box it still filled would
        // show up beside the 7.
        sea.Run(1.5);

        Assert.Equal(["7"], Shown.Select(chest => chest.Amount.Text.ToString()));
        Assert.Equal(Quaternion.Identity, Hub.sandiklarObje[0].Picture.Turn);

        Hub.LanetliKaptanaSandikMenusuDuzenle("8", [0, 0, 0]);
        sea.Step();
        Assert.Empty(Shown);
    }

    [Fact]
    public void ARevealMovesNothingInTheWindowNorTheButtonThatDelivers()
    {
        anne.OpenFromMenu(Slot.CursedCaptain);
        var deliver = anne.Button(Slot.Deliver, within: Hub.CursedCaptain);
        var before = (Hub.CursedCaptain.ScreenBounds, deliver.ScreenBounds);

        // Tries one kind and then all of them, as the bounds must hold with few boxes or many.
        foreach (var amounts in new[] { [0, 0, 3], new int[KrakenChest.Kinds.Count].Select(_ => 2).ToArray() })
        {
            Hub.LanetliKaptanaSandikMenusuDuzenle("9", amounts);
            sea.Run(1.5);
            Assert.Equal(amounts.Count(amount => amount > 0), Shown.Count());
            Assert.Equal(before, (Hub.CursedCaptain.ScreenBounds, deliver.ScreenBounds));
        }
    }

    /// <summary>How much of its width a chest shows.</summary>
    private static float Facing(RevealedChest chest) =>
        MathF.Abs(Vector3.Transform(Vector3.UnitX, chest.Picture.Turn).X);
}
