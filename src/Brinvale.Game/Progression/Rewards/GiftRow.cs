namespace Brinvale.Game;

/// <summary>One claimable row of the rewards window: its goal, its reward, the way there, and the claim.</summary>
public sealed class GiftRow : Row
{
    private const float GoalIconSize = 44;
    private const float RewardIconSize = 20;
    private const float ActionWidth = 150;

    public GiftRow(Picture goalIcon, Phrase goal, IReadOnlyList<Amount> rewards, Action claim)
    {
        Claim = new GoldButton(Slot.GetAward, claim) { Enabled = false };
        var done = new Label(Slot.Completed, Theme.Strong) { Colour = Palette.Gain };
        Completed = new Row(new Glyph(Icon.Claimed, 28), done)
        {
            Gap = Space.Small,
            Anchor = Anchor.Centre,
            Visible = false,
        };
        Progress = new CaptionedGauge(Palette.Gold) { Height = 18 };
        var rewardLine = new Row([.. rewards.Select(RewardPicture), new Body(GiftText.Rewards(rewards)) { Grow = 1 }])
        {
            Gap = Space.Tiny,
        };
        var text = new Column(new Label(goal, Theme.Strong) { Colour = Palette.Cream }, rewardLine, Progress)
        {
            Gap = Space.Tiny,
            Grow = 1,
        };
        var action = new Panel(Claim, Completed) { Width = ActionWidth, Anchor = Anchor.Centre };
        Replace(new Glyph(goalIcon, GoalIconSize) { Anchor = Anchor.Centre }, text, action);
        Background = Skins.Card;
        Padding = Space.Medium;
        Gap = Space.Medium;
    }

    public Button Claim { get; }

    /// <summary>Stands in the claim's place once the row is claimed.</summary>
    public Widget Completed { get; }

    public CaptionedGauge Progress { get; }

    /// <summary>Fills the bar towards the goal, and writes the two numbers on it.</summary>
    public void ShowProgress(long progress, long goal)
    {
        var shown = Math.Min(progress, goal);
        (Progress.Value, Progress.Maximum) = (shown, goal);
        Progress.Caption.Text = $"{shown.Grouped} / {goal.Grouped}";
    }

    /// <summary>A claimed row shows its marker; only the next row, once its goal is reached, can be claimed.</summary>
    public void ShowClaim(bool isClaimed, bool canClaim)
    {
        Completed.Visible = isClaimed;
        Claim.Visible = !isClaimed;
        Claim.Enabled = canClaim;
    }

    private static Glyph RewardPicture(Amount amount) => new(
        Currencies.Picture(amount.Good) ?? Item.Of(amount.Good).Picture,
        RewardIconSize)
    {
        Anchor = Anchor.Centre,
    };
}
