namespace Brinvale.Game;

/// <summary>The frame that every form of the login screen stands in.</summary>
public abstract class LoginPanel : TabController
{
    protected LoginPanel()
    {
        Background = Skins.Window;
        Padding = new Insets(28, 22);
    }

    /// <summary>What Escape does.</summary>
    protected Action? GoBack { get; init; }

    protected static Heading Titled(Phrase title) => new(title) { Style = Theme.Heading.Centred };

    /// <summary>A field under its caption.</summary>
    protected static Column Labelled(Phrase caption, Widget field) =>
        new(new Hint(caption), field) { Gap = Space.Tiny };

    protected override bool OnShortcut(Key key)
    {
        if (key != Key.Escape || GoBack is null)
        {
            return base.OnShortcut(key);
        }

        GoBack();
        return true;
    }
}
