namespace Brinvale.Engine;

/// <summary>Holds widgets that lie over one another, each at its own anchor; later ones are on top.</summary>
public class Panel : Widget
{
    public Panel(params IEnumerable<Widget> children) => Replace(children);

    public T Add<T>(T child)
        where T : Widget => Adopt(child);

    public void Remove(Widget child) => Disown(child);

    /// <summary>Swaps all its children for these.</summary>
    public void Replace(params IEnumerable<Widget> children)
    {
        // Read first, since they may be a query over the present children.
        Widget[] replacements = [.. children];
        while (Children.Count > 0)
        {
            Disown(Children[^1]);
        }

        foreach (var child in replacements)
        {
            Adopt(child);
        }
    }
}
