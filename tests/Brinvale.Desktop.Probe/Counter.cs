namespace Brinvale.Desktop.Probe;

/// <summary>Changes a short and a very long preference in every frame, so that a save is always under way.</summary>
internal sealed class Counter : Component, IUpdate
{
    private const int Padding = 4_000_000;

    public void Update()
    {
        var count = Scene.Preferences.ReadInt("count") + 1;
        Scene.Preferences.Write("count", count);
        Scene.Preferences.Write("padded", $"{count}".PadLeft(Padding));
    }
}
