/*
 * Keeps a bar of buttons and a stack of pages in step, one button to a page. AddTab gives each
 * pair the next index, and a click on the button passes that index to Choose. ShowChosen then goes
 * through all the tabs again, so exactly the page whose index equals Chosen is visible.
 */
namespace Brinvale.Game;

/// <summary>A bar of tabs over the one page that is chosen.</summary>
public sealed class Tabs : Column
{
    private readonly TabBar bar = new() { Gap = Space.Tiny };
    private readonly PageStack pages = new() { Grow = 1 };
    private readonly List<(Label Caption, Image Marker, Widget Page)> tabs = [];

    public Tabs(params IEnumerable<(Phrase Caption, Widget Page)> pages)
    {
        Replace(bar, this.pages);
        Gap = Space.Medium;
        Grow = 1;
        foreach (var (caption, page) in pages)
        {
            AddTab(caption, page);
        }
    }

    public int Chosen { get; private set; }

    /// <summary>A tab was clicked or chosen from code, even the one that was showing.</summary>
    public event Action<int>? Opened;

    public Button AddTab(Phrase caption, Widget page)
    {
        // Taken before the tab is added, so the first gets 0. The click handler keeps this number,
        // which holds because tabs are only ever appended.
        var index = tabs.Count;
        var label = new Label(caption, Theme.Strong.Centred) { Margin = new Insets(Space.Medium, Space.Small) };
        var marker = new Glyph(Icon.TabMarker, Space.Medium) { Anchor = Anchor.Bottom, Offset = new(0, Space.Small) };
        var button = bar.Add(new Button(Skins.FlatButton, label, marker) { Background = Skins.Card }, label);
        button.Clicked += () => Choose(index);
        tabs.Add((label, marker, pages.Add(page)));
        // Hides the new page unless its index is Chosen, which starts at 0; Opened is not raised.
        ShowChosen();
        return button;
    }

    public void Choose(int index)
    {
        Chosen = index;
        ShowChosen();
        // Raised last, so that handlers find Chosen and the visible page already changed.
        Opened?.Invoke(index);
    }

    private void ShowChosen()
    {
        var hub = GameManager.gm;
        foreach (var (index, (caption, marker, page)) in tabs.Index())
        {
            page.Visible = marker.Visible = index == Chosen;
            // Must precede the next two calls, which are given no colour themselves.
            hub.RenkDegistirmeDegerAta(page.Visible ? GameManager.SandHighlight : GameManager.WhiteHighlight);
            hub.XXXButonYaziRenginiDegistir(caption);
            hub.ButonRenginiDegistir(marker);
            caption.Parent?.Background = page.Visible ? Skins.WellFocused : Skins.Card;
        }
    }
}
