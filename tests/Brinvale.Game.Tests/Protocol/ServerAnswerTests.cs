namespace Brinvale.Game.Tests;

/// <summary>
/// Every command, sent by an administrator afloat beside another player through the client's own sender, with plain
/// arguments, gets at least one reply from the practice server: unless the game names no reply for it, or it is
/// answered only in a place or state that plain arguments do not reach, which the journeys of its feature cover.
/// </summary>
public sealed class ServerAnswerTests
{
    private const string Staffed = """{ "practiceServer": { "administrators": ["AnneBonny"] } }""";

    /// <summary>The commands that get no reply here, and why.</summary>
    private static readonly Dictionary<string, string> Unanswered = new()
    {
        ["BotCezasiVer"] = "the penalty takes gold and names no reply",
        ["HaritaTeleportIptalKontrol"] = "the client ends its own countdown, and a reply would cancel again",
        ["OyundanCikmaIptalKontrol"] = "the client ends its own countdown",
        ["OyundanHemenCikSunucu"] = "the client quits at once",
        ["OyuncuOyunuKapatmaDonusSunucuya"] = "the answer is the closing of the connection",
        ["TakimaGirSunucu"] = "only an invited player joins, and the new team then reaches its members",
        ["TakimdanAyrilSunucu"] = "only a member leaves, and the team then reaches its members",
        ["sunucugemigezdir"] = "the ship's course is synchronised, not replied",
        ["KullaniciGiris"] = "a ship that has logged in is not logged in again",
        ["HaritaDegistir"] = "only a ship in a gate changes map",
        ["BaskinHaritasiGeriDon"] = "only a ship on a raid map leaves it",
        ["BonusHaritaGeriDon"] = "only a ship in a bonus room leaves it",
        ["GemiyiDiriltKonum"] = "only a sunk ship is revived",
        ["GemiyiHizliDiriltKonum"] = "only a sunk ship is revived",
        ["GemiyiYagmalaSunucu"] = "only a sunk ship is plundered",
        ["Canbas"] = "a ship at full health repairs nothing",
        ["DerinlikKutsamasiBas"] = "a ship at full health is healed by nothing",
        ["gulleYarat"] = "only a shot that may be fired is confirmed, and the client fires again until it is",
        ["RoketAtSunucu"] = "only a rocket that may be fired is confirmed",
        ["BuzRoketAtSunucu"] = "only a rocket that may be fired is confirmed",
        ["SendMessageFilo"] = "a player in no fleet has no fleet to talk to",
        ["SendMessageHapishane"] = "a player in no fleet has no allies to talk to",
    };

    /// <summary>Arguments that say something sensible where a plain one would not.</summary>
    private static readonly Dictionary<string, Func<TestClient, TestClient, object?[]>> Sensible = new()
    {
        ["RaidHaritaHaritaDegistir"] = (_, _) => [SpecialMap.RaidPve],
        ["EmperorBonusHaritaDegistir"] = (_, _) => [SpecialMap.Emperors],
        ["GemiDegistirControl"] = (me, _) => [(int)me.Me.hangiGemi],
        ["SendMessagePrivateChat"] = (me, other) => [other.Me.oyuncununid, "Ahoy", me.Hub.DeviceIdentifier],
    };

    [Fact]
    public void EveryCommandWithAnAnswerIsAnswered()
    {
        var silent = GameProtocol.Instance.Calls.Values
            .Where(call => call.Kind == CallKind.Command && !Unanswered.ContainsKey(call.Name))
            .Where(call => RepliesTo(call).Count == 0)
            .Select(call => call.ToString());

        Assert.Empty(silent);
    }

    /// <summary>
    /// The names of the calls that the sender hears within a second of sending the command, in a sea of its own so
    /// that no answer to another command can pass for its own.
    /// </summary>
    private static List<string> RepliesTo(NetCall call)
    {
        using var sea = new TestSea(Staffed);
        var anne = sea.JoinInOpenWater("AnneBonny");
        var mary = sea.JoinBeside(anne, "MaryRead");
        sea.Run(0.25);
        var heard = new List<string>();
        anne.Connection.Client.CallReceived += reply => heard.Add(reply.Name);
        NetComponent target = call.Class == typeof(Player) ? anne.Me : anne.Scene.Service<KullaniciKaydet>();
        var sender = call.Class.GetMethod(call.Name)!;
        var arguments = Sensible.TryGetValue(call.Name, out var sensible)
            ? sensible(anne, mary)
            : [.. sender.GetParameters().Select(parameter => Plain(parameter.ParameterType, anne, mary))];
        sender.Invoke(target, arguments);
        sea.Run(1);
        return heard;
    }

    private static object? Plain(Type type, TestClient me, TestClient other) => type switch
    {
        _ when type == typeof(int) => 1,
        _ when type == typeof(long) => 1L,
        _ when type == typeof(bool) => false,
        _ when type == typeof(byte) => (byte)1,
        _ when type == typeof(float) => 1f,
        _ when type == typeof(string) => "1",
        _ when type == typeof(Vector3) => me.Position,
        _ when type.IsArray => Array.CreateInstance(type.GetElementType()!, 0),
        _ => other.Me.Object,
    };
}
