/*
 * Runs the real game with a Lookout when the only argument is "game", and otherwise a bare window
 * whose scene holds a Counter for "count" or a Reporter, printing the drawn size whenever it
 * changes.
 */
using Brinvale.Desktop;
using Brinvale.Desktop.Probe;
using SkiaSharp;

if (args is ["game"])
{
    return Brinvale.Desktop.Program.Play(new Lookout().Answer);
}

var icon = new PaintedPicture(Vector2.One, canvas => canvas.Clear(SKColors.Gold));
var size = Vector2.Zero;
return DesktopApp.Run("Probe", icon, CreateScene, ReportSize);

Scene CreateScene(Host host)
{
    var scene = new Scene(host);
    scene.Create("Reporter").Add(args is ["count"] ? new Counter() : (Component)new Reporter());
    return scene;
}

void ReportSize(Scene scene)
{
    if (scene.ScreenSize != size)
    {
        size = scene.ScreenSize;
        Console.WriteLine($"drawn {size.X}x{size.Y}");
    }
}
