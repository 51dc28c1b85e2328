/*
 * Follows a call for aid from the bag item to the beacons and feed lines of those who may hear it.
 * The server takes one item and passes the call on, and each client shows it only if it comes from
 * its own fleet or an ally. Four ships in three fleets serve as caller, fleet mate, ally and
 * outsider, and a fifth without a fleet joins where needed. Refused calls are checked by the item
 * count, the replies and the beacons together.
 */
namespace Brinvale.Game.Tests;

public sealed class HelpCallTests : IDisposable
{
    /// <summary>
    /// Index of the call's row among the bag's goods; it has to follow the order of the bag.
    /// </summary>
    private const int CallForAidRow = 3;

    private readonly TestSea sea = new();
    private readonly TestClient anne;
    private readonly TestClient bess;
    private readonly TestClient mary;
    private readonly TestClient jack;

    /// <summary>
    /// Anne leads Sea Wolves with Bess, allied with Mary's Grey Gulls; Jack's Red Sharks are neither.
    /// </summary>
    public HelpCallTests()
    {
        // Fleets, alliance and members are stored before anyone joins, so each client starts out
        // with its fleet.
        Fleets.Found(sea, Fleets.SeaWolves, "Sea Wolves", "SWF");
        Fleets.Found(sea, Fleets.GreyGulls, "Grey Gulls", "GGL");
        Fleets.Found(sea, Fleets.RedSharks, "Red Sharks", "RSH");
        Fleets.Ally(sea, Fleets.SeaWolves, Fleets.GreyGulls);
        Fleets.Enlist(sea, "AnneBonny", Fleets.SeaWolves);
        Fleets.Enlist(sea, "BessRead", Fleets.SeaWolves, FleetRanks.Member);
        Fleets.Enlist(sea, "MaryRead", Fleets.GreyGulls);
        Fleets.Enlist(sea, "JackRackham", Fleets.RedSharks);
        anne = sea.Join("AnneBonny");
        bess = sea.JoinBeside(anne, "BessRead");
        mary = sea.JoinBeside(anne, "MaryRead", right: -18);
        // Jack lies as far from Anne as Mary does, so it is his fleet and not the distance that
        // keeps the call from him.
        jack = sea.JoinBeside(anne, "JackRackham", up: 18);
    }

    public void Dispose() => sea.Dispose();

    [Fact]
    public void ACallFromTheBagReachesTheFleetAndItsAlliesOnlyAndItsBeaconFades()
    {
        var calls = sea.Holding(anne, Good.CallForAid);
        var place = anne.Position;

        CallFromBag(anne);

        // One item is gone and the cooldown has begun to show.
        Assert.Equal((calls - 1, true), (sea.Holding(anne, Good.CallForAid), anne.Hub.FillOf(Cooldown.CallForAid) > 0));
        var map = GameManager.GetMapCoordinate(((int)anne.Me.harita).Digits);
        var location = $"{map}\u00A0{GameManager.GetMapHarfSayi(place)}";
        // The localised text carries a sample name in brackets, which the caller's name replaces.
        // Map and grid square are joined by a no-break space.
        var line = $"{Slot.NeedsHelpAt.Text.Replace("(Tavrenik)", "AnneBonny")} {location}";
        foreach (var friend in new[] { anne, bess, mary })
        {
            Assert.Equal(place, Assert.Single(Beacons(friend)).Position);
            Assert.Equal(line, FeedOf(friend)[^1]);
        }

        Assert.Empty(Beacons(jack));
        Assert.DoesNotContain(FeedOf(jack), text => text.Contains("AnneBonny", StringComparison.Ordinal));

        // CallFromBag has already run half a second, so this passes the end of the beacon's life.
        sea.Run(HelpBeacon.Seconds);
        Assert.Empty(Beacons(mary));
    }

    [Fact]
    public void ACallDuringItsCooldownOrFromASunkShipTakesNothingAndSendsNothing()
    {
        var calls = sea.Holding(bess, Good.CallForAid);
        CallFromBag(bess);
        // Recording starts after the first call, so only replies to the second one would be
        // caught.
        var answers = AnswersTo(bess);
        bess.Click(Slot.Use, within: bess.Hub.Bag);
        sea.Run(0.5);

        Assert.Equal(calls - 1, sea.Holding(bess, Good.CallForAid));
        Assert.Single(Beacons(anne));
        Assert.Empty(answers);

        sea.Damage(mary, int.MaxValue);
        var marysCalls = sea.Holding(mary, Good.CallForAid);
        var marysAnswers = AnswersTo(mary);
        // The hub is called directly, without going through the bag, and the sunk ship must still
        // lose no item and get no reply.
        mary.Hub.YardimCagrisiGonder();
        sea.Run(0.5);

        Assert.Equal(marysCalls, sea.Holding(mary, Good.CallForAid));
        // The one beacon is still the one from Bess's first call.
        Assert.Single(Beacons(anne));
        Assert.Empty(marysAnswers);
    }

    [Fact]
    public void APlayerInNoFleetOrWithoutTheItemIsToldWhyAndNobodyHearsACall()
    {
        var loner = sea.JoinBeside(anne, "CalicoJack", up: -18);
        var calls = sea.Holding(loner, Good.CallForAid);
        CallFromBag(loner);
        Assert.Equal(Slot.ItemNeedsFleet.Text, loner.LastLogbookLine);
        Assert.Equal(calls, sea.Holding(loner, Good.CallForAid));

        // Mary has a fleet but loses all her items on the server, so her refusal differs from the
        // loner's.
        var all = new Amount(Good.CallForAid, sea.Holding(mary, Good.CallForAid));
        Assert.True(sea.Server.TryTake(mary.Me.oyuncununid, all));
        CallFromBag(mary);
        Assert.Equal(Slot.TransactionFailed.Text, mary.LastLogbookLine);

        Assert.All(new[] { anne, mary, jack, loner }, client => Assert.Empty(Beacons(client)));
    }

    [Fact]
    public void TheClientHeedsOnlyItsOwnFleetAndItsAlliesAndTheLogbookReplyIgnoresItsSecondValue()
    {
        var loner = sea.JoinBeside(anne, "CalicoJack", up: -18);
        var hub = sea.Server.Scene.Service<GameManager>();
        // Anne and Mary heed only the Sea Wolves' call and Jack only the Red Sharks'. The loner
        // heeds none, although 0 is also the value of having no fleet.
        foreach (var fleet in new[] { 0, -1, Fleets.SeaWolves, Fleets.RedSharks })
        {
            hub.OyuncularaDonenYardimCagrisi(fleet, "<i>Someone</i>", "1/1 <b>A1</b>", Vector3.Zero);
        }

        sea.Run(0.25);
        Assert.Equal([1, 1, 1, 0], new[] { anne, mary, jack, loner }.Select(client => Beacons(client).Count));
        // Markup in the name and the place is shown as plain text.
        Assert.Equal("<i>Someone</i> needs help with this location: 1/1 <b>A1</b>", FeedOf(jack)[^1]);

        var text = Slot.CallForAid.Text;
        // Only the first number picks the text; the second may be zero, positive or negative
        // without changing it.
        foreach (var unused in new[] { 0, 7, -3 })
        {
            sea.OnServer(anne).SeyirDefterineOlayYazdirRPC(Slot.CallForAid.Number, unused);
            sea.Run(0.25);
            Assert.Equal(text, anne.LastLogbookLine);
        }
    }

    /// <summary>The replies that a call can get, as they reach a client from now on.</summary>
    private static List<string> AnswersTo(TestClient client)
    {
        string[] answers = [nameof(Player.YardimCagrisiVeriDonus), nameof(Player.SeyirDefterineOlayYazdirRPC)];
        var received = new List<string>();
        client.Connection.Client.CallReceived += call =>
        {
            if (answers.Contains(call.Name))
            {
                received.Add(call.Name);
            }
        };
        return received;
    }

    private static List<SceneObject> Beacons(TestClient client) =>
        [.. client.Scene.All<HelpBeacon>().ToList().Select(beacon => beacon.Object)];

    private static List<string> FeedOf(TestClient client) =>
        [.. client.Hub.olumChat.View.Lines.Select(label => label.Text.ToString())];

    private void CallFromBag(TestClient client)
    {
        // The bag stays open after a call, so it is opened only when needed.
        if (!client.Hub.Bag.IsShown)
        {
            client.OpenFromMenu(Slot.Bag);
        }

        // The row has to be selected first, since Use acts on the selected item.
        client.Click(client.Hub.Bag.cantaMalzemeleri[CallForAidRow]);
        client.Click(Slot.Use, within: client.Hub.Bag);
        sea.Run(0.5);
    }
}
