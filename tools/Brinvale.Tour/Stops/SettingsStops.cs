namespace Brinvale.Tour;

public static class SettingsStops
{
    [Stop("settings-general")]
    public static TestClient General(TestSea sea) => Tab(sea, Slot.Settings);

    [Stop("settings-graphics")]
    public static TestClient Graphics(TestSea sea) => Tab(sea, Slot.Graphic);

    [Stop("settings-keys")]
    public static TestClient Keys(TestSea sea) => Tab(sea, Slot.Controller);

    [Stop("settings-keyboard")]
    public static TestClient Keyboard(TestSea sea)
    {
        var anne = Keys(sea);
        anne.Click("W");
        anne.Click("Q", within: anne.Hub.klavyeCanvas);
        return anne;
    }

    private static TestClient Tab(TestSea sea, Slot tab)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Settings);
        anne.Click(tab, within: anne.Hub.Options);
        return anne;
    }
}
