/*
 * Plays the fleet bank from the clients' windows through to the server's store: deposits, gifts,
 * refusals, emblems, the ledger, and the fleet bonuses. The constructor sets up two fleets and
 * three logged-in players, and the helpers open the bank page, fill its fields and click. After an
 * action the sea must run for a moment before results are read, since commands and replies travel
 * between client and server. Where the page would hold a request back, tests call the player's
 * command directly to reach the server's own check.
 */
namespace Brinvale.Game.Tests;

public sealed class BankTests : IDisposable
{
    /// <summary>Enough elite points for elite level 20, from which a player may give gold.</summary>
    private const long GiverElitePoints = 700_000_000;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no test sees the balances or fleets of
    /// another.
    /// </summary>
    private readonly TestSea sea = new();
    private readonly int wolves;
    private readonly int gulls;
    private readonly TestClient anne;
    private readonly TestClient mary;
    private readonly TestClient jack;

    public BankTests()
    {
        // The fleets are left unallied here; a test that needs the alliance calls Ally.
        wolves = Fleet("Sea Wolves", "SWF", ("AnneBonny", FleetRanks.Leader), ("MaryRead", FleetRanks.Member));
        gulls = Fleet("Grey Gulls", "GGL", ("JackRackham", FleetRanks.Leader));
        sea.Server.Store.Commit();
        anne = sea.Join("AnneBonny");
        mary = sea.Join("MaryRead");
        jack = sea.Join("JackRackham");
        // Only Anne may give gold at first. Mary and Jack stay below the level, which the refusal
        // cases use.
        sea.Give(anne, Good.ElitePoints, GiverElitePoints);
    }

    public void Dispose() => sea.Dispose();

    /// <summary>Money moved to the bank or to a friend is not used up, and so is not counted as spent.</summary>
    [Fact]
    public void DepositsAndGiftsAddUpAndEachWritesItsLedgerLine()
    {
        // Jack is in the other fleet, so Anne's gift to him is accepted only because of this
        // alliance.
        Ally(wolves, gulls);
        var (anneGold, maryGold, maryDiamonds, jackGold) = (
            sea.Holding(anne, Good.Gold), sea.Holding(mary, Good.Gold), sea.Holding(mary, Good.Diamond),
            sea.Holding(jack, Good.Gold));

        OpenBank(anne);
        anne.Fill(Page(anne).GoldDeposit, "1000");
        anne.Click(Page(anne).GoldDepositButton);
        sea.Run(0.5);
        Assert.True(anne.Sees(Slot.TransactionSuccessful));
        OpenBank(mary);
        mary.Fill(Page(mary).DiamondDeposit, "250");
        mary.Click(Page(mary).DiamondDepositButton);
        sea.Run(0.5);
        Assert.True(mary.Sees(Slot.TransactionSuccessful));
        Give(anne, mary, 5_000, "annebonny@example.org");
        // The address is matched without regard to case or surrounding spaces.
        Give(anne, jack, 30_000, " AnneBonny@Example.org ");

        // Anne pays 1,000 + 5,000 + 30,000 = 36,000, and only the 1,000 reaches the bank.
        Assert.Equal(
            (anneGold - 36_000, maryGold + 5_000, maryDiamonds - 250, jackGold + 30_000),
            (sea.Holding(anne, Good.Gold), sea.Holding(mary, Good.Gold), sea.Holding(mary, Good.Diamond),
                sea.Holding(jack, Good.Gold)));
        // The clients' own copies of the balance must have followed the server's.
        Assert.Equal((maryGold + 5_000, jackGold + 30_000), (mary.Me.oyuncununParasi, jack.Me.oyuncununParasi));
        var bank = sea.Server.Store.Find<StoredFleet>(wolves)!;
        Assert.Equal((1_000, 250), (bank.Gold, bank.Diamonds));
        Assert.All(
            [(anne, Deed.GoldSpent), (mary, Deed.DiamondsSpent)],
            moved => Assert.Equal(0, sea.Server.CountOf(moved.Item1.Me.oyuncununid, moved.Item2)));
        Assert.Equal(("1.000", "250"), (Page(anne).BankGold.Text.ToString(), Page(anne).BankDiamonds.Text.ToString()));
        Assert.Equal("", Page(anne).klanDostunaAltinGonderEpostaInputField.Text);
        // The address typed to confirm a gift must not end up in a log, in whatever case it was
        // written.
        Assert.DoesNotContain(
            sea.ServerLog.Lines().Concat(anne.Log.Lines()),
            line => line.Contains("example.org", StringComparison.OrdinalIgnoreCase));

        var now = sea.Now.UtcDateTime;
        var time = $"<color=yellow>\u200E{now:yyyy-MM-dd}\u00A0{now:HH:mm}</color>";
        // The newest entry comes first, the reverse of the order of the actions above.
        Assert.Equal(
            [
                $"AnneBonny --> JackRackham donated 30.000 gold {time}",
                $"AnneBonny --> MaryRead donated 5.000 gold {time}",
                $"<b>MaryRead</b> donated 250 diamond to the fleet bank {time}",
                $"<b>AnneBonny</b> donated 1.000 gold to the fleet bank {time}",
            ],
            Page(anne).klanSeyirDefteriText.Where(line => line.IsShown).Select(line => line.Text.ToMarkup()));
        // The text for an empty ledger makes way once there are entries.
        Assert.False(Page(anne).EmptyLedger.IsShown);
    }

    [Fact]
    public void EachRefusalHasItsReasonAndMovesNothing()
    {
        var carl = sea.Join("CarlVane");
        // Lifts Mary over the level limit, so that her gift without an address is refused for the
        // address and not for her level.
        sea.Give(mary, Good.ElitePoints, GiverElitePoints);
        OpenBank(anne);
        OpenBank(mary);
        OpenBank(jack);
        // Taken after the last gift of points and before the first case; each case is compared
        // with this same snapshot, so a change in any of them shows in all that follow.
        var before = Holdings();
        var outsider = carl.Me.oyuncununid;
        // One more than this is the smallest sum that Anne cannot pay.
        var ownGold = (int)sea.Holding(anne, Good.Gold);

        (string Case, Action Act, TestClient Who, Slot Reason)[] cases =
        [
            ("more gold than held", () => Deposit(anne, (ownGold + 1).Digits), anne, Slot.TransactionFailed),
            ("more diamonds than held", () => anne.Me.KlanKasayaElmasYatirSql(int.MaxValue), anne,
                Slot.TransactionFailed),
            ("a gift of 0", () => anne.Me.KlanDostunaParaGonderSql(mary.Me.oyuncununid, 0, "annebonny@example.org"),
                anne, Slot.TransactionFailed),
            ("a deposit of 0", () => anne.Me.KlanKasayaParaYatirSql(0), anne, Slot.TransactionFailed),
            ("a gift beyond the purse", () => Give(anne, mary, ownGold + 1, "annebonny@example.org"), anne,
                Slot.TransactionFailed),
            ("a receiver outside the fleet and its allies", () => Give(anne, carl, 100, "annebonny@example.org"),
                anne, Slot.WrongInformation),
            ("a fleet that is not allied", () => Give(anne, jack, 100, "annebonny@example.org"), anne,
                Slot.WrongInformation),
            ("a gift to oneself", () => Give(anne, anne, 100, "annebonny@example.org"), anne, Slot.WrongInformation),
            ("a receiver who does not exist", () => anne.Me.KlanDostunaParaGonderSql(9_999, 100,
                "annebonny@example.org"), anne, Slot.WrongInformation),
            ("a wrong address", () => Give(anne, mary, 100, "maryread@example.org"), anne, Slot.InvalidEmail),
            ("no address", () => Give(mary, anne, 100, ""), mary, Slot.InvalidEmail),
            ("a giver below elite level 20", () => Give(jack, jack, 100, "jackrackham@example.org"), jack,
                Slot.EliteLevelTooLowToSendGold),
            ("a depositor in no fleet", () => carl.Me.KlanKasayaParaYatirSql(100), carl, Slot.TransactionFailed),
        ];
        // The actions run here, not when the table is built. Jack's gift to himself shows that the
        // level is judged before the receiver: it gives the level as its reason, where Anne's gift
        // to herself gives wrong information.
        foreach (var (name, act, who, reason) in cases)
        {
            // Closes the notice of the previous case, which could otherwise pass for the one
            // expected now.
            Dismiss(who);
            act();
            sea.Run(0.5);
            Assert.True(who.Sees(reason), name);
            Assert.Equal(before, Holdings());
        }

        // A refusal leaves no ledger line either.
        Assert.Empty(sea.Server.Store.Read<FleetLedger>(wolves).Entries);
        Assert.True(Page(anne).EmptyLedger.IsShown);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("1.5")]
    [InlineData("ten")]
    [InlineData("")]
    [InlineData("99999999999")]
    public void ADepositThatIsNotAWholeNumberAbove0IsNotSentNorOneTwice(string typed)
    {
        OpenBank(anne);
        // Recording starts after the page is open, and the filter at the end drops commands that
        // have nothing to do with the bank.
        var sent = anne.RecordCommands();

        Deposit(anne, typed);
        anne.Fill(Page(anne).DiamondDeposit, typed);
        anne.Click(Page(anne).DiamondDepositButton);
        sea.Run(0.25);
        // The bad text is tried as the amount of a gift and then, with a good amount, as the
        // receiver's number.
        Give(anne, mary, typed, "annebonny@example.org");
        anne.Fill(Page(anne).klanDostIDInputField, typed);
        anne.Fill(Page(anne).klanDostunaParaGonderInputField, "100");
        anne.Click(Page(anne).GiftButton);
        // One valid deposit proves that the button works. Its field is emptied on sending, so the
        // second click finds nothing to send and only one command is recorded.
        Deposit(anne, "100");
        Dismiss(anne);
        anne.Click(Page(anne).GoldDepositButton);

        Assert.Equal("", Page(anne).GoldDeposit.Text);
        Assert.Equal([nameof(Player.KlanKasayaParaYatirSql)], sent.Where(call => call.StartsWith("KlanKasaya")
            || call.StartsWith("KlanDostuna")));
    }

    [Fact]
    public void APlayerInNoFleetSendsNoGift()
    {
        var carl = sea.Join("CarlVane");
        var sent = carl.RecordCommands();

        // Fills the hub's fields and calls its handler directly, without going through the fleet
        // window.
        carl.Hub.klanDostIDInputField.Text = anne.Me.oyuncununid.Digits;
        carl.Hub.klanDostunaParaGonderInputField.Text = "100";
        carl.Hub.KlanDostunaParaGonder();

        Assert.DoesNotContain(nameof(Player.KlanDostunaParaGonderSql), sent);
    }

    [Fact]
    public void TheLeaderChoosesTheEmblemAndAMemberMayNot()
    {
        OpenBank(anne);
        Assert.True(Page(anne).Emblems.IsShown);
        anne.Click(Page(anne).EmblemButtons[7]);
        sea.Run(0.5);

        // The choice must reach the store, the overview's picture and the highlight of the chosen
        // button.
        Assert.Equal(7, sea.Server.Store.Find<StoredFleet>(wolves)!.Emblem);
        Assert.Equal(GameManager.filoResimleri[7], anne.Hub.FleetWindow.Overview.klaninResmi.Picture);
        Assert.Equal(Skins.Glow, Page(anne).EmblemButtons[7].Background);

        OpenBank(mary);
        Assert.False(Page(mary).Emblems.IsShown);
        // Of these ids only 2 lies within 0 to Count - 1; the two after it must be turned down and
        // leave the emblem at 2.
        foreach (var id in new[] { 2, -1, GameManager.filoResimleri.Count })
        {
            anne.Me.KlanResimGuncelleSql(id);
        }

        // Sends the command although Mary's page hides the emblems, so the server itself has to
        // refuse a member.
        mary.Me.KlanResimGuncelleSql(2);
        sea.Run(0.5);
        Assert.True(mary.Sees(Slot.TransactionFailed));
        Assert.Equal(2, sea.Server.Store.Find<StoredFleet>(wolves)!.Emblem);
    }

    [Fact]
    public void TheLedgerIsWrittenAfreshFromEachReply()
    {
        var hub = anne.Hub;
        // The five lists run in parallel: kind, amount, name, receiver and time. Kind 1 is a
        // diamond deposit, 2 a gold deposit, 3 a gift and 5 a tower; 4 has no text and leaves its
        // row blank.
        hub.KlanDefterGosterMenuDuzenle(
            ["2", "4", "3", "5", "1"],
            ["25000", "7", "1234567", "0", "12"],
            ["<b>Ned</b>", "Kit", "Ann", "Bo", "Cy"],
            ["", "", "Mo<i>", "", ""],
            ["t0", "t1", "t2", "t3", "t4"]);
        // Markup inside a player's name is escaped, so "<b>" shows as typed and cannot style the
        // line. The sixth row is blank because the reply has five entries.
        Assert.Equal(
            [
                "<b><lt>b>Ned<lt>/b></b> donated 25.000 gold to the fleet bank <color=yellow>\u200Et0</color>",
                "",
                "Ann --> Mo<lt>i> donated 1.234.567 gold <color=yellow>\u200Et2</color>",
                "<b>Bo</b> built a tower! <color=yellow>\u200Et3</color>",
                "<b>Cy</b> donated 12 diamond to the fleet bank <color=yellow>\u200Et4</color>",
                "",
            ],
            hub.klanSeyirDefteriText.Take(6).Select(line => line.Text.ToMarkup()));

        // The receivers' list is one short, so the reply cannot be matched up: all rows are
        // blanked, including those of the reply before, and a warning gives the five lengths.
        hub.KlanDefterGosterMenuDuzenle(["1"], ["5"], ["Di"], [], ["t"]);
        Assert.Equal([""], hub.klanSeyirDefteriText.Select(line => line.Text.ToMarkup()).Distinct());
        Assert.Contains(anne.Log.Warnings, line => line.Contains("The ledger reply holds 1, 1, 1, 0, 1 entries"));
    }

    [Theory]
    [InlineData(0, 0.01f)]
    [InlineData(249, 0.01f)]
    [InlineData(250, 0.02f)]
    [InlineData(999, 0.03f)]
    [InlineData(24_999, 0.07f)]
    [InlineData(50_000, 0.09f)]
    [InlineData(100_000, 0.10f)]
    [InlineData(int.MaxValue, 0.10f)]
    public void TheFleetBonusFollowsTheFleetsLevel(int kills, float bonus)
    {
        var player = anne.Me;
        // A level begins exactly at its number of kills: 249 still give 1 %, 250 give 2 %. From
        // 100,000 the bonus stays at 10 %, and the member limit is 100 at each level.
        player.KlanLeveliniHesapla(kills);

        Assert.Equal((100, bonus, bonus), (player.KlanUyeSayisi, player.KlanTecrubeBonus, player.KlanAltinBonus));
    }

    [Fact]
    public void AMemberEarnsTheLevelsAndTheIslandsShareMoreFromASinkingAtTheLevelThatItsKillReaches()
    {
        // The membership and the kills must be stored before Ned joins, as the next check expects
        // his bonus right after login.
        sea.Server.Store.Write(sea.OpenAccount("NedLow"), new FleetMembership { FleetId = wolves, Rank = 4 });
        sea.Server.Store.Update<StoredFleet>(wolves, fleet => fleet with { Kills = 4_999 });
        sea.Server.Store.Commit();
        var ned = sea.JoinInOpenWater("NedLow");
        // With 4,999 kills the fleet is still at level 5.
        Assert.Equal((0.05f, 0.05f), (sea.OnServer(ned).KlanAltinBonus, sea.OnServer(ned).KlanTecrubeBonus));
        sea.Server.GiveIsland(GameManager.FirstFleetIslandMap, wolves);
        sea.Run(2);

        var trader = sea.SpawnBeside(ned, (hub, map) => hub.DusmanStandartNPCGemiUret("Foe", map, kind: 0));
        // Reward and holdings are read before the fight, while the trader still exists and nothing
        // has been paid.
        var reward = sea.OnServer(trader).Reward;
        var (gold, experience) = (sea.Holding(ned, Good.Gold), sea.Holding(ned, Good.Experience));
        // With one point of health left, the first hit sinks it.
        sea.OnServer(trader).Can = 1;
        ned.Fight(trader, until: () => !trader.IsAlive, seconds: 10);
        sea.Run(0.5);

        // The kill is the fleet's 5,000th, which begins level 6: it pays 6 %, and the island 5 %.
        long Paid(Good good) => reward.Where(amount => amount.Good == good).Sum(amount => amount.Count);
        // From 10 upwards the 11 % comes to at least 1 after rounding, so the bonus cannot vanish
        // from the sums below.
        Assert.True(Paid(Good.Gold) >= 10 && Paid(Good.Experience) >= 10);
        // The two shares are added and rounded once: a reward of 200 would pay 200 + 22.
        Assert.Equal(
            (gold + Paid(Good.Gold) + (long)Math.Round(Paid(Good.Gold) * 0.11),
                experience + Paid(Good.Experience) + (long)Math.Round(Paid(Good.Experience) * 0.11)),
            (sea.Holding(ned, Good.Gold), sea.Holding(ned, Good.Experience)));
    }

    [Fact]
    public void TheIslandsShareAddsToTheDamageAtTheComputersShipsButNotAtFleetTowers()
    {
        const int map = GameManager.FirstFleetIslandMap;
        // The fleet owns the neighbouring island, not the one fought over, so the share has to
        // hold away from the island that grants it.
        sea.Server.GiveIsland(map + 1, wolves);
        var site = SeaChart.Find(map)!.Forts[0].TowerSites[0];
        // Points from the fort's centre through the tower, so the ship is placed on the seaward
        // side, on the water nearest to 12 units out.
        var outward = Vector2.Normalize(site.XZ - SeaChart.Find(map)!.Forts[0].Centre);
        sea.Move(mary, map, SeaChart.Navigation.NearestWater((site.XZ + outward * 12).AtHeight(0), 50));
        var tower = sea.Server.SpawnFleetTower(0, map)!;
        var foe = sea.SpawnBeside(mary, (hub, at) => hub.DusmanStandartNPCGemiUret("Foe", at, kind: 0));
        sea.Run(0.5);

        var gunner = sea.OnServer(mary);
        var bonuses = sea.Server.BonusesOf(gunner);
        Assert.Equal(0.05f, bonuses.NpcShipDamageShare);
        // Widened to long before multiplying, so that many guns cannot overflow an int.
        var volley = gunner.Maxhasar + ((long)gunner.toplarinsayisi * Cannonball.OfType(Cannonball.IronType)!.Damage);
        // Shares are added together, not multiplied. The first volley's share is included because
        // only the first hit on each target is measured.
        var shared = 1 + bonuses.DamageShare + bonuses.NpcDamageShare + bonuses.FirstVolleyShare;
        var ship = sea.OnServer(foe);
        // Plenty of health keeps the ship afloat, so the loss equals the full damage.
        ship.Can = 1_000_000;
        (SceneObject Target, Func<int> Health, float Share)[] cases =
        [
            (ship.Object, () => ship.Can, shared + bonuses.NpcShipDamageShare),
            (tower.Object, () => tower.Can, shared),
        ];
        foreach (var (target, health, share) in cases)
        {
            var before = health();
            // Asks for a shot at each check until one has taken effect, since a single request
            // need not hit at once.
            sea.RunUntil(
                () =>
                {
                    sea.Server.gulleYarat(gunner, target, Cannonball.IronType);
                    return health() < before;
                });
            // Whether the hit is critical is left to chance, so both results are accepted.
            var critical = 1.5f + bonuses.CriticalDamage;
            Assert.Contains(
                before - health(), new[] { share, share * critical }.Select(s => (int)Math.Round(volley * s)));
        }
    }

    [Fact]
    public void TheChestOfFleetDiamondPaysIntoTheBuyersFleetBankWithItsLedgerLine()
    {
        const int fleetDiamondChest = 5;
        // Gives Mary the price of the chest, so her coins must end where they were before the
        // gift.
        sea.Give(mary, Good.VornCoin, 250);
        var (coins, diamonds) = (sea.Holding(mary, Good.VornCoin), sea.Holding(mary, Good.Diamond));
        mary.OpenFromMenu(Slot.VornCoin);
        mary.Click(mary.Hub.PremiumMarket.Cards[fleetDiamondChest].Buy);
        mary.Click(Slot.Buy, within: mary.Hub.vornMarketSatinAlmaObje);
        sea.Run(0.5);

        Assert.True(mary.Sees(Slot.TransactionSuccessful));
        // The diamonds go to the fleet alone; the buyer's own stay as they were.
        Assert.Equal((coins - 250, diamonds), (sea.Holding(mary, Good.VornCoin), sea.Holding(mary, Good.Diamond)));
        Assert.Equal(1_000_000, sea.Server.Store.Find<StoredFleet>(wolves)!.Diamonds);
        OpenBank(anne);
        Assert.Equal("1.000.000", Page(anne).BankDiamonds.Text.ToString());
        // The ledger words the purchase like a deposit by the buyer.
        Assert.StartsWith(
            "<b>MaryRead</b> donated 1.000.000 diamond to the fleet bank",
            Page(anne).klanSeyirDefteriText[0].Text.ToMarkup());
    }

    [Fact]
    public void TheBankAndItsLedgerOutlastARestart()
    {
        OpenBank(anne);
        Deposit(anne, "4321");
        sea.StopServer();
        sea.StartServer();

        // Mary logs in after the restart, not Anne who paid, so the amounts must come from the
        // fleet's stored record.
        var again = sea.Join("MaryRead");
        OpenBank(again);

        Assert.Equal("4.321", Page(again).BankGold.Text.ToString());
        Assert.StartsWith("<b>AnneBonny</b> donated 4.321 gold", Page(again).klanSeyirDefteriText[0].Text.ToMarkup());
    }

    private static FleetBankPage Page(TestClient client) => client.Hub.FleetBank;

    /// <summary>Opens the fleet window at the bank's page.</summary>
    private void OpenBank(TestClient client)
    {
        client.OpenFromMenu(Slot.Fleet);
        // The window needs a moment to open before its page button can be clicked, and the page
        // another to receive its contents.
        sea.Run(0.25);
        client.Click(Slot.FleetBank, within: client.Hub.FleetWindow.Pages);
        sea.Run(0.25);
    }

    private void Deposit(TestClient client, string gold)
    {
        // A notice left open by an earlier command is closed first, so that what shows afterwards
        // belongs to this deposit.
        Dismiss(client);
        client.Fill(Page(client).GoldDeposit, gold);
        client.Click(Page(client).GoldDepositButton);
        sea.Run(0.5);
    }

    private void Give(TestClient giver, TestClient receiver, int gold, string address) =>
        Give(giver, receiver, gold.Digits, address);

    /// <summary>
    /// Takes the amount as text so that tests can type what is not a number. The receiver's number
    /// comes from their own client, and the run at the end gives the reply time to arrive.
    /// </summary>
    private void Give(TestClient giver, TestClient receiver, string gold, string address)
    {
        Dismiss(giver);
        var page = Page(giver);
        giver.Fill(page.klanDostIDInputField, receiver.Me.oyuncununid.Digits);
        giver.Fill(page.klanDostunaParaGonderInputField, gold);
        giver.Fill(page.klanDostunaAltinGonderEpostaInputField, address);
        giver.Click(page.GiftButton);
        sea.Run(0.5);
    }

    /// <summary>Closes the outcome of the last command, if it is still shown.</summary>
    private static void Dismiss(TestClient client)
    {
        // The notice is not always open, and a click on a hidden button would not stand for what a
        // player can do.
        if (client.Hub.klanSatinAlmaBilidirmObje.IsShown)
        {
            client.Click(Caption.Close, within: client.Hub.klanSatinAlmaBilidirmObje);
        }
    }

    /// <summary>
    /// Balances as the server holds them, in a tuple so that two snapshots compare by value. A test
    /// that moves other goods, such as Mary's diamonds, has to read those itself.
    /// </summary>
    private (long, long, long, long, long, long) Holdings() => (
        sea.Holding(anne, Good.Gold), sea.Holding(mary, Good.Gold), sea.Holding(jack, Good.Gold),
        sea.Holding(anne, Good.Diamond), sea.Server.Store.Find<StoredFleet>(wolves)!.Gold,
        sea.Server.Store.Find<StoredFleet>(wolves)!.Diamonds);

    /// <summary>A fleet with these players in it, written before any of them logs in.</summary>
    private int Fleet(string name, string tag, params (string Name, int Rank)[] members)
    {
        // Does not commit; the constructor does so once after both fleets are written.
        var store = sea.Server.Store;
        var id = store.NextId<StoredFleet>();
        store.Write(id, new StoredFleet { Name = name, Tag = tag });
        foreach (var (player, rank) in members)
        {
            store.Write(sea.OpenAccount(player), new FleetMembership { FleetId = id, Rank = rank });
        }

        return id;
    }

    private void Ally(int fleet, int other)
    {
        var store = sea.Server.Store;
        // Each fleet keeps its own list, so the alliance is written on both sides. Both records
        // are replaced whole, which drops allies set earlier.
        store.Write(fleet, new FleetDiplomacy { Allies = [other] });
        store.Write(other, new FleetDiplomacy { Allies = [fleet] });
        store.Commit();
    }
}
