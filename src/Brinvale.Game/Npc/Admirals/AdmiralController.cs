namespace Brinvale.Game;

/// <summary>The map admirals, the fleet baron, the raid admiral and the red dragon.</summary>
public sealed partial class AdmiralController(BossModel model) : FightingAdmiral(model)
{
    public const int MapAdmiral = 1;
    public const int FleetBaron = 4;
    public const int RaidAdmiral = 5;
    public const int RedDragon = 9;

    /// <summary>The raid admiral's name: on its label, in its announcement and in its reward line.</summary>
    public const string RaidAdmiralName = "Zenith";

    /// <summary>The tag of the map admirals and the fleet baron, which show a portrait by their template.</summary>
    public const string AdmiralTag = "admiralgemi";

    /// <summary>By tier; a fleet baron sails one of these too.</summary>
    [Spawnable]
    public static readonly IReadOnlyList<Template> haritaAmiralGemiler =
    [
        .. Bestiary.Admirals.Index().Select(tier => TemplateOf(
            $"{nameof(AdmiralController)}{tier.Index}",
            AdmiralTag,
            () => new AdmiralController(new BossModel(tier.Item, BossNames.Tiers[tier.Index])))),
    ];

    [Spawnable]
    public static readonly Template raidMapAdmiral = TemplateOf(
        "RaidAdmiral",
        "raidadmiral",
        () => new AdmiralController(new BossModel(Bestiary.RaidAdmiral, RaidAdmiralName)));

    [Spawnable]
    public static readonly Template redDragon = TemplateOf(
        "RedDragon", "dragonadmiral", () => new AdmiralController(new BossModel(Bestiary.RedDragon, "Red Dragon", 7)));

    /// <summary>The index of its template, and so of its portrait.</summary>
    public int npcid { get; set; }

    public override Picture? Portrait => Object.Tag == AdmiralTag
        ? GameManager.bossNpcResimler.ElementAtOrDefault(npcid)
        : base.Portrait;

    protected override void ReleaseCounters()
    {
        var hub = Scene.Service<GameManager>();
        if (HaritaKac is >= 1 and <= 22 && Admiralid is MapAdmiral or RaidAdmiral)
        {
            hub.admiralHaritaSayac[HaritaKac - 1] = 0;
        }

        if (Admiralid == MapAdmiral && GameManager.AdmiralGroupOf(HaritaKac) is { } group)
        {
            Array.Clear(hub.admiralHaritaSayac, group.Start.Value - 1, GameManager.AdmiralGroupSize);
        }

        if (Admiralid == RedDragon)
        {
            hub.dragonAdmiralHaritaSayac = 0;
        }
    }
}
