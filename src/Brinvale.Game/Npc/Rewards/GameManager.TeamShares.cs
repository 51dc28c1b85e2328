/*
 * Turns a shared kill into a logbook line on the receiving member's client, with one broadcast for
 * each sort of victim because each pays in different goods. Every handler builds a phrase from its
 * amounts and passes it to TakeShare, which alone decides whether this client is the receiver. One
 * call names one receiver, so a kill split among several members needs a call for each. The
 * amounts serve only as text for the line; the balances themselves are asked for again afterwards.
 */
namespace Brinvale.Game;

// A team member's share of a kill, which every client hears and only the member named takes as its own.
public sealed partial class GameManager
{
    /// <summary>A share of a standard ship; the diamonds are empty if there are none.</summary>
    [Broadcast]
    public partial void TakimOdulDonusu(
        string name, string experience, string gold, string diamonds, int receiverId, int killerId, string killerName);

    /// <summary>
    /// A share of a trade ship, which is gold alone.
    /// </summary>
    [Broadcast]
    public partial void TakimOdulDonusuTicaretGemisi(
        string name, string gold, int receiverId, int killerId, string killerName);

    /// <summary>
    /// A share of an aggressive ship, which is diamonds alone.
    /// </summary>
    [Broadcast]
    public partial void TakimOdulDonusuAgresifGemisi(
        string name, string diamonds, int receiverId, int killerId, string killerName);

    /// <param name="rewardKind">0 for diamonds, 1 for gold, any other for experience.</param>
    [Broadcast]
    public partial void TakimOdulDonusuEmperorYaratik(
        string name, string amount, int receiverId, int killerId, string killerName, int rewardKind);

    [Broadcast]
    public partial void TakimOdulDonusuCanavar(
        string name, string experience, int receiverId, int killerId, string killerName);

    /// <summary>A share of the blue dragon, whose crystal goes to its killer alone.</summary>
    [Broadcast]
    public partial void TakimOdulDonusuDragon(
        string name, string experience, int receiverId, int killerId, string killerName);

    /// <param name="materialSlot">The text that names the material.</param>
    [Broadcast]
    public partial void TakimOdulDonusuEtkinlikYaratik(
        string name,
        string experience,
        int receiverId,
        int killerId,
        string killerName,
        string eventPoints,
        int materialAmount,
        int materialSlot);

    /// <summary>
    /// The three amounts are neighbouring strings, so swapping two of them still compiles and shows
    /// each under the wrong unit. The ids come after them here, unlike in the event creature's
    /// call.
    /// </summary>
    [Broadcast]
    public partial void TakimOdulDonusuEtkinlikGemi(
        string name,
        string experience,
        string elitePoints,
        string eventPoints,
        int receiverId,
        int killerId,
        string killerName);

    private static Phrase Earned(string amount, Slot unit) => NpcReward.Earned(amount, unit);

    private partial void OnTakimOdulDonusu(
        string name, string experience, string gold, string diamonds, int receiverId, int killerId, string killerName)
    {
        var amounts = BossRewardLine.Amounts(1, experience, gold, diamonds, "");
        TakeShare(name, amounts, receiverId, killerId, killerName, asksTwice: true);
    }

    private partial void OnTakimOdulDonusuTicaretGemisi(
        string name, string gold, int receiverId, int killerId, string killerName) =>
        TakeShare(name, Earned(gold, Slot.Gold), receiverId, killerId, killerName);

    private partial void OnTakimOdulDonusuAgresifGemisi(
        string name, string diamonds, int receiverId, int killerId, string killerName) =>
        TakeShare(name, Earned(diamonds, Slot.Diamond), receiverId, killerId, killerName);

    private partial void OnTakimOdulDonusuEmperorYaratik(
        string name, string amount, int receiverId, int killerId, string killerName, int rewardKind)
    {
        // An amount of "500" with kind 1 reads as 500 gold; kinds 2 and -1 both fall through to
        // experience.
        var unit = rewardKind switch
        {
            0 => Slot.Diamond,
            1 => Slot.Gold,
            _ => Slot.ExperiencePoint,
        };
        TakeShare(name, Earned(amount, unit), receiverId, killerId, killerName);
    }

    private partial void OnTakimOdulDonusuCanavar(
        string name, string experience, int receiverId, int killerId, string killerName) =>
        TakeShare(name, Earned(experience, Slot.ExperiencePoint), receiverId, killerId, killerName);

    private partial void OnTakimOdulDonusuDragon(
        string name, string experience, int receiverId, int killerId, string killerName)
    {
        // The server sends no crystal count, so each client works it out from its own id. With
        // killer 7, client 7 shows 1 and a receiver 9 shows 0. With no player yet the comparison
        // is false, and TakeShare then drops the line.
        var crystals = Me?.oyuncununid == killerId ? "1" : "0";
        var amounts = Phrase.Of($"{Earned(experience, Slot.ExperiencePoint)}, {Earned(crystals, Slot.Crystal)}");
        TakeShare(name, amounts, receiverId, killerId, killerName);
    }

    private partial void OnTakimOdulDonusuEtkinlikYaratik(
        string name,
        string experience,
        int receiverId,
        int killerId,
        string killerName,
        string eventPoints,
        int materialAmount,
        int materialSlot)
    {
        // The material's amount arrives as a number, unlike the other two, and its name as a slot
        // number that each client looks up, even one whose share this is not.
        var amounts = Phrase.Of(
            $"{Earned(experience, Slot.ExperiencePoint)}, {Earned(eventPoints, Slot.EventPoint)}, " +
            $"{materialAmount.Digits} <b>{Slot.FromServer(materialSlot)}</b>");
        // The material is an item, so the item counts are refreshed along with the balances.
        TakeShare(name, amounts, receiverId, killerId, killerName, asksItems: true);
    }

    private partial void OnTakimOdulDonusuEtkinlikGemi(
        string name,
        string experience,
        string elitePoints,
        string eventPoints,
        int receiverId,
        int killerId,
        string killerName)
    {
        var amounts = Phrase.Of(
            $"{Earned(experience, Slot.ExperiencePoint)}, {Earned(elitePoints, Slot.ElitePoint)}, " +
            $"{Earned(eventPoints, Slot.EventPoint)}");
        TakeShare(name, amounts, receiverId, killerId, killerName, asksTwice: true);
    }

    /// <summary>
    /// Writes this player's share, if it is for this player: the kill counts, with its effect, for the killer alone.
    /// </summary>
    /// <param name="asksItems">Whether the item counts are asked for too.</param>
    /// <param name="asksTwice">Whether the balances are asked for again after the kill.</param>
    private void TakeShare(
        string name,
        Phrase? amounts,
        int receiverId,
        int killerId,
        string killerName,
        bool asksItems = false,
        bool asksTwice = false)
    {
        // Stops clients that have no player yet as well as those of other players, before anything
        // is written or asked for.
        if (Me is not { } me || me.oyuncununid != receiverId)
        {
            return;
        }

        // The amounts are already joined into one phrase, so Line adds no comma; null leaves just
        // the head and the team tag. NpcReward.Report is not used because it counts the kill for
        // whoever gets the line.
        SonOLayYazdir(Phrase.Of($"{NpcReward.Line(name, amounts ?? Phrase.Empty)} [{Slot.Team} {killerName}]"));
        me.AltinVeElmasimiziGuncelleSQL();
        if (asksItems)
        {
            HotbarMiktarlariniCek();
        }

        // With receiver 9 and killer 7, client 9 gets its line but no kill. Client 7 counts the
        // kill only from a call that names 7 as both receiver and killer.
        if (me.oyuncununid == killerId)
        {
            me.NpcBatirmaSayisiDegerAta(1);
            Player.ShowKillEffect(me.Object);
        }

        if (asksTwice)
        {
            AltinVeElmasimiziGuncelle();
        }

        // Runs for every receiver, not just the killer.
        KenarMenuGunlukGorevlerAcikmiKontrol();
    }
}
