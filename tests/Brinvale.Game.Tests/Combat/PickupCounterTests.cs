/*
 * Checks when collected chests make the prompt for a code appear. The counting methods add to the
 * totals on the client's ship, and the tests then read the totals and the prompt.
 */
namespace Brinvale.Game.Tests;

public sealed class PickupCounterTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public PickupCounterTests() => anne = sea.Join("AnneBonny");

    private CodePromptWindow Prompt => anne.Hub.botKontrolArayuzObje;

    public void Dispose() => sea.Dispose();

    [Fact]
    public void ManyChestsAskForACodeOnlyOnceTheShipHasBeenQuietForTenSeconds()
    {
        anne.Me.NpcBatirmaSayisiDegerAta(149);
        anne.Me.PiriltiToplamaSayisiDegerAta(1);
        Assert.False(Prompt.Visible);

        // Damage breaks the quiet, so reaching 150 chests raises no prompt yet.
        sea.Damage(anne, 100);
        anne.Me.PiriltiToplamaSayisiDegerAta(149);
        Assert.Equal((false, 150), (Prompt.Visible, anne.Me.piriltiToplamaSayisi));

        sea.Run(10.5, step: 0.1);
        anne.Press(Key.Q);
        anne.Me.PiriltiToplamaSayisiDegerAta(1);
        // The prompt adds 150 to the 149 kills, giving 299, and stops the attack just begun.
        Assert.Equal((true, 299, false), (Prompt.Visible, anne.Me.npcBatirmaSayisi, anne.Me.saldiridurumu));

        anne.Fill(Prompt.botKontrolInputText, Prompt.botKontrolText.Text.ToString());
        anne.Click(Slot.Approve);
        Assert.Equal((false, 0, 0), (Prompt.Visible, anne.Me.npcBatirmaSayisi, anne.Me.piriltiToplamaSayisi));
    }

    [Fact]
    public void ChestsThatTheAssistantCaptainPicksUpStartTheCountAgain()
    {
        anne.Me.PiriltiToplamaSayisiDegerAta(149);
        sea.Change(anne, ship => ship.gemibotkullaniyor = true);

        // This would be the 150th chest, but the running captain sets the count to 0.
        anne.Me.PiriltiToplamaSayisiDegerAta(1);

        Assert.Equal((false, 0), (Prompt.Visible, anne.Me.piriltiToplamaSayisi));
    }
}
