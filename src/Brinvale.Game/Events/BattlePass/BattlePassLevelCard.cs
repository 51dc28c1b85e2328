namespace Brinvale.Game;

/// <summary>
/// A level of the battle pass's track: its number, its threshold and its lock, and its free and its pass reward,
/// each with the button that claims it, which a mark takes the place of once it is claimed.
/// </summary>
public sealed class BattlePassLevelCard : Card
{
    private const float LockSize = 22;

    public BattlePassLevelCard(int level, BattlePassLevel rewards, Action onFree, Action onPass)
    {
        var number = new Label($"{level + 1}", Theme.Heading) { Colour = Palette.Gold };
        Free = new RewardLine(rewards.Free, onFree, isPass: false);
        Pass = new RewardLine(rewards.Pass, onPass, isPass: true);
        var top = new Row(number, Threshold, Lock) { Gap = Space.Small };
        Replace(top, Free, Pass);
        Gap = Space.Tiny;
        Padding = Space.Small;
    }

    /// <summary>The points that reach the level.</summary>
    public Label Threshold { get; } = new Body { Style = Theme.Small with { Bold = true }, Grow = 1, MaxLines = 1 };

    /// <summary>Shown until the level is reached.</summary>
    public Image Lock { get; } = new Glyph(Icon.PadlockShut, LockSize) { Anchor = Anchor.Centre };

    public RewardLine Free { get; }

    public RewardLine Pass { get; }

    /// <summary>A reached level stands out from those still locked.</summary>
    public void ShowReached(bool isReached)
    {
        Lock.Visible = !isReached;
        Background = isReached ? Skins.WellFocused : Skins.Card;
        Free.Claim.Enabled = Pass.Claim.Enabled = isReached;
    }

    /// <summary>
    /// One reward of a level: its picture and amount, and its claim button or the mark of a claim. The kind stands in
    /// the tile's corner, with the legend's picture of it, and a pass reward's line is tinted gold, so that the two
    /// lines of a card tell apart at a glance.
    /// </summary>
    public sealed class RewardLine : Row
    {
        private const float TileSize = 52;
        private const float PictureSize = 36;
        private const float KindSize = 18;
        private const float ClaimWidth = 96;

        public RewardLine(Amount reward, Action onClaim, bool isPass)
        {
            var picture = new Glyph(Materials.Picture(reward.Good), PictureSize) { Anchor = Anchor.Centre };
            var count = new Label(Short(reward.Count), Theme.Small with { Bold = true })
            {
                Colour = Palette.Cream,
                Background = Skins.Plate,
                Padding = new Insets(Space.Tiny, 1),
                Anchor = Anchor.BottomRight,
            };
            var kind = new Glyph(isPass ? Icon.VornPass : Icon.BattlePassFree, KindSize)
            {
                Anchor = Anchor.TopLeft,
                Offset = new(-Space.Tiny, -Space.Tiny),
            };
            var tile = new Panel(picture, count, kind)
            {
                Width = TileSize,
                Height = TileSize,
                Background = isPass ? Skins.Highlight : Skins.Well,
                Tooltip = Tips.Text(Phrase.Of($"{reward.Count.Grouped} {Materials.Name(reward.Good)}")),
            };
            Claim = new GoldButton(Slot.GetAward, onClaim) { Anchor = Anchor.Centre, Padding = Space.Tiny };
            Mark = new Glyph(Icon.Tick, PictureSize - Space.Small) { Anchor = Anchor.Centre, Visible = false };
            Replace(tile, new Panel(Claim, Mark) { Width = ClaimWidth, MinHeight = Theme.ControlHeight });
            Gap = Space.Tiny;
            if (isPass)
            {
                Background = Skins.Glow;
                BackgroundTint = Palette.Gold.Faded(0.7f);
            }
        }

        public Button Claim { get; }

        /// <summary>Says that the reward has been claimed.</summary>
        public Image Mark { get; }

        public void ShowClaimed(bool isClaimed)
        {
            Claim.Visible = !isClaimed;
            Mark.Visible = isClaimed;
        }

        /// <summary>"250K", "1,5M": a tile has room for a few characters; its tooltip holds the whole amount.</summary>
        private static string Short(long count) => count switch
        {
            >= 1_000_000 => $"{Scaled(count, 1_000_000)}M",
            >= 10_000 => $"{Scaled(count, 1_000)}K",
            _ => count.Grouped,
        };

        private static string Scaled(long count, long unit) => count % unit == 0
            ? (count / unit).Grouped
            : $"{(count / unit).Grouped},{(count % unit * 10 / unit).Digits}";
    }
}
