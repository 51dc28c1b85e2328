using Brinvale.Game;
using Brinvale.Net;

namespace Brinvale.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main() => Play();

    /// <summary>Plays the game in its window until it ends, and gives the process's exit code.</summary>
    /// <param name="frameDrawn">Called whenever a frame has reached the screen, once the first is reported.</param>
    internal static int Play(Action<Scene>? frameDrawn = null)
    {
        try
        {
            return DesktopApp.Run(GameScene.Title, Icon.Emblem, CreateScene, ReportFirstFrame() + frameDrawn);
        }
        catch (InvalidDataException fault)
        {
            new ConsoleLog().Error(fault.Message);
            return 1;
        }
    }

    private static Scene CreateScene(Host host)
    {
        _ = Task.Run(() => AheadOfNeed.Prepare(host.Log));
        var settings = SettingsFile.Load<GameSettings>(DataFolder.Locate(), GameSettings.DefaultText);
        return GameScene.CreateClient(host, settings, new SocketNetwork());
    }

    private static Action<Scene> ReportFirstFrame()
    {
        var isReported = false;
        return scene =>
        {
            if (!isReported)
            {
                isReported = true;
                scene.Log.Info($"{GameScene.Title} is ready.");
            }
        };
    }
}
