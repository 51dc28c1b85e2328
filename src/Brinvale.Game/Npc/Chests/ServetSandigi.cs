namespace Brinvale.Game;

/// <summary>The chest of fortune, which the server puts at a place of its choosing.</summary>
public sealed partial class ServetSandigi : SeaChest
{
    [Spawnable]
    public static readonly Template fortuneChest = TemplateOf(() => new ServetSandigi());

    /// <summary>What collecting it paid: an amount of the unit that a text slot names.</summary>
    [Reply]
    public partial void SandikDonus(NetConnection connection, int amount, int unit);

    protected override CreatureLook ChooseLook() => Bestiary.FortuneChest;

    private partial void OnSandikDonus(int amount, int unit) =>
        Report(Slot.FortuneChestCollected, amount, unit, isCounted: false);
}
