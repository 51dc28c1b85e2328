namespace Brinvale.Game;

/// <summary>The admiral of the emperor's waters, who fires twice as fast and never stands still to fight.</summary>
public sealed partial class EmperorAdmiralController()
    : SailingAdmiral(new BossModel(Bestiary.EmperorAdmiral, "Emperor Admiral", 6, 30))
{
    public const int Kind = 7;

    [Spawnable]
    public static readonly Template emperorAdmiral =
        TemplateOf(nameof(EmperorAdmiralController), "emperoradmiral", () => new EmperorAdmiralController());

    protected override float AtescooldownTime => 2;
}
