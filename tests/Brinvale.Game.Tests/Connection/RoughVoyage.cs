using System.Globalization;

namespace Brinvale.Game.Tests;

/// <summary>
/// A few minutes of play by three clients in bad weather, chosen by a seed. It keeps a ledger of what each player
/// asked for and was told, which the end of the voyage holds against what the server and the clients hold.
/// </summary>
internal sealed class RoughVoyage : IDisposable
{
    // A line said this long before a link is lost may itself be lost with it.
    private const double Delivery = 8;

    private static readonly string[] Names = ["AnneBonny", "BessTrask", "CalicoJack"];

    private readonly TestSea sea;
    private readonly Random random;
    private readonly List<Sailor> crew = [];
    private readonly List<ChatLine> lines = [];
    private readonly DateTimeOffset start;

    public RoughVoyage(int seed)
    {
        sea = new TestSea(isPopulated: true, seed: seed);
        random = new Random(seed);
        foreach (var name in Names)
        {
            var id = sea.OpenAccount(name);
            sea.Server.Grant(id, new Amount(Good.Gold, 5_000_000));
            sea.Server.Grant(id, new Amount(Good.Diamond, 200_000));
        }

        sea.Network.Loss = 0.1f;
        sea.Network.Delay = 0.2;
        start = sea.Now;
        foreach (var name in Names)
        {
            crew.Add(new Sailor(name, sea.Join(name), sea.Server.FindAccount(name)!.Value, this));
        }

        foreach (var sailor in crew)
        {
            sailor.NextMishap = Now + random.Next(5, 25);
        }
    }

    private double Now => (sea.Now - start).TotalSeconds;

    public void Dispose() => sea.Dispose();

    /// <summary>Takes turns among the players, each doing something a player does, while the weather strikes.</summary>
    public void Play(int minutes)
    {
        var end = Now + (minutes * 60);
        while (Now < end)
        {
            var sailor = crew[random.Next(crew.Count)];
            if (sailor.IsInGame)
            {
                Act(sailor);
            }

            Sail(random.Next(1, 4));
        }
    }

    /// <summary>Heals the network, lets everyone back in, stops every ship and runs the sea until it rests.</summary>
    public void ClearTheWeather()
    {
        (sea.Network.Loss, sea.Network.Delay) = (0, 0);
        foreach (var sailor in crew)
        {
            sailor.Client.Link.IsSilent = false;
        }

        sea.RunUntil(() => crew.All(sailor => sailor.IsInGame), seconds: 120);
        foreach (var sailor in crew)
        {
            sailor.Client.Press(Key.E);
        }

        sea.Run(20);
        sea.RunUntil(() => crew.All(sailor => sailor.IsAtRest), seconds: 120);
        sea.Run(2);
    }

    public void AssertAgreement()
    {
        // A voyage that missed out a part of the play would prove nothing about it.
        Assert.True(crew.Sum(sailor => sailor.Confirmed) > 0, "Nothing was bought.");
        Assert.True(crew.Sum(sailor => sailor.Returns) > 0, "Nobody had to log in again.");
        Assert.True(crew.Sum(sailor => sailor.MapsChanged) > 0, "Nobody changed maps.");
        Assert.True(crew.Sum(sailor => sailor.Me.oyuncununTecrubePuani) > 0, "Nothing was sunk.");
        Assert.True(lines.Sum(line => line.ExpectedBy.Count) > 0, "No chat line was bound to arrive.");
        foreach (var sailor in crew)
        {
            sailor.AssertAgreement();
        }

        Assert.Equal(crew.Count, sea.Server.Players.Count());
        foreach (var line in lines)
        {
            foreach (var listener in crew)
            {
                var shown = listener.Client.GlobalLines.Count(text => text == line.Text);
                if (line.ExpectedBy.Contains(listener))
                {
                    Assert.True(shown == 1, $"{listener.Name} shows \"{line.Text}\" {shown} times.");
                }
                else
                {
                    Assert.InRange(shown, 0, 1);
                }
            }
        }
    }

    /// <summary>Steps the sea, and lets the weather strike whoever is due.</summary>
    private void Sail(double seconds)
    {
        for (var end = Now + seconds; Now < end;)
        {
            foreach (var sailor in crew)
            {
                Weather(sailor);
            }

            sea.Step();
        }
    }

    private void Weather(Sailor sailor)
    {
        var link = sailor.Client.Link;
        if (link.IsSilent && Now >= sailor.SilentUntil)
        {
            link.IsSilent = false;
        }

        // Short silences close together can keep the server unheard for as long as the client waits for it, and the
        // client then gives its connection up by itself, with whatever was still on its way.
        if (sailor.Client.Connection.yenidenBaglanmaCalisiyor && !sailor.IsLost)
        {
            sailor.Lose(Now);
        }

        if (Now < sailor.NextMishap)
        {
            return;
        }

        // Now and then the next one strikes while the client is still finding its way back.
        sailor.NextMishap = Now + (random.Next(4) == 0 ? 1 + (random.NextDouble() * 4) : random.Next(5, 30));
        switch (random.Next(10))
        {
            case < 5:
                // A short silence, which the transport rides out.
                link.IsSilent = true;
                sailor.SilentUntil = Now + 0.5 + (random.NextDouble() * 3.5);
                break;
            case < 8:
                link.Cut();
                sailor.Lose(Now);
                break;
            default:
                // Long enough for the client to give the connection up and make a new one.
                link.IsSilent = true;
                sailor.SilentUntil = Now + random.Next(11, 17);
                sailor.Lose(Now);
                break;
        }
    }

    /// <summary>Does the next thing in the sailor's round, which holds every kind of play in a random order.</summary>
    private void Act(Sailor sailor)
    {
        if (sailor.Round.Count == 0)
        {
            Action[] plays =
            [
                () => sailor.SailSomewhere(), sailor.Fight, sailor.Fight, sailor.BuyCannons, sailor.BuyCompasses,
                sailor.Refit, sailor.ChangeMap, () => Chat(sailor), () => Chat(sailor),
            ];
            sailor.Round.AddRange(plays.OrderBy(_ => random.Next()));
        }

        var play = sailor.Round[0];
        sailor.Round.RemoveAt(0);
        sailor.CloseLateNotices();
        play();
    }

    private void Chat(Sailor speaker)
    {
        var text = $"{speaker.Name}: line {lines.Count} at {Now:F1}";
        var said = Now;
        speaker.Client.OpenChat();
        var line = new ChatLine(text, []);
        lines.Add(line);
        var steady = crew.Where(sailor => sailor.IsInGame && !sailor.IsLost).ToList();
        speaker.Client.Say(text[(speaker.Name.Length + 2)..]);
        Sail(Delivery);
        if (speaker.Client.Hub.chatBilgisayar.Visible)
        {
            speaker.Client.Click(speaker.Client.Hub.ChatButton);
        }

        if (steady.Contains(speaker))
        {
            line.ExpectedBy.AddRange(steady.Where(listener =>
                !speaker.LostBetween(said, said + Delivery) && !listener.LostBetween(said, said + Delivery)));
        }
    }

    /// <summary>A line said in the global chat, and the players whose links held long enough to receive it.</summary>
    private sealed record ChatLine(string Text, List<Sailor> ExpectedBy);

    /// <summary>One player, and what the voyage has seen them ask for and be told.</summary>
    private sealed class Sailor(string name, TestClient client, int id, RoughVoyage voyage)
    {
        private const int CompassRow = 4;
        private const int OrderSize = 3;

        private readonly TestSea sea = voyage.sea;
        private readonly Random random = voyage.random;
        private readonly long bronzeAtStart = Pieces(voyage.sea, id, Bronze.Id);
        private readonly long compassesAtStart = voyage.sea.Server.Balance(id, Good.Compass);
        private readonly long goldSpentAtStart = voyage.sea.Server.CountOf(id, Deed.GoldSpent);
        private readonly long diamondsSpentAtStart = voyage.sea.Server.CountOf(id, Deed.DiamondsSpent);

        private readonly List<string> sent = client.RecordCommands();

        private int? returnsBeforeLoss;
        private int cannonsOrdered;
        private int cannonsConfirmed;
        private int compassesOrdered;
        private int compassesConfirmed;

        public string Name => name;

        public TestClient Client => client;

        public Player Me => client.Me;

        public int Confirmed => cannonsConfirmed + compassesConfirmed;

        /// <summary>The logins after the first, which the client made by itself after losing its connection.</summary>
        public int Returns => sent.Count(call => call == nameof(Player.KullaniciGiris));

        public int MapsChanged { get; private set; }

        /// <summary>What is left of its present round of play.</summary>
        public List<Action> Round { get; } = [];

        public double NextMishap { get; set; }

        public double SilentUntil { get; set; }

        /// <summary>When a cut or a long silence began, or the client gave its connection up.</summary>
        public List<double> Losses { get; } = [];

        public bool IsInGame => client.Hub.Me is { GirisYapildi: true } && client.Hub.oyunicicanvas.Visible;

        /// <summary>The connection is lost, or bound to be, and the client has not logged in again since.</summary>
        public bool IsLost
        {
            get
            {
                if (returnsBeforeLoss is { } before && Returns > before && IsInGame)
                {
                    returnsBeforeLoss = null;
                }

                return returnsBeforeLoss is not null;
            }
        }

        public bool IsAtRest
        {
            get
            {
                var ship = sea.OnServer(client);
                return ship.agent.Velocity == Vector3.Zero
                    && Vector3.Distance(ship.Object.Position, client.Position) < 0.5f;
            }
        }

        private static Equipment Bronze => Equipment.Cannons[1];

        public void Lose(double time)
        {
            Losses.Add(time);
            returnsBeforeLoss = Returns;
        }

        private void Attack(BotKontrol prey)
        {
            client.Click(prey);
            client.Press(Key.Q);
            for (var second = 0; second < 45 && IsInGame && prey.IsAlive; second++)
            {
                client.Me.OyuncuGemisiniUstuneYuru();
                voyage.Sail(1);
            }
        }

        public bool LostBetween(double from, double to) => Losses.Any(time => time >= from && time <= to);

        /// <summary>Closes the notice of a purchase whose answer came after the player had stopped waiting.</summary>
        public void CloseLateNotices()
        {
            foreach (var notice in client.Shown.OfType<ResultNotice>().ToList())
            {
                client.Click(Caption.Close, within: notice);
            }
        }

        /// <summary>Sails to a point of open water in view, picked at random or on the way to a goal.</summary>
        public void SailSomewhere(Vector3? goal = null)
        {
            var chart = SeaChart.Find(Me.harita)!;
            for (var tries = 0; tries < 10; tries++)
            {
                var jitter = goal is null ? 25 : 5;
                var heading = goal is { } far
                    ? Vector3.Normalize((far - client.Position) with { Y = 0 }) * 22
                    : default;
                var offset = new Vector3(random.Next(-jitter, jitter + 1), 0, random.Next(-jitter, jitter + 1));
                var point = client.Position + heading + offset;
                var isWater = chart.Shores.All(shore => shore.All(corner => Vector2.Distance(corner, point.XZ) > 12));
                if (isWater && IsInView(point))
                {
                    client.Click(point);
                    voyage.Sail(random.Next(3, 9));
                    return;
                }
            }
        }

        /// <summary>Sails towards the nearest of the computer's ships, and attacks it once it is in view.</summary>
        public void Fight()
        {
            for (var leg = 0; leg < 4 && IsInGame; leg++)
            {
                var prey = client.Scene.All<BotKontrol>().ToList()
                    .MinBy(ship => Vector3.Distance(ship.Object.Position, client.Position));
                if (prey is null)
                {
                    return;
                }

                if (IsInView(prey.Object.Position + Vector3.UnitY))
                {
                    Attack(prey);
                    return;
                }

                SailSomewhere(goal: prey.Object.Position);
            }
        }

        public void BuyCannons()
        {
            client.OpenFromMenu(Slot.MenuShipyard);
            client.Click(Slot.Cannons, within: client.Hub.Shipyard);
            var card = client.Shown.OfType<OfferCard>()
                .Single(offer => offer.Title.Text.ToString() == Bronze.Name.Text);
            client.Click(card.Buy);
            client.Click(Slot.ThreeUnits, within: client.Hub.EquipmentQuantity);
            cannonsOrdered += IsInGame ? OrderSize : 0;
            client.Click(Slot.Buy, within: client.Hub.marketSatinAlmaObje);
            cannonsConfirmed += AwaitSuccess(client.Hub.marketSatinAlmaBilidirmObje) ? OrderSize : 0;
            client.Hub.Shipyard.Close();
        }

        public void BuyCompasses()
        {
            client.OpenFromMenu(Slot.Bag);
            client.Click(client.Hub.Bag.cantaMalzemeleri[CompassRow]);
            client.Click(Slot.ThreeUnits, within: client.Hub.Bag);
            compassesOrdered += IsInGame ? OrderSize : 0;
            client.Click(Slot.Buy, within: client.Hub.cantaSatinAlmaObje);
            compassesConfirmed += AwaitSuccess(client.Hub.cantaSatinAlmaBilidirmObje) ? OrderSize : 0;
            client.Hub.Bag.Close();
        }

        /// <summary>Takes a few wooden cannons off the ship, and fits bronze ones in their place.</summary>
        public void Refit()
        {
            client.OpenFromMenu(Slot.Inventory);
            var page = client.Hub.EquipmentPage;
            Move(page.Fitted[EquipmentKind.Cannon][0], random.Next(1, 4));
            Move(page.Depot[EquipmentKind.Cannon][Bronze.Grade], random.Next(1, 4));
            client.Hub.Inventory.Close();
        }

        public void ChangeMap()
        {
            // Out to a neighbour and home again, where the computer's ships are the ones that a new ship can sink.
            var gates = SeaChart.Find(Me.harita)!.Gates;
            var gate = gates.FirstOrDefault(home => home.ToMap == 1) ?? gates[random.Next(gates.Count)];
            sea.EnterGate(client, gate);
            client.Press(Key.V);
            MapsChanged += Await(() => client.Hub.HaritaKac == gate.ToMap) ? 1 : 0;
        }

        public void AssertAgreement()
        {
            CloseLateNotices();
            var ship = sea.OnServer(client);
            var server = sea.Server;
            Assert.Equal(
                (server.Balance(id, Good.Gold), server.Balance(id, Good.Diamond), server.Balance(id, Good.Experience)),
                (Me.oyuncununParasi, Me.oyuncununElmasi, Me.oyuncununTecrubePuani));
            var experience = Me.oyuncununTecrubePuani;
            Assert.True(client.Sees($"{experience.Grouped} / {Levels.LevelHesaplaDondur(experience).Grouped}"));
            Assert.Equal((ship.harita, ship.harita), (client.Hub.HaritaKac, Me.harita));
            Assert.InRange(Vector3.Distance(ship.Object.Position, client.Position), 0, 0.5f);

            // The shipyard and the bag leave their counts to the windows that show them, which ask on opening.
            client.OpenFromMenu(Slot.Bag);
            sea.Run(1);
            Assert.Equal(
                [.. BagRow.All.Select(row => server.Balance(id, row.Good).ToString(CultureInfo.InvariantCulture))],
                client.Hub.Bag.cantaMalzemeleri.Select(tile => tile.Count.Text.ToString()));
            client.Hub.Bag.Close();
            client.OpenFromMenu(Slot.Inventory);
            sea.Run(1);
            var fittings = server.Store.Read<Fittings>(id);
            Assert.Equal(
                [.. Equipment.All.Select(grade => (grade.Id, Depot(grade), Fitted(grade)))],
                Equipment.All.Select(grade =>
                    (grade.Id, fittings.Depot.GetValueOrDefault(grade.Id),
                        fittings.Fitted.GetValueOrDefault(grade.Id))));

            // Every purchase paid exactly once, with its goods, and none that was not asked for.
            var cannonsBought = Pieces(sea, id, Bronze.Id) - bronzeAtStart;
            var cannonPrice = MarketPrices.Loaded.Equipment[Bronze.Id].Count;
            Assert.Equal(cannonsBought * cannonPrice, server.CountOf(id, Deed.GoldSpent) - goldSpentAtStart);
            Assert.InRange(cannonsBought, cannonsConfirmed, cannonsOrdered);
            var compassesBought = server.Balance(id, Good.Compass) - compassesAtStart;
            var compassPrice = MarketPrices.Loaded.Bag[Good.Compass].Count;
            Assert.Equal(compassesBought * compassPrice, server.CountOf(id, Deed.DiamondsSpent) - diamondsSpentAtStart);
            Assert.InRange(compassesBought, compassesConfirmed, compassesOrdered);

        }

        private static long Pieces(TestSea sea, int id, int equipment)
        {
            var fittings = sea.Server.Store.Read<Fittings>(id);
            return fittings.Depot.GetValueOrDefault(equipment) + fittings.Fitted.GetValueOrDefault(equipment);
        }

        private bool IsInView(Vector3 point) =>
            client.Scene.Camera?.WorldToScreen(point) is { } pixel
            && new Rect(new Vector2(100, 100), client.Scene.ScreenSize - new Vector2(200, 200)).Contains(pixel);

        /// <summary>Moves pieces through the transfer window, if the server answers in time.</summary>
        private void Move(topaktar slot, int amount)
        {
            if (!slot.Tile.IsShown)
            {
                return;
            }

            var transfer = client.Hub.esyaAktarmaMenusu;
            client.Click(slot.Tile);
            if (Await(() => transfer.Visible && transfer.esyaAktramaSlider.Maximum > 0))
            {
                client.Slide(transfer.esyaAktramaSlider, Math.Min(amount, (int)transfer.esyaAktramaSlider.Maximum));
                client.Click(transfer.Confirm);
                voyage.Sail(2);
            }

            if (transfer.Visible)
            {
                transfer.Close();
            }
        }

        /// <summary>Waits for the notice of a purchase, and closes it.</summary>
        private bool AwaitSuccess(ResultNotice notice)
        {
            var isShown = Await(() => notice.Visible);
            var isSuccess = isShown && notice.Message.Text.ToString() == Slot.TransactionSuccessful.Text;
            if (isShown)
            {
                client.Click(Caption.Close, within: notice);
            }

            return isSuccess;
        }

        private bool Await(Func<bool> condition)
        {
            for (var waited = 0.0; waited < 6; waited += 0.5)
            {
                if (condition())
                {
                    return true;
                }

                voyage.Sail(0.5);
            }

            return condition();
        }

        private long Depot(Equipment grade) => grade.Kind switch
        {
            EquipmentKind.Cannon => grade.Grade switch
            {
                0 => Me.toptahtadepo,
                1 => Me.topbronzdepo,
                2 => Me.topgumusdepo,
                3 => Me.topaltindepo,
                _ => Me.topelmasdepo,
            },
            EquipmentKind.Sail => grade.Grade switch
            {
                0 => Me.yelkentahtadepo,
                1 => Me.yelkengumusdepo,
                2 => Me.yelkenaltindepo,
                _ => Me.yelkenelmasdepo,
            },
            _ => grade.Grade switch
            {
                0 => Me.direktahtadepo,
                1 => Me.direkgumusdepo,
                2 => Me.direkaltindepo,
                _ => Me.direkelmasdepo,
            },
        };

        private long Fitted(Equipment grade) => grade.Kind switch
        {
            EquipmentKind.Cannon => grade.Grade switch
            {
                0 => Me.toptahtagemi,
                1 => Me.topbronzgemi,
                2 => Me.topgumusgemi,
                3 => Me.topaltingemi,
                _ => Me.topelmasgemi,
            },
            EquipmentKind.Sail => grade.Grade switch
            {
                0 => Me.yelkentahtagemi,
                1 => Me.yelkengumusgemi,
                2 => Me.yelkenaltingemi,
                _ => Me.yelkenelmasgemi,
            },
            _ => grade.Grade switch
            {
                0 => Me.direktahtagemi,
                1 => Me.direkgumusgemi,
                2 => Me.direkaltingemi,
                _ => Me.direkelmasgemi,
            },
        };
    }
}
