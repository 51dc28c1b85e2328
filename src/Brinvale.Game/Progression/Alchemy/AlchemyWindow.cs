namespace Brinvale.Game;

/// <summary>
/// The alchemy chain: the 22 researches in lines of eight that wind down the window, each line running back the
/// way that the one above it came, with a path from every research to the next.
/// </summary>
public sealed class AlchemyWindow : Window
{
    private const int PerLine = 8;
    private const float Gap = 4;
    private const float Gutter = 24;
    private const float Thickness = ResearchNode.PathThickness;

    /// <summary>Where a path through a socket's centre begins, from the top of its line.</summary>
    private const float PathTop = (ResearchNode.SocketSize - Thickness) / 2;

    /// <param name="onResearch">The research button of a research, by its index.</param>
    public AlchemyWindow(Action<int> onResearch)
        : base(Slot.Alchemy, Icon.Alchemy)
    {
        Nodes = [.. Research.All.Select((research, index) => new ResearchNode(research, () => onResearch(index)))];
        List<Panel>[] pieces =
            [.. Nodes.Skip(1).Select((next, index) => new List<Panel> { Nodes[index].Outgoing, next.Incoming })];
        var lines = Enumerable.Range(0, (Nodes.Count + PerLine - 1) / PerLine).Select(line => Line(line, pieces));
        Content.Replace(new Column(lines) { Anchor = Anchor.Top });
        Paths = [.. pieces.Select(path => new ResearchPath(path))];
    }

    /// <summary>In the order of the researches.</summary>
    public IReadOnlyList<ResearchNode> Nodes { get; }

    /// <summary>Path i leads from research i to research i + 1.</summary>
    public IReadOnlyList<ResearchPath> Paths { get; }

    private Row Line(int line, List<Panel>[] pieces)
    {
        var (first, last) = (line * PerLine, Math.Min((line + 1) * PerLine, Nodes.Count) - 1);
        var isRightward = line % 2 == 0;
        var hasTurnIn = first > 0;
        var hasTurnOut = last < Nodes.Count - 1;
        var (turnIn, turnOut) = (Turn(isLeaving: false), Turn(isLeaving: true));
        if (hasTurnIn)
        {
            pieces[first - 1].AddRange(turnIn.Children.OfType<Panel>());
        }

        if (hasTurnOut)
        {
            pieces[last].AddRange(turnOut.Children.OfType<Panel>());
        }

        var researches = Enumerable.Range(first, last - first + 1);
        var ordered = isRightward ? researches : researches.Reverse();
        var children = new List<Widget>
        {
            GutterOf(isRightward ? turnIn : turnOut, isRightward ? hasTurnIn : hasTurnOut),
        };
        foreach (var index in ordered)
        {
            Nodes[index].Join(isRightward, index > 0, isRightward, index < Nodes.Count - 1);
            if (children.Count > 1)
            {
                var link = ResearchPath.Bar(Gap, Thickness, PathTop);
                link.Anchor = Anchor.TopLeft;
                pieces[isRightward ? index - 1 : index].Add(link);
                children.Add(link);
            }

            children.Add(Nodes[index]);
        }

        children.Add(GutterOf(isRightward ? turnOut : turnIn, isRightward ? hasTurnOut : hasTurnIn));
        return new Row(children) { Anchor = isRightward ? Anchor.TopLeft : Anchor.TopRight };

        // A turn lies in the gutter at the end of a line where the chain goes on to the next line.
        Panel Turn(bool isLeaving)
        {
            var towardsNodes = isLeaving == isRightward ? Anchor.TopLeft : Anchor.TopRight;
            var across = ResearchPath.Bar((Gutter / 2) + (Thickness / 2), Thickness, PathTop);
            across.Anchor = towardsNodes;
            var down = isLeaving
                ? ResearchPath.Bar(Thickness, ResearchNode.Depth - PathTop, PathTop)
                : ResearchPath.Bar(Thickness, PathTop + Thickness, 0);
            down.Anchor = Anchor.Top;
            return new Panel(across, down) { Width = Gutter, Height = ResearchNode.Depth };
        }
    }

    private static Widget GutterOf(Panel turn, bool isUsed) => isUsed ? turn : new Panel { Width = Gutter };
}
