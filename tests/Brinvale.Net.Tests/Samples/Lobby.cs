/*
 * Stands for an object that is not spawned: each side builds its own, and the common SceneId pairs
 * them.
 */
namespace Brinvale.Net.Tests;

/// <summary>An object that both sides have from the start.</summary>
public sealed partial class Lobby : NetComponent
{
    public const byte SceneId = 1;

    public List<string> Heard { get; } = [];

    [Synced(Bit = 0)] public partial long Jackpot { get; set; }

    [Command(RequiresAuthority = false, BeforeLogin = true)] public partial void Ask(string question);

    [Reply] public partial void Answer(NetConnection addressee, string text);

    [Broadcast] public partial void Say(string line);

    private partial void OnAnswer(string text) => Heard.Add(text);

    /// <summary>
    /// The throw comes before Add, so a faulty line leaves Heard as it was.
    /// </summary>
    private partial void OnSay(string line) =>
        Heard.Add(line == Avatar.Faulty ? throw new InvalidOperationException("A faulty body.") : line);
}
