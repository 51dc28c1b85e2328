namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the assistant captain's state.</summary>
    [Command]
    public partial void YardimciKaptanBilgiGosterSQL();

    [Joins(nameof(EnterGame), LoginStep.AssistantCaptain)]
    private void AskForAssistantCaptainSoon() => After(1, YardimciKaptanBilgiGosterSQL);
}
