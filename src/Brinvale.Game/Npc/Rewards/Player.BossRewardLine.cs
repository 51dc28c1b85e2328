namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>What a sunk boss of a kind paid this player; the amounts each kind carries are its line's.</summary>
    [Reply]
    public partial void OdulDonusu(string name, string a2, string a3, string a4, string a5, int Admiralid);

    private partial void OnOdulDonusu(string name, string a2, string a3, string a4, string a5, int Admiralid)
    {
        if (BossRewardLine.Of(Admiralid, name, a2, a3, a4, a5) is { } line)
        {
            NpcReward.Report(line);
            return;
        }

        // A kind that has no line still counts.
        NpcBatirmaSayisiDegerAta(1);
        AltinVeElmasimiziGuncelleSQL();
    }
}

/// <summary>The logbook line of a boss's reward, by the kind of boss.</summary>
public static class BossRewardLine
{
    /// <summary>None for a kind that has no line.</summary>
    public static Phrase? Of(int kind, string name, string a2, string a3, string a4, string a5) =>
        Amounts(kind, a2, a3, a4, a5) is { } amounts ? Phrase.Of($"{NpcReward.Head(name)} {amounts}") : null;

    /// <summary>What follows the head, in the units that the kind pays; none for a kind that has no line.</summary>
    public static Phrase? Amounts(int kind, string a2, string a3, string a4, string a5)
    {
        Phrase diamonds = kind is not (8 or 9) && a4 != "" ? Phrase.Of($", {Earned(a4, Slot.Diamond)}") : a4;
        return kind switch
        {
            1 or 6 or 7 => Phrase.Of($"{Earned(a2, Slot.ExperiencePoint)}, {Earned(a3, Slot.Gold)}{diamonds}"),
            2 or 3 => Phrase.Of(
                $"{Earned(a2, Slot.ExperiencePoint)}, {Earned(a3, Slot.Silver)}{diamonds}, " +
                $"{Earned(a5, Slot.EventPoint)}"),
            4 => Phrase.Of($"{Earned(a2, Slot.ElitePoint)}, {Earned(a3, Slot.Gold)}{diamonds}"),
            5 => Earned(a2, Slot.ExperiencePoint),
            8 => Phrase.Of(
                $"{Earned(a2, Slot.ElitePoint)}, {Earned(a3, Slot.Gold)},{a4} <b>{Slot.ExperiencePoint} </b>"),
            9 => Phrase.Of($"{Earned(a2, Slot.Crystal)}, {a4} <b>{Slot.ExperiencePoint} </b>"),
            _ => (Phrase?)null,
        };
    }

    private static Phrase Earned(string amount, Slot unit) => NpcReward.Earned(amount, unit);
}
