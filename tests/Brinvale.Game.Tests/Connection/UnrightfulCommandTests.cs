using static Brinvale.Game.Tests.AwkwardCalls;

namespace Brinvale.Game.Tests;

/// <summary>
/// Every command of the protocol, found in its registry, given awkward arguments by a sender with no right to it:
/// a connection that has not logged in, and a player who owns nothing and holds no office. The server must log no
/// error, keep answering, and create no goods beyond the honest payments that such a player can earn.
/// </summary>
public sealed class UnrightfulCommandTests(ITestOutputHelper output)
{
    private const int CasesPerCall = 4;

    /// <summary>
    /// What a player who owns nothing may honestly earn while the commands run, at most: claims and codes that pay
    /// once. Anything above it is money made from nothing.
    /// </summary>
    private static readonly (string Payment, Amount[] Most)[] HonestPayments =
    [
        ("today's daily login reward, the first of a month", GameData.Load<DailyLoginData>("daily-login").Days[0]),
    ];

    private static IEnumerable<NetCall> Commands => Of(kind => kind == CallKind.Command);

    [Fact]
    public void NoCommandBeforeLoginBreaksTheServerOrMakesMoney()
    {
        var findings = new List<string>();
        var sea = new TestSea(isPopulated: true);
        var anne = sea.JoinInOpenWater("AnneBonny");
        var startingGoods = Holding(sea, sea.OpenAccount("Newcomer"));
        var (before, accounts) = (Totals(sea), AccountIds(sea));
        var stranger = new Stranger(sea);
        foreach (var call in Commands)
        {
            var random = AwkwardArguments.For(call);
            var failure = Record.Exception(() =>
            {
                for (var round = 0; round < CasesPerCall; round++)
                {
                    stranger.Send(call, random);
                }
            });
            findings.AddIf(failure, $"{call}: {failure?.Message}");
        }

        // Registering before login is honest, and pays each new account what every account starts with.
        var opened = AccountIds(sea).Except(accounts).ToList();
        var allowed = before.ToDictionary(
            total => total.Key,
            total => total.Value + (startingGoods.GetValueOrDefault(total.Key) * opened.Count));
        findings.AddRange(Created(Totals(sea), allowed));
        var stuck = Record.Exception(() => SailOn(sea, anne, new Vector3(-20, 0, 10)));
        findings.AddIf(stuck, $"Afterwards the player afloat could not sail: {stuck?.Message}");
        stuck = Record.Exception(() => SailOn(sea, sea.JoinInOpenWater("Latecomer"), new Vector3(20, 0, -10)));
        findings.AddIf(stuck, $"Nor could a player who joined then: {stuck?.Message}");
        output.WriteLine($"{stranger.Sent} messages; {opened.Count} accounts opened before login.");
        sea.Dispose();
        Assert.True(findings.Count == 0, Report(findings));
    }

    [Fact]
    public void NoCommandFromAPlayerWhoOwnsNothingBreaksTheServerOrMakesMoney()
    {
        var findings = new List<string>();
        var pauper = new Pauper(1);
        var sent = 0;
        foreach (var call in Commands)
        {
            var random = AwkwardArguments.For(call);
            var failure = Record.Exception(() =>
            {
                for (var round = 0; round < CasesPerCall && SignedIn(pauper.Client) is not null; round++)
                {
                    SendFrom(pauper.Sea, pauper.Client, call, random);
                    pauper.Strip();
                    sent++;
                }
            });
            findings.AddIf(failure, $"{call}: {failure?.Message}");
            findings.AddRange(pauper.Findings.Select(found => $"After {call}: {found}"));
            if (failure is not null || SignedIn(pauper.Client) is null || pauper.Findings.Any())
            {
                pauper.Dispose();
                pauper = new Pauper(sent);
            }
        }

        var stuck = Record.Exception(() => SailOn(pauper.Sea, pauper.Bystander, new Vector3(-20, 0, 10)));
        findings.AddIf(stuck, $"Afterwards the bystander could not sail: {stuck?.Message}");
        stuck = Record.Exception(() =>
            SailOn(pauper.Sea, pauper.Sea.JoinInOpenWater("Latecomer"), new Vector3(20, 0, -10)));
        findings.AddIf(stuck, $"Nor could a player who joined then: {stuck?.Message}");
        output.WriteLine($"{sent} commands sent by a player who owns nothing.");
        pauper.Dispose();
        Assert.True(findings.Count == 0, Report(findings));
    }

    private static Dictionary<Good, long> Sum(IEnumerable<Amount> amounts) =>
        amounts.GroupBy(amount => amount.Good).ToDictionary(good => good.Key, good => good.Sum(amount => amount.Count));

    private static IEnumerable<string> Created(Dictionary<Good, long> after, Dictionary<Good, long> allowed) =>
        after.Where(total => total.Value > allowed.GetValueOrDefault(total.Key))
            .Select(total => $"{total.Key} rose to {total.Value:N0}, above {allowed.GetValueOrDefault(total.Key):N0}");

    /// <summary>Of every good, how much all the accounts in the store hold together.</summary>
    private static Dictionary<Good, long> Totals(TestSea sea) => sea.Server.Store.All<Holdings>()
        .SelectMany(account => account.Record.Counts)
        .GroupBy(held => held.Key, held => held.Value)
        .ToDictionary(good => good.Key, good => good.Sum());

    private static Dictionary<Good, long> Holding(TestSea sea, int playerId) =>
        sea.Server.Store.Read<Holdings>(playerId).Counts.Where(held => held.Value > 0)
            .ToDictionary(held => held.Key, held => held.Value);

    private static HashSet<int> AccountIds(TestSea sea) => [.. sea.Server.Store.All<Account>().Select(x => x.Id)];

    /// <summary>Sends the command through the client's own sender, on its ship or on another copy in sight.</summary>
    private static void SendFrom(TestSea sea, TestClient client, NetCall call, Random random)
    {
        var seen = client.Scene.All<NetComponent>().ToList()
            .Where(part => part.IsAlive && part.GetType() == call.Class && part.NetObject.Id != 0)
            .OrderBy(part => part.NetObject.Id)
            .ToList();
        NetComponent? target = call.Class == typeof(Player) && random.Next(4) > 0 ? client.Me : null;
        target ??= seen.Count > 0 ? seen[random.Next(seen.Count)] : null;
        if (target is null)
        {
            return;
        }

        SceneObject[] objects = [client.Me.Object, .. seen.Take(3).Select(part => part.Object)];
        var arguments = Method(call).GetParameters()
            .Select(parameter => typeof(NetConnection).IsAssignableFrom(parameter.ParameterType)
                ? null
                : AwkwardArguments.Draw(parameter.ParameterType, random, objects))
            .ToArray();
        Send(sea, call, target, arguments);
    }

    /// <summary>
    /// A populated sea with one other player, and a player whom the server strips of every good, at the start and
    /// after every command, so that he never has anything to spend. What he held each time, he earned.
    /// </summary>
    private sealed class Pauper : IDisposable
    {
        private static readonly Dictionary<Good, long> MostEarned =
            Sum(HonestPayments.SelectMany(payment => payment.Most));

        private readonly Dictionary<Good, long> before;
        private readonly List<Amount> earned = [];
        private readonly int id;

        public Pauper(int number)
        {
            Sea = new TestSea(isPopulated: true);
            Bystander = Sea.JoinInOpenWater("AnneBonny");
            Client = Sea.JoinInOpenWater($"Pauper{number}");
            id = Sea.OnServer(Client).oyuncununid;
            var staff = Sea.Settings.PracticeServer;
            Assert.DoesNotContain($"Pauper{number}", staff.Administrators.Concat(staff.Moderators));
            Assert.Equal(new FleetMembership(), Sea.Server.Store.Read<FleetMembership>(id));
            Strip();
            earned.Clear();
            before = Totals(Sea);
            Sea.Run(0.25);
        }

        public TestSea Sea { get; }

        public TestClient Client { get; }

        /// <summary>Who may be named in the commands, and whom no one without rights can send away.</summary>
        public TestClient Bystander { get; }

        /// <summary>
        /// Goods that the store holds beyond those at the start, earnings beyond the honest ones, and a bystander sent
        /// away.
        /// </summary>
        public IEnumerable<string> Findings => Created(Totals(Sea), before)
            .Concat(Created(Sum(earned), MostEarned).Select(found => $"earned: {found}"))
            .Concat(SignedIn(Bystander) is null ? ["the bystander was sent away"] : []);

        public void Strip()
        {
            var held = Holding(Sea, id).Select(good => new Amount(good.Key, good.Value)).ToList();
            Assert.True(Sea.Server.TrySeize(id, held));
            earned.AddRange(held);
        }

        public void Dispose() => Sea.Dispose();
    }

    private sealed record DailyLoginData(Amount[][] Days);
}
