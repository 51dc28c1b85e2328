namespace Brinvale.Game;

/// <summary>A plate of sections that the player can fold away. It is hidden while none of them is visible.</summary>
public sealed class SideMenu : Plate
{
    private const float TallestList = 280;
    private const float IconSize = 22;
    private const float HalfTurn = 180;

    private readonly Column sections = new() { Gap = Space.Small, Padding = Space.Tiny };
    private readonly Glyph chevron = new(Icon.ChevronDown, Space.Medium) { Rotation = HalfTurn };
    private readonly Scroller list;

    public SideMenu()
    {
        list = new Scroller(sections) { MaxHeight = TallestList };
        var title = new Row(new Heading(Caption.SideMenu) { Grow = 1 }, chevron);
        var header = new Button(Skins.FlatButton, title) { Padding = new Insets(Space.Tiny, 2) };
        header.Clicked += Fold;
        Replace(header, list);
        Visible = false;
    }

    /// <summary>The player has opened it again: the time to ask the server for what it shows.</summary>
    public event Action? Unfolded;

    /// <summary>Whether it is on the screen and not folded away, so that what its sections show is seen.</summary>
    public bool IsOpen => Visible && list.Visible;

    /// <summary>Gives the section, which its feature may hide. It is not shown while the menu is folded.</summary>
    public Widget AddSection(Picture icon, Phrase title, Widget content)
    {
        var caption = new Label(title, Theme.Strong) { Colour = Palette.Cream, Grow = 1 };
        var header = new Row(new Glyph(icon, IconSize), caption) { Gap = Space.Small };
        var section = sections.Add(new Column(new Rule(), header, content) { Gap = Space.Tiny });
        section.VisibleChanged += _ => HideIfEmpty();
        HideIfEmpty();
        return section;
    }

    private void HideIfEmpty() => Visible = sections.Children.Any(section => section.Visible);

    private void Fold()
    {
        list.Visible = !list.Visible;
        chevron.Rotation = list.Visible ? HalfTurn : 0;
        if (list.Visible)
        {
            Unfolded?.Invoke();
        }
    }
}
