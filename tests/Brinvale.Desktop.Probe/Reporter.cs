/*
 * Turns input and application events into printed lines that a test can wait for. Each Update goes
 * through the frame's events in order: characters gather in a text, wheel turns and keys are
 * printed, and a key is then passed to Obey. F1 and F3 use the text gathered so far, so a test
 * must type before it presses them.
 */
namespace Brinvale.Desktop.Probe;

/// <summary>Prints what reaches a scene at five frames a second, and uses the host when keys tell it to.</summary>
internal sealed class Reporter : Component, IUpdate, IApplicationListener, IOverlay
{
    private const string Secret = "secret";

    private static readonly Sound Beep = Sound.Once(0.5f, synth => synth.Sine(440));

    /// <summary>
    /// Grows for the life of the component and is never cleared, so typing "ab" prints "typed a"
    /// and then "typed ab".
    /// </summary>
    private string typed = "";

    public void Update()
    {
        foreach (var next in Scene.Input.Events)
        {
            if (next.Kind == InputKind.Character)
            {
                typed += next.Character;
                Console.WriteLine($"typed {typed}");
            }
            else if (next.Kind == InputKind.Wheel)
            {
                Console.WriteLine($"wheel {next.Notches}");
            }
            else if (next.Kind == InputKind.KeyDown)
            {
                Console.WriteLine($"down {next.Key} {Scene.Input.MousePosition.X},{Scene.Input.MousePosition.Y}");
                Obey(next.Key);
            }
        }
    }

    /// <summary>Marks the bottom right corner, to show that drawing follows the window's size.</summary>
    public void Draw(Canvas canvas) =>
        canvas.Fill(Rect.Around(Scene.ScreenSize, new Vector2(20)), Colour.Hex(0xFF0000));

    public void OnApplicationPaused(bool paused) => Console.WriteLine($"paused {paused}");

    /// <summary>
    /// Adds one to the stored count, so the number grows across runs that share their preferences.
    /// </summary>
    public void OnApplicationQuitting() => Scene.Preferences.Write("quits", Scene.Preferences.ReadInt("quits") + 1);

    protected override void Start()
    {
        // Frames 200 ms apart let several events fall into one frame.
        Scene.Device.TargetFrameRate = 5;
        Scene.Audio.PlayOnce(Beep);
    }

    private void Obey(Key key)
    {
        switch (key)
        {
            case Key.F1:
                Scene.Host.Credentials.Write(Secret, typed);
                break;
            case Key.F2:
                Console.WriteLine($"secret [{Scene.Host.Credentials.Read(Secret)}]");
                break;
            case Key.F3:
                Scene.Device.Clipboard = typed;
                Console.WriteLine($"clipboard {Scene.Device.Clipboard}");
                break;
            case Key.Escape:
                Scene.Device.Quit();
                break;
        }
    }
}
