/*
 * Shows the client at the edges of a session: launched with the server stopped, leaving through
 * the menu, and sending a code. Offline uses Launch, not Join, because there is no server left to
 * join.
 */
namespace Brinvale.Tour;

public static class ConnectionStops
{
    [Stop("login-offline")]
    public static TestClient Offline(TestSea sea)
    {
        sea.StopServer();
        return sea.Launch();
    }

    [Stop("quit")]
    public static TestClient Quit(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Exit);
        // The three seconds let the exit get under way before the view is taken.
        sea.Run(3);
        return anne;
    }

    [Stop("code")]
    public static TestClient Code(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Code);
        anne.Type("#TREASURE");
        anne.Click(Slot.Send);
        sea.Run(0.25);
        return anne;
    }
}
