/*
 * Steps an index along the list itself, testing visibility as it reaches each widget.
 */
namespace Brinvale.Engine;

/// <summary>Enumerates the visible widgets of a list without allocating.</summary>
public struct VisibleWidgets(List<Widget> widgets)
{
    private int index = -1;

    public readonly Widget Current => widgets[index];

    public readonly VisibleWidgets GetEnumerator() => this;

    public bool MoveNext()
    {
        // Moves on before testing, or it would stay on the current visible widget.
        do
        {
            index++;
        }
        while (index < widgets.Count && !widgets[index].Visible);

        return index < widgets.Count;
    }
}
