namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The notice in which the server tells the outcome of a request made from a menu.</summary>
    public ResultNotice menuSatinAlmaBilidirmObje => field ??= Windows.Add(new ResultNotice(Slot.Menu, Icon.Logbook));

    /// <summary>The notice's text.</summary>
    public Label menuSatinAlmaBilidirmText => menuSatinAlmaBilidirmObje.Message;
}
