namespace Brinvale.Game;

/// <summary>
/// A mission in a list: its name, a bar of how far it has come, its reward, and the button that claims it, which a
/// mark takes the place of once it is claimed.
/// </summary>
public sealed class MissionRow : Row
{
    private const float IconSize = 26;
    private const float BarWidth = 190;
    private const float RewardWidth = 240;
    private const float ClaimWidth = 150;

    public MissionRow(Phrase name, Picture? reward, Action onClaim)
    {
        Title = new Body(name) { Grow = 1, MaxLines = 2, Anchor = Anchor.Left };
        RewardIcon = new Glyph(reward, IconSize);
        Claim = new GoldButton(Slot.GetAward, onClaim) { Anchor = Anchor.Centre };
        var completed = new Label(Slot.Completed, Theme.Strong) { Colour = Palette.Gain };
        Mark = new Row(new Glyph(Icon.Tick, IconSize), completed)
        {
            Gap = Space.Tiny,
            Anchor = Anchor.Centre,
            Visible = false,
        };
        Replace(
            Title,
            Bar,
            new Row(RewardIcon, Reward) { Gap = Space.Tiny, Width = RewardWidth, Anchor = Anchor.Left },
            new Panel(Claim, Mark) { Width = ClaimWidth, MinHeight = Theme.ControlHeight });
        Background = Skins.Well;
        Padding = new Insets(Space.Medium, Space.Tiny);
        Gap = Space.Medium;
    }

    public Label Title { get; }

    /// <summary>How far it has come, with the numbers written on it.</summary>
    public CaptionedGauge Bar { get; } = new(Palette.Gold) { Width = BarWidth, Anchor = Anchor.Centre };

    public Image RewardIcon { get; }

    public Label Reward { get; } = new(Phrase.Empty, Theme.Strong)
    {
        Colour = Palette.Gold,
        MaxWidth = RewardWidth - IconSize - Space.Tiny,
        MaxLines = 2,
        Anchor = Anchor.Centre,
    };

    public Button Claim { get; }

    /// <summary>Says that the reward has been claimed.</summary>
    public Widget Mark { get; }

    public void ShowProgress(double progress, double target, Phrase text)
    {
        (Bar.Value, Bar.Maximum) = (progress, target);
        Bar.Caption.Text = text;
    }

    /// <summary>Whether the last state shown was reached and not yet claimed.</summary>
    public bool IsClaimable { get; private set; }

    /// <summary>The button works once the mission is reached, and gives way to the mark once claimed.</summary>
    public void ShowState(bool isReached, bool isClaimed)
    {
        IsClaimable = isReached && !isClaimed;
        Claim.Visible = !isClaimed;
        Claim.Enabled = IsClaimable;
        Mark.Visible = isClaimed;
    }
}
