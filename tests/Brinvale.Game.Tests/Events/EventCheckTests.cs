namespace Brinvale.Game.Tests;

public sealed class EventCheckTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLoginsCheckSetsEveryEventButtonAlsoOneBuiltLater(bool isEventRunning)
    {
        using var sea = new TestSea($$"""{ "practiceServer": { "event": {{(isEventRunning ? "true" : "false")}} } }""");
        var anne = sea.Join("AnneBonny");
        var hub = anne.Hub;

        Assert.Equal(isEventRunning, hub.etkinlikVarmi);
        var builtLater = hub.EventButton(new Button(Skins.SteelButton, new Label(Slot.EventCalendar, Theme.Strong)));
        Assert.Equal(isEventRunning, builtLater.Enabled);

        hub.EtkinlikVarmiDegerAta(!isEventRunning);
        Assert.Equal(!isEventRunning, builtLater.Enabled);
        anne.Me.EtkinlikVarmiKontrolEtSQL();
        sea.Run(0.3);
        Assert.Equal(isEventRunning, builtLater.Enabled);
    }
}
