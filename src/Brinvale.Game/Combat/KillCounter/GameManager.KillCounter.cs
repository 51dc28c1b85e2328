namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The code prompt.</summary>
    public CodePromptWindow botKontrolArayuzObje => field ??= Windows.Add(new CodePromptWindow(this));

    /// <summary>An administrator forces the prompt on the player with this id.</summary>
    [Broadcast]
    public partial void AdminTarafindanBotCeza(int playerId);

    /// <summary>The prompt's button.</summary>
    public void BotKontrolSayacSifirla() => Me?.BotKontrolSayacSifirla();

    private partial void OnAdminTarafindanBotCeza(int playerId)
    {
        if (Me is { GirisYapildi: true } me && me.oyuncununid == playerId)
        {
            me.SunucuTarafindanBotKontrolunuFulle();
        }
    }
}
