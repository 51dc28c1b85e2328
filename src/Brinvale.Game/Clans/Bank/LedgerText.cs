namespace Brinvale.Game;

/// <summary>How the fleet window writes a line of the fleet's ledger.</summary>
public static class LedgerText
{
    private const string LeftToRightMark = "\u200E";

    /// <summary>The line of an entry, or empty for an empty entry or a kind that the window does not write.</summary>
    public static Phrase Of(string kind, string amount, string actor, string receiver, string time)
    {
        var grouped = GameManager.GelenSayiyiNoktaliYapDondur(amount);
        var bold = Phrase.Of($"<b>{actor}</b>");
        var line = KindOf(kind) switch
        {
            LedgerKind.DiamondsDeposited => Slot.LedgerDiamondsDonated.Fill(("(Player)", bold), ("(1000)", grouped)),
            LedgerKind.GoldDeposited => Slot.LedgerGoldDonated.Fill(("(Player)", bold), ("(1000)", grouped)),
            LedgerKind.GoldGiven =>
                Phrase.Of($"{actor} --> {receiver} {Slot.LedgerGoldSent.Fill(("(1000)", grouped))}"),
            LedgerKind.TowerBuilt => Slot.LedgerTowerBuilt.Fill(("(Player)", bold)),
            _ => Phrase.Empty,
        };
        // The mark keeps the date and time in their own order within a right-to-left line.
        return line.IsEmpty ? line : Phrase.Of($"{line} <color=yellow>{LeftToRightMark}{time}</color>");
    }

    /// <summary>The kind that the text names by its number, written as the server writes it.</summary>
    private static LedgerKind? KindOf(string kind) =>
        Enum.GetValues<LedgerKind>().Where(known => ((int)known).Digits == kind).Cast<LedgerKind?>().FirstOrDefault();
}
