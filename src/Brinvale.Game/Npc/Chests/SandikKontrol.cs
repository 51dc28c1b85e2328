namespace Brinvale.Game;

/// <summary>The ordinary chest, in one of three variants that the server rolls.</summary>
public sealed partial class SandikKontrol : CountedChest
{
    /// <summary>Rolls from 0 to 99 below this give the common variant.</summary>
    private const int UncommonRoll = 60;

    /// <summary>Rolls from this up give the rare variant.</summary>
    private const int RareRoll = 97;

    [Spawnable]
    public static readonly Template Chest = TemplateOf(() => new SandikKontrol());

    /// <summary>Its variant: 0 common, 1 uncommon, 2 rare.</summary>
    [Synced(Bit = 0)]
    public partial int sandikID { get; set; }

    /// <summary>The variant of a roll from 0 to 99: 60, 37 and 3 chests in a hundred.</summary>
    public static int VariantOf(int roll) => roll < UncommonRoll ? 0 : roll < RareRoll ? 1 : 2;

    /// <summary>On the server: names it, gives it the variant of a roll and puts it on its map.</summary>
    public void DegiskenleriAyarla(string name, int roll, int map)
    {
        sandikID = VariantOf(roll);
        DegiskenleriAyarla(name, map);
    }

    protected override CreatureLook? ChooseLook()
    {
        if (sandikID >= 0 && sandikID < Bestiary.Chests.Count)
        {
            return Bestiary.Chests[sandikID];
        }

        Log.Warning($"A chest came with variant {sandikID}, which does not exist.");
        return null;
    }
}
