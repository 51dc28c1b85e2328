namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The id of the player of the last clicked chat link, as text; "0" until one is clicked.</summary>
    public string Profilid { get; set; } = "0";

    /// <summary>The message under review: the text of the last clicked chat link.</summary>
    public string bakilanMesaj { get; set; } = "";

    /// <summary>What can be done to the player of a clicked chat link. Features add their entries to it.</summary>
    public PlayerMenuWindow AraMenu => field ??= BuildPlayerMenu();

    /// <summary>The player menu's label that shows the message under review.</summary>
    public Label bakilanMesajiGosterText => AraMenu.bakilanMesajiGosterText;

    /// <summary>The clicked player's id, when <see cref="Profilid"/> reads as a whole number.</summary>
    public int? ProfilidNumber =>
        NumberTexts.ReadInt(Profilid);

    /// <summary>Join it to give the player menu an entry; the number orders the entries.</summary>
    [Gathers]
    private partial void FillPlayerMenu(PlayerMenuWindow menu);

    private PlayerMenuWindow BuildPlayerMenu()
    {
        var menu = Windows.Add(new PlayerMenuWindow());
        FillPlayerMenu(menu);
        return menu;
    }
}
