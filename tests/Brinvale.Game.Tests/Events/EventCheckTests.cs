/*
 * Follows the event flag from the server's setting to the client's buttons, and across server
 * restarts. The setting is fed in as JSON when the sea is created, and the client learns the flag
 * at login or when it asks again.
 */
namespace Brinvale.Game.Tests;

public sealed class EventCheckTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLoginsCheckSetsEveryEventButtonAlsoOneBuiltLater(bool isEventRunning)
    {
        // Writes the words out because a bool formats as "True" or "False", which JSON does not
        // accept.
        using var sea = new TestSea($$"""{ "practiceServer": { "event": {{(isEventRunning ? "true" : "false")}} } }""");
        var anne = sea.Join("AnneBonny");
        var hub = anne.Hub;

        Assert.Equal(isEventRunning, hub.etkinlikVarmi);
        var builtLater = hub.EventButton(new Button(Skins.SteelButton, new Label(Slot.EventCalendar, Theme.Strong)));
        Assert.Equal(isEventRunning, builtLater.Enabled);

        // Sets the client's flag to the wrong value, so the request that follows must bring the
        // server's answer back to correct it.
        hub.EtkinlikVarmiDegerAta(!isEventRunning);
        Assert.Equal(!isEventRunning, builtLater.Enabled);
        anne.Me.EtkinlikVarmiKontrolEtSQL();
        sea.Run(0.3);
        Assert.Equal(isEventRunning, builtLater.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSettingDecidesOnlyANewServersEventAndWhatAnAdministratorDidHoldsAcrossRestarts(bool isEventSet)
    {
        using var sea = new TestSea($$"""{ "practiceServer": { "event": {{(isEventSet ? "true" : "false")}} } }""");
        sea.Run(0.1);
        Assert.Equal(isEventSet, sea.Server.IsEventRunning);
        // Orders the opposite of the setting, so that a restart which read the setting again would
        // show.
        var ordered = isEventSet ? sea.Server.EtkinlikBitirSunucu() : sea.Server.EtkinlikBaslatPart1Sunucu();
        Assert.True(ordered);
        var number = sea.Server.CurrentEvent;

        // The second restart checks that the first one kept the state and did not just read it.
        foreach (var restart in Enumerable.Range(0, 2))
        {
            sea.StopServer();
            sea.StartServer();
            sea.Run(0.1);
            Assert.Equal((!isEventSet, number), (sea.Server.IsEventRunning, sea.Server.CurrentEvent));
        }

        Assert.Equal(!isEventSet, sea.Join("AnneBonny").Hub.etkinlikVarmi);
    }
}
