/*
 * Handles the commands of avatars and of the lobby, and keeps what Fire brings for the tests to
 * read.
 */
namespace Brinvale.Net.Tests;

internal sealed class SampleCommands : IAvatarCommands, ILobbyCommands
{
    public int Shots { get; private set; }

    public Ref<SceneObject> LastTarget { get; private set; }

    public void LogIn(Avatar avatar, string name, int zone)
    {
        avatar.NetObject.Owner!.IsLoggedIn = true;
        avatar.NetObject.Zone = zone;
        avatar.Name = name;
        avatar.Welcome();
    }

    public void Fire(Avatar avatar, SceneObject? target, int call)
    {
        Shots += call;
        LastTarget = target;
    }

    /// <summary>
    /// On a faulty question the throw comes before Answer is called, so no answer goes out.
    /// </summary>
    public void Ask(Lobby lobby, NetClientConnection sender, string question) => lobby.Answer(
        sender,
        question == Avatar.Faulty ? throw new InvalidOperationException("A faulty handler.") : $"{question}!");
}
