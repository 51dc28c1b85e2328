namespace Brinvale.Game;

/// <summary>The event chest, whose wrapping each client draws for itself.</summary>
public sealed partial class EventSandikKontrol : CountedChest
{
    [Spawnable]
    public static readonly Template eventChest = TemplateOf(() => new EventSandikKontrol());

    protected override CreatureLook ChooseLook() =>
        Bestiary.EventChests[Scene.Random.Range(0, Bestiary.EventChests.Count)];
}
