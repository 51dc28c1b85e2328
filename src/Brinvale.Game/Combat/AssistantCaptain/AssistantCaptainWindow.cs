/*
 * Builds the window from which the player starts or stops the assistant captain and picks its
 * targets, and keeps no running state of its own. A press of the button or a change of a toggle
 * only calls the matching action from the constructor. GameManager then sends the request or
 * copies the toggles into its flags. When the server's answer arrives, GameManager sets StartStop
 * and Locked and calls ShowRunning, so the look follows the server and not the press.
 */
namespace Brinvale.Game;

/// <summary>The assistant captain's start/stop button and the six kinds of target that it goes after.</summary>
public sealed class AssistantCaptainWindow : Window
{
    private const float ToggleIconSize = 30;

    private readonly Glyph power = new(Icon.Power, 22);
    private readonly Glyph lamp = new(Icon.LampOn, 26) { Anchor = Anchor.Centre };
    private readonly Label caption = new(Slot.Start, Theme.Strong.Centred) { Colour = Palette.Ink, Grow = 1 };

    public AssistantCaptainWindow(Action startStop, Action toggled)
        : base(Slot.AssistantCaptain, Icon.AssistantCaptain)
    {
        StartStop = new Button(Skins.GoldButton, new Row(power, caption) { Gap = Space.Small, Anchor = Anchor.Centre })
        {
            Padding = new Insets(Space.Large, Space.Tiny),
            MinHeight = Theme.ControlHeight + Space.Small,
            Grow = 1,
            Tooltip = Tips.Text(Slot.AssistantCaptainHint),
        };
        StartStop.Clicked += startStop;
        // Each picture is the first entry of its list, so an empty list would make the constructor
        // throw.
        SystemShips = Choice(NpcLooks.Standard[0].Portrait, Slot.AttackSystemShips);
        Creatures = Choice(Bestiary.SeaCreatures[0].Portrait, Slot.AttackSeaCreatures);
        Admirals = Choice(Bestiary.Admirals[0].Portrait, Slot.AttackAdmirals);
        EventShips = Choice(Bestiary.EventShip.Portrait, Slot.AttackEventShips);
        Chests = Choice(Bestiary.Chests[0].Portrait, Slot.CollectChest);
        Attackers = Choice(Icon.Cannon, Slot.AttackBack);
        foreach (var toggle in (Toggle[])[SystemShips, Creatures, Admirals, EventShips, Chests, Attackers])
        {
            // Subscribed only after Choice has switched the toggles on. GameManager's handler
            // reads them through its AssistantCaptain property, which is still unset here, so a
            // call during construction would begin building a second window.
            toggle.Changed += _ => toggled();
        }

        var about = new Row(
            new Glyph(Icon.AssistantCaptain, 56),
            new Body(Slot.AssistantCaptainHint) { Grow = 1, Anchor = new Anchor(Align.Stretch, Align.Centre) })
        {
            Gap = Space.Medium,
        };
        var kinds = new Grid(2, SystemShips, Creatures, Admirals, EventShips, Chests, Attackers)
        {
            ColumnGap = Space.Small,
            RowGap = Space.Tiny,
        };
        var controls = new Row(lamp, StartStop) { Gap = Space.Medium };
        Content.Replace(about, new Rule(), kinds, new Rule(), Locked, controls);
        Controls = [StartStop, lamp, power, caption];
        Width = 800;
    }

    /// <summary>The start/stop button, its second picture, its own picture and its label.</summary>
    public IReadOnlyList<Widget> Controls { get; }

    public Button StartStop { get; }

    /// <summary>Says where the time comes from, while there is none and the button cannot start it.</summary>
    public Label Locked { get; } = new Body(Caption.AssistantCaptainLocked)
    {
        Colour = Palette.Muted,
        Visible = false,
        Anchor = Anchor.Centre,
    };

    public Toggle SystemShips { get; }

    public Toggle Creatures { get; }

    public Toggle Admirals { get; }

    public Toggle EventShips { get; }

    public Toggle Chests { get; }

    public Toggle Attackers { get; }

    /// <summary>
    /// Tints both glyphs alike, while the caption names what the next press does: with running
    /// true, GameManager passes red and the button reads Stop. Whether the button can be pressed is
    /// left to the caller.
    /// </summary>
    public void ShowRunning(bool running, Colour tint)
    {
        power.Tint = lamp.Tint = tint;
        caption.Text = running ? Slot.Stop : Slot.Start;
    }

    private static Toggle Choice(Picture picture, Phrase text)
    {
        var face = new Row(new Glyph(picture, ToggleIconSize), new Body(text) { Grow = 1, MaxLines = 3 })
        {
            Gap = Space.Small,
        };
        // Every kind starts chosen, but GameManager's flags stay false until a toggle changes or
        // the server's first answer copies them.
        return new Toggle(Theme.Toggle, face)
        {
            IsOn = true,
            Padding = new Insets(Space.Small, Space.Tiny),
        };
    }
}
