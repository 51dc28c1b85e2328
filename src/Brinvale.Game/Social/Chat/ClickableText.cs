namespace Brinvale.Game;

/// <summary>
/// A click on a player link in a chat line: the first fills in a private line to the player, a further one opens the
/// player menu.
/// </summary>
public sealed class ClickableText(GameManager hub)
{
    /// <summary>The player menu.</summary>
    public PlayerMenuWindow AraMenu => hub.AraMenu;

    public void OnPointerClick(TextLink link)
    {
        if (hub.Chat.inputField is { Text.Length: > 0 })
        {
            AraMenu.Open();
        }

        hub.bakilanMesaj = link.Text;
        hub.ProfilIdyeDegerAta(link.Id);
    }
}
