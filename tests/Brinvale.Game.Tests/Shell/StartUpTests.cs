/*
 * Launches the game without logging in and checks what a start does to the machine's stored
 * preferences and credentials, and to the hub when the server goes. A Host handed from one launch
 * to the next, or filled by hand, plays the part of the player's machine.
 */
namespace Brinvale.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheFirstStartWritesTheDefaultsAndTheNextKeepsWhatIsStored()
    {
        using var sea = new TestSea();
        var machine = sea.Launch().Quit();
        var stored = machine.Preferences;
        Assert.Equal((0, 80, 3), (stored.Values["dil"], stored.Values["sesseviyesi"], stored.Values["fpsayarikacta"]));
        Assert.Equal(("Talent 4", ""), (stored.Values["yetenek4"], stored.Values["oyuncuadi3"]));
        // The underscore leaves out the page names, such as yetenek4.
        Assert.Equal(96, stored.Values.Keys.Count(key => key.Contains("yetenek") && key.Contains('_')));

        stored.Write("sesseviyesi", 25);
        stored.Write("efektmod", 2);
        var revision = stored.Revision;
        var again = sea.Launch(machine);

        // An equal revision means that the second start wrote nothing, not even over the 2 in
        // efektmod, which reads as off.
        Assert.Equal(revision, stored.Revision);
        Assert.Equal(0.25f, again.Scene.Audio.MasterVolume);
        Assert.False(again.Hub.efektMod);
    }

    [Fact]
    public void MissingPageNamesTakeTheStoredLanguageAndAMissingFirstLoginForgetsAllFour()
    {
        using var sea = new TestSea();
        var earlier = new Host { Log = new MemoryLog() };
        earlier.Preferences.Write("dil", 1);
        earlier.Preferences.Write("yetenek2", "Broadsides");
        earlier.Preferences.Write("oyuncuadi3", "Sailor4");
        // Only login3 exists. With the first login missing, the start must clear this one and its
        // player name too.
        earlier.Credentials.Write("login3", TestSea.Password);

        var machine = sea.Launch(earlier).Quit();

        var stored = machine.Preferences;
        Assert.Equal(("Yetenek 1", "Broadsides"), (stored.ReadString("yetenek1"), stored.ReadString("yetenek2")));
        Assert.Equal(("", ""), (stored.ReadString("oyuncuadi3"), machine.Credentials.Read("login3")));
    }

    [Fact]
    public void TheOwnShipIsEmptyOnceTheConnectionIsGone()
    {
        using var sea = new TestSea();
        var client = sea.Launch();
        Assert.NotNull(client.Hub.MyShip);

        sea.StopServer();

        // The client needs time to notice the loss, so the sea runs until it does, for at most 30
        // seconds.
        sea.RunUntil(() => client.Hub.MyShip is null, seconds: 30);
        Assert.Same(client.Hub, GameManager.gm);
    }
}
