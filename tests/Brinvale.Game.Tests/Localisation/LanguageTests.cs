/*
 * Checks that the language can be switched in a running client, restored from the stored
 * preference at launch, and read by slot number. The tests reach the texts through DilSistemiObje
 * and compare them with what the client shows. xUnit builds a new instance for each case, so each
 * has its own TestSea and disposes of it.
 */
namespace Brinvale.Game.Tests;

public sealed class LanguageTests : IDisposable
{
    private const int Turkish = 1;
    private const int Arabic = 10;

    private readonly TestSea sea = new();

    public void Dispose() => sea.Dispose();

    [Fact]
    public void ASwitchRelabelsAtOnceKeepsTheChoicesAndCanBeUndone()
    {
        var client = sea.Launch();
        var (service, english) = (client.Hub.DilSistemiObje, client.Texts);
        // Set before the switch: afterwards the caption must be slot 250 in Arabic, so the switch
        // has to keep the choice while relabelling it.
        service.SiralamaDropdown.Value = 6;

        client.Choose(service.dilDropdownLogin, Arabic);

        var drawn = client.Shown.OfType<Label>().Where(label => label.Layout!.IsRightToLeft);
        Assert.Contains(Slot.Password.Text, drawn.Select(label => label.Text.ToString()));
        Assert.True(client.Hub.Ui.Typesetter.PrefersRightToLeft);
        Assert.Equal("لغة", service.ReadString(561));
        Assert.Equal(Arabic, service.dilDropdownMenu.Value);
        Assert.Equal(service.ReadString(250), service.SiralamaDropdown.Caption.ToString());

        client.Choose(service.dilDropdownLogin, 0);

        Assert.Equal(english, client.Texts);
        Assert.False(client.Hub.Ui.Typesetter.PrefersRightToLeft);
    }

    /// <summary>
    /// Languages run from 0 to 10, so -1 and 11 lie just outside at either end and must fall back
    /// to English, index 0.
    /// </summary>
    [Theory]
    [InlineData(Turkish, Turkish, "İşlem başarılı")]
    [InlineData(-1, 0, "Transaction successful")]
    [InlineData(11, 0, "Transaction successful")]
    public void TheGameStartsInTheStoredLanguageOrInEnglish(int stored, int shown, string text)
    {
        var machine = new Host { Log = new MemoryLog() };
        machine.Preferences.Write("dil", stored);

        var service = sea.Launch(machine).Hub.DilSistemiObje;

        Assert.Equal((shown, text), (service.dilDropdownLogin.Value, service.ReadString(117)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(860)]
    public void AMissingSlotIsOneWarningFromTheServerAndAnErrorFromOurOwnCode(int slot)
    {
        var client = sea.Launch();
        var service = client.Hub.DilSistemiObje;

        // The same number goes down both paths: FromServer yields an empty slot and logs once,
        // whereas ReadString throws.
        Assert.True(Slot.FromServer(slot).IsEmpty);
        Assert.Single(client.Log.Warnings);
        Assert.Throws<IndexOutOfRangeException>(() => service.ReadString(slot));
    }
}
