namespace Brinvale.Game;

/// <summary>
/// The daily missions: before a set is taken, what it holds and the button that takes it; after, a row for each
/// mission. Under both, the wait for a new set and the reset.
/// </summary>
public sealed class DailyMissionsWindow : Window
{
    private const float EmblemSize = 56;

    public DailyMissionsWindow(GameManager hub)
        : base(Slot.Missions, Icon.Missions)
    {
        Width = 900;
        var missions = DailyMissionData.Loaded.Missions;
        Slot[] names = [.. missions.Select((_, mission) => new Slot(Slot.DailyGoalNpcs.Number + mission))];
        Rows = [.. missions.Select((mission, index) =>
            new MissionRow(names[index], mission.Picture, () => hub.GunlukGorevOdulAl(index + 1)))];
        Start = new GoldButton(Slot.StartDailyMission, hub.GunlukGorevBaslatmaMenusuAc) { Anchor = Anchor.Centre };
        Reset = new PlainButton(Slot.ResetMission, hub.GunlukGorevIptalSor) { Visible = false };
        TakeView = new Card(
            new Glyph(Icon.Missions, EmblemSize) { Anchor = Anchor.Centre },
            new Column(names.Select(name => new Body(name) { Style = Theme.Body.Centred })) { Gap = Space.Tiny },
            Start)
        {
            Gap = Space.Medium,
        };
        MissionView = new Column(Rows) { Gap = Space.Small, Visible = false };
        Content.Replace(
            Heading,
            TakeView,
            MissionView,
            new Row(gunlukGorevGeriKalanZamanText, Reset) { Gap = Space.Medium });
    }

    /// <summary>The level of the set, or of the map while none is taken.</summary>
    public Label Heading { get; } = new(Phrase.Empty, Theme.Heading) { Colour = Palette.Gold, MaxLines = 2 };

    /// <summary>What a set holds, before it is taken.</summary>
    public Card TakeView { get; }

    public GoldButton Start { get; }

    /// <summary>The missions of the set taken.</summary>
    public Column MissionView { get; }

    public IReadOnlyList<MissionRow> Rows { get; }

    /// <summary>How long until a new set may be taken.</summary>
    public Label gunlukGorevGeriKalanZamanText { get; } = new Body { Grow = 1, Anchor = Anchor.Left, MaxLines = 2 };

    public PlainButton Reset { get; }
}
