/*
 * Redeems typed codes for rewards loaded from game data, and keeps the used ones in each account's
 * record. Both handlers go through Redeem and differ only in their reply.
 */
using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

public sealed record RedeemedCodes : AccountRecord
{
    public ImmutableHashSet<string> Codes { get; init; } = [];
}

public sealed partial class GameServer
{
    private static readonly Dictionary<string, Amount[]> CodeRewards =
        GameData.Load<Dictionary<string, Amount[]>>("codes");

    public void KodYolla(Player player, string kod)
    {
        var verdict = Redeem(player, kod);
        // The balance is read after Redeem, so it includes any coins just granted.
        player.KodDonenveri(verdict.Number, int.CreateSaturating(Balance(player.oyuncununid, Good.VornCoin)));
    }

    public void EtkinlikKodYolla(Player player, string kod) => player.EtkinlikKodDonenveri(Redeem(player, kod).Number);

    /// <summary>Each code pays each account once.</summary>
    private Slot Redeem(Player player, string typed)
    {
        // Upper-casing makes "gift" and "GIFT" one code, for the lookup and the record alike.
        var (id, code) = (player.oyuncununid, typed.ToUpperInvariant());
        // An unknown code and one already used get the same answer.
        if (!CodeRewards.TryGetValue(code, out var reward) || store.Read<RedeemedCodes>(id).Codes.Contains(code))
        {
            return Slot.WrongCode;
        }

        store.Update<RedeemedCodes>(id, redeemed => redeemed with { Codes = redeemed.Codes.Add(code) });
        GrantUnearned(id, reward);
        return Slot.Congratulations;
    }
}
