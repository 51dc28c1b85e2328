namespace Brinvale.Game;

/// <summary>How the fleet window writes a line of the fleet's ledger.</summary>
public static class LedgerText
{
    /// <summary>The line of an entry, or empty for an empty entry or a kind that the window does not write.</summary>
    public static Phrase Of(string kind, string amount, string actor, string receiver, string time)
    {
        var grouped = GameManager.GelenSayiyiNoktaliYapDondur(amount);
        var bold = Phrase.Of($"<b>{actor}</b>");
        var line = kind switch
        {
            "1" => Slot.LedgerDiamondsDonated.Fill(("(Player)", bold), ("(1000)", grouped)),
            "2" => Slot.LedgerGoldDonated.Fill(("(Player)", bold), ("(1000)", grouped)),
            "3" => Phrase.Of($"{actor} --> {receiver} {Slot.LedgerGoldSent.Fill(("(1000)", grouped))}"),
            "5" => Slot.LedgerTowerBuilt.Fill(("(Player)", bold)),
            _ => Phrase.Empty,
        };
        return line.IsEmpty ? line : Phrase.Of($"{line} <color=yellow>{time}</color>");
    }
}
