namespace Brinvale.Game;

/// <summary>How the rewards window and its logbook lines write goals and rewards.</summary>
public static class GiftText
{
    private const string Token = "100";

    public static Phrase LevelGoal(long experience) => Slot.GainExperiencePoints.Fill((Token, experience.Grouped));

    public static Phrase EliteGoal(long points) => Slot.GainElitePoints.Fill((Token, points.Grouped));

    public static Phrase WarGoal(int points) => Slot.GainBattlePoints.Fill((Token, points.Grouped));

    /// <summary>The rewards of a row, one after another.</summary>
    public static Phrase Rewards(IEnumerable<Amount> amounts) => Phrase.Join(", ", amounts.Select(Reward));

    public static Phrase Reward(Amount amount) => amount.Good switch
    {
        Good.Gold => Slot.GoldAmount.Fill((Token, amount.Count.Grouped)),
        Good.Diamond => Slot.DiamondsAmount.Fill((Token, amount.Count.Grouped)),
        Good.ElitePoints => Slot.ElitePointsAmount.Fill((Token, amount.Count.Grouped)),
        _ => MarketText.Count(amount),
    };

    /// <summary>The logbook's line for a claim that paid.</summary>
    public static Phrase Received(Phrase rewards) => Phrase.Of($"{Slot.ReceivedRewardsLabel} {rewards}");
}
