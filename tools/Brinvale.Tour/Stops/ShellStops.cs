/*
 * Each stop joins a player to the test sea, brings one screen up and returns that player's client.
 */
namespace Brinvale.Tour;

public static class ShellStops
{
    [Stop("main-menu")]
    public static TestClient MainMenu(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.Click(Slot.Menu);
        sea.Run(0.25);
        return anne;
    }

    [Stop("logbook")]
    public static TestClient Logbook(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        // The clock moves before each entry, which spaces them 47 seconds apart; entries 4, 8, 12,
        // 16 and 20 take the plain notice without a reward.
        for (var entry = 1; entry <= 20; entry++)
        {
            sea.Now += TimeSpan.FromSeconds(47);
            var reward = Phrase.Of($"<b>{(entry * 1250).Grouped}</b> {Slot.ExperiencePoint}");
            anne.Hub.SonOLayYazdir(entry % 4 == 0 ? Slot.CodeRedeemed : Phrase.Of($"{Slot.Congratulations}: {reward}"));
        }

        anne.OpenFromMenu(Slot.Logbook);
        return anne;
    }
}
