/*
 * Shows the client before anyone is logged in: every stop begins with a bare launch, not a join,
 * and Reading clicks open the rules or the terms from there.
 */
namespace Brinvale.Tour;

public static class LoginStops
{
    [Stop("login")]
    public static TestClient Login(TestSea sea) => sea.Launch();

    [Stop("login-refused")]
    public static TestClient Refused(TestSea sea)
    {
        var client = sea.Launch();
        client.LogIn("AnneBonny", "not-her-password");
        // The refusal gets a second to arrive before the language dropdown is clicked.
        sea.Run(1);
        client.Click(client.Hub.DilSistemiObje.dilDropdownLogin);
        return client;
    }

    [Stop("login-rules")]
    public static TestClient Rules(TestSea sea) => Reading(sea, Slot.Rules);

    [Stop("login-terms")]
    public static TestClient Terms(TestSea sea) => Reading(sea, Slot.TermsOfService);

    private static TestClient Reading(TestSea sea, Slot text)
    {
        var client = sea.Launch();
        client.Click(text);
        return client;
    }
}
