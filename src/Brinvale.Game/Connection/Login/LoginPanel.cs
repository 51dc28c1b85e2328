namespace Brinvale.Game;

/// <summary>The frame that every form of the login screen stands in.</summary>
public abstract class LoginPanel : TabController
{
    protected LoginPanel()
    {
        Background = Skins.Window;
        Padding = new Insets(28, 22);
    }

    /// <summary>A field under its caption.</summary>
    protected static Column Labelled(Phrase caption, Widget field) =>
        new(new Hint(caption), field) { Gap = Space.Tiny };
}
