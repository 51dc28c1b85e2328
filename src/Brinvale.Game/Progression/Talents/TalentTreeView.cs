namespace Brinvale.Game;

/// <summary>
/// A tree of talents on a lattice: a node's place is a half column across and a row down, and its paths run between
/// the middles of places, under the nodes.
/// </summary>
public sealed class TalentTreeView : Panel
{
    private const float ColumnGap = Space.Medium;
    private const float RowGap = Space.Large;

    private readonly Vector2[] places;

    public TalentTreeView(IReadOnlyList<TalentNode> nodes, Vector2[] places, IReadOnlyList<TalentPath> paths)
    {
        (this.places, Nodes, Paths) = (places, nodes, paths);
        Replace([.. paths, .. nodes]);
        Anchor = Anchor.Top;
    }

    public IReadOnlyList<TalentNode> Nodes { get; }

    public IReadOnlyList<TalentPath> Paths { get; }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var node = Nodes[0].Measure(available);
        foreach (var path in Paths)
        {
            path.Measure(available);
        }

        foreach (var other in Nodes.Skip(1))
        {
            other.Measure(available);
        }

        var (across, down) = (places.Max(place => place.X), places.Max(place => place.Y));
        return new Vector2((across * Pitch(node).X) + node.X, (down * Pitch(node).Y) + node.Y);
    }

    protected override void ArrangeContent(Rect area)
    {
        var node = Nodes[0].DesiredSize;
        var pitch = Pitch(node);
        foreach (var (index, talent) in Nodes.Index())
        {
            talent.Arrange(new Rect(area.Position + (places[index] * pitch), node));
        }

        foreach (var path in Paths)
        {
            path.Ends = ((path.From * pitch) + (node / 2), (path.To * pitch) + (node / 2));
            path.Arrange(area);
        }
    }

    /// <summary>How far apart places lie: two half columns hold a node and a gap.</summary>
    private Vector2 Pitch(Vector2 node) => new((node.X + Pixels(ColumnGap)) / 2, node.Y + Pixels(RowGap));
}
