namespace Brinvale.Game;

/// <summary>The admiral of the running event.</summary>
public sealed partial class EventAdmiralKontrol()
    : FightingAdmiral(new BossModel(Bestiary.EventAdmiral, "Event Admiral"))
{
    public const int Kind = 3;

    [Spawnable]
    public static readonly Template etkinlikAdmiral =
        TemplateOf(nameof(EventAdmiralKontrol), "eventadmiralgemi", () => new EventAdmiralKontrol());

    /// <summary>The event names its admiral.</summary>
    public override Phrase TargetName => gm.DilSistemiObje.EventReadString(DilSistemi.EventAdmiralName);
}
