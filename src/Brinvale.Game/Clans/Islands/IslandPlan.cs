namespace Brinvale.Game;

/// <summary>
/// An island drawn from above in the middle, with a numbered badge on each of its sites, and the sites' cards in a
/// ring of twelve round it, each on the side of the island on which its site lies. The two middle rows are taller than
/// a card, to give the island room. The build section lies over the cards, and puts each card's build buttons at the
/// card's foot.
/// </summary>
public sealed class IslandPlan : Widget
{
    private const int Columns = 4;
    private const int Rows = 4;
    private const float Gap = Space.Small;

    /// <summary>How much taller than a card each of the two middle rows is.</summary>
    private const float MiddleRowScale = 1.6f;

    private readonly IReadOnlyList<TowerSiteCard> cards;
    private readonly IReadOnlyList<Label> badges;
    private readonly BuildLayer section;
    private IslandPlanPicture? picture;
    private Vector2[] places = [];
    private int[] cellOfSite = [];
    private Rect island;

    public IslandPlan(IReadOnlyList<TowerSiteCard> cards)
    {
        this.cards = cards;
        foreach (var card in cards)
        {
            Adopt(card);
        }

        badges = [.. cards.Select(card => Adopt(new Label(card.Site.Digits, Theme.Small.Centred)
        {
            Colour = Palette.Cream,
            Background = Skins.Well,
            Padding = new Insets(Space.Tiny, 0),
            MinWidth = 20,
        }))];
        section = Adopt(new BuildLayer(cards));
    }

    /// <summary>The build buttons of every site; hidden, it leaves the sites without them.</summary>
    public Widget BuildSection => section;

    /// <summary>Draws the island of a map, and moves each card to its site's side.</summary>
    public void Show(SeaMap map)
    {
        var fort = map.Forts[0];
        picture = new IslandPlanPicture(map);
        places = [.. fort.TowerSites.Select(site => IslandPlanPicture.ShareOf(site.XZ, fort.Centre))];
        cellOfSite = Ring.Place(places);
        Invalidate();
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var cell = Cell(available);
        foreach (var badge in badges)
        {
            badge.Measure(available);
        }

        foreach (var card in cards)
        {
            card.Foot.Visible = section.Visible;
        }

        section.Measure(available);
        var gap = Pixels(Gap);
        return new Vector2(
            (Columns * cell.X) + ((Columns - 1) * gap),
            ((2 + (2 * MiddleRowScale)) * cell.Y) + ((Rows - 1) * gap));
    }

    protected override void ArrangeContent(Rect area)
    {
        var gap = Pixels(Gap);
        var width = (area.Width - ((Columns - 1) * gap)) / Columns;
        var height = (area.Height - ((Rows - 1) * gap)) / (2 + (2 * MiddleRowScale));
        float[] tops = [0, height + gap, height + gap + (MiddleRowScale * height) + gap, area.Height - height];
        foreach (var (site, card) in cards.Index())
        {
            var (column, row) = Ring.Cells[cellOfSite.Length > site ? cellOfSite[site] : site];
            var top = row is 0 or Rows - 1 ? tops[row] : tops[row] + ((MiddleRowScale - 1) * height / 2);
            var corner = area.Position + new Vector2(column * (width + gap), top);
            card.Arrange(new Rect(corner, new Vector2(width, height)));
        }

        var middle = Rect.Between(
            area.Position + new Vector2(width + gap, tops[1]),
            area.Position + new Vector2(area.Width - width - gap, tops[Rows - 1] - gap));
        var side = MathF.Min(middle.Width, middle.Height);
        island = Rect.Around(middle.Centre, new Vector2(side));
        foreach (var (site, badge) in badges.Index())
        {
            badge.Visible = site < places.Length;
            if (badge.Visible)
            {
                var at = island.Position + places[site] * island.Size;
                badge.Arrange(new Rect(at - badge.DesiredSize / 2, badge.DesiredSize));
            }
        }

        section.Arrange(area);
    }

    protected override void Paint(Canvas canvas, Rect area)
    {
        if (picture is not null)
        {
            canvas.Draw(picture, island.Moved(area.Position), Colour.White);
        }
    }

    private Vector2 Cell(Vector2 available)
    {
        var cell = Vector2.Zero;
        foreach (var card in cards)
        {
            cell = Vector2.Max(cell, card.Measure(available));
        }

        return cell;
    }

    /// <summary>The cells round the grid's edge, clockwise from the top left, and which site takes which.</summary>
    private static class Ring
    {
        public static readonly (int Column, int Row)[] Cells =
        [
            .. Enumerable.Range(0, Columns).Select(column => (column, 0)),
            .. Enumerable.Range(1, Rows - 2).Select(row => (Columns - 1, row)),
            .. Enumerable.Range(0, Columns).Select(column => (Columns - 1 - column, Rows - 1)),
            .. Enumerable.Range(1, Rows - 2).Select(row => (0, Rows - 1 - row)),
        ];

        /// <summary>
        /// Gives each site, by its place on the picture, a cell of the ring, keeping the sites' order round the island
        /// and putting each as near as it can to the direction in which its site lies.
        /// </summary>
        public static int[] Place(Vector2[] sites)
        {
            var centre = new Vector2(0.5f);
            var cellAngles = Cells.Select(cell => Angle(new Vector2(
                (cell.Column + 0.5f) / Columns, (cell.Row + 0.5f) / Rows) - centre)).ToArray();
            var order = Enumerable.Range(0, sites.Length).OrderBy(site => Angle(sites[site] - centre)).ToArray();
            var best = (Cost: float.PositiveInfinity, Cells: Array.Empty<int>());
            foreach (var start in Enumerable.Range(0, Cells.Length))
            {
                foreach (var skipped in Skips(Cells.Length - sites.Length, Cells.Length - 1))
                {
                    var chosen = Enumerable.Range(1, Cells.Length - 1).Except(skipped).Prepend(0)
                        .Select(offset => (start + offset) % Cells.Length).ToArray();
                    var cost = order
                        .Select((site, i) => Turn(Angle(sites[site] - centre), cellAngles[chosen[i]]))
                        .Sum();
                    if (cost < best.Cost)
                    {
                        best = (cost, chosen);
                    }
                }
            }

            var placed = new int[sites.Length];
            foreach (var (i, site) in order.Index())
            {
                placed[site] = best.Cells[i];
            }

            return placed;
        }

        private static float Angle(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

        private static float Turn(float from, float to)
        {
            var turn = MathF.Abs(from - to) % MathF.Tau;
            var least = MathF.Min(turn, MathF.Tau - turn);
            return least * least;
        }

        /// <summary>Every choice of some of the offsets 1 to the last, in rising order.</summary>
        private static IEnumerable<int[]> Skips(int count, int last) => count == 0
            ? [[]]
            : Enumerable.Range(1, last).SelectMany(first => Skips(count - 1, last)
                .Where(rest => rest.All(other => other > first)).Select(rest => rest.Prepend(first).ToArray()));
    }

    /// <summary>Lays each card's build buttons over the foot of the card, which keeps room for them.</summary>
    private sealed class BuildLayer : Widget
    {
        private readonly IReadOnlyList<TowerSiteCard> cards;

        public BuildLayer(IReadOnlyList<TowerSiteCard> cards)
        {
            this.cards = cards;
            foreach (var card in cards)
            {
                Adopt(card.BuildRow);
            }
        }

        protected override Vector2 MeasureContent(Vector2 available)
        {
            foreach (var card in cards)
            {
                card.BuildRow.Measure(available);
            }

            return default;
        }

        protected override void ArrangeContent(Rect area)
        {
            foreach (var card in cards)
            {
                var foot = card.Bounds;
                var height = card.BuildRow.DesiredSize.Y;
                card.BuildRow.Arrange(new Rect(
                    new Vector2(foot.X, foot.Bottom - height - Pixels(Space.Tiny)) - Bounds.Position,
                    new Vector2(foot.Width, height)));
            }
        }
    }
}
