namespace Brinvale.Game;

/// <summary>The pirate chest, which opens only with a pirate key. Its reward comes through the player.</summary>
public sealed partial class KorsanSandikKontrol : NamedChest
{
    [Spawnable]
    public static readonly Template pirateChest = TemplateOf(() => new KorsanSandikKontrol());

    protected override CreatureLook ChooseLook() => Bestiary.PirateChest;
}
