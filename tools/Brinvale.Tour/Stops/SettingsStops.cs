/*
 * Opens the settings window at one of its tabs, and shows the side menu with the frame rate on.
 * The tab scenes all go through Tab, which joins a captain and opens the window; the two key
 * scenes then rebind one action each. SideMenu instead continues a scene from MissionStops.
 */
namespace Brinvale.Tour;

public static class SettingsStops
{
    [Stop("settings-general")]
    public static TestClient General(TestSea sea) => Tab(sea, Slot.GeneralChannel);

    [Stop("settings-graphics")]
    public static TestClient Graphics(TestSea sea) => Tab(sea, Slot.Graphic);

    [Stop("settings-interface")]
    public static TestClient Interface(TestSea sea) => Tab(sea, Caption.InterfaceTab);

    /// <summary>One hotbar slot has the key with the longest name.</summary>
    [Stop("settings-keys")]
    public static TestClient Keys(TestSea sea)
    {
        var anne = Tab(sea, Slot.Controller);
        // The rebinding comes after the controller tab is open, so the tab has to show a change
        // made while it is visible.
        anne.Rebind(KeyAction.Hotbar0, Key.RightControl);
        return anne;
    }

    [Stop("settings-keyboard")]
    public static TestClient Keyboard(TestSea sea)
    {
        var anne = Tab(sea, Slot.Controller);
        anne.Rebind(KeyAction.CameraUp, Key.Q);
        return anne;
    }

    /// <summary>The side menu with the daily missions taken, beside the frame rate.</summary>
    [Stop("settings-side-menu")]
    public static TestClient SideMenu(TestSea sea)
    {
        var anne = MissionStops.DailySideMenu(sea);
        // The option is switched on after the missions scene is complete, and the longer run gives
        // the frame rate time to show.
        anne.Hub.SetOption(PreferenceKey.ShowFrameRate, 1);
        sea.Run(1.5);
        return anne;
    }

    private static TestClient Tab(TestSea sea, Phrase tab)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenSettings(tab);
        return anne;
    }
}
