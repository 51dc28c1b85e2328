namespace Brinvale.Game;

/// <summary>The buttons of the cannons and both rockets, and the one that stops the cannons.</summary>
public sealed class AttackButtons : Row
{
    private readonly WeaponButton otomatikGulleMobilImage;
    private readonly WeaponButton otomatikRoketMobilImage;
    private readonly WeaponButton otomatikBuzRoketMobilImage;
    private readonly Button mobilSaldirDurdurButton;

    public AttackButtons(GameManager hub)
    {
        otomatikGulleMobilImage = new WeaponButton(Icon.Cannon, Slot.Attack, hub.Saldir, size: 62);
        otomatikRoketMobilImage = new WeaponButton(Icon.Rocket, Slot.Rocket, hub.RoketAt, size: 38);
        otomatikBuzRoketMobilImage = new WeaponButton(Icon.IceRocket, Slot.IceRocket, hub.BuzRoketAt, size: 38);
        mobilSaldirDurdurButton = new IconButton(Icon.Cross, Slot.CancelAttack, hub.SaldiriDurdur, size: 34)
        {
            Look = Skins.SteelButton,
            Anchor = Anchor.Bottom,
        };
        RocketCount = otomatikRoketMobilImage.Add(TouchItems.CountLabel());
        IceRocketCount = otomatikBuzRoketMobilImage.Add(TouchItems.CountLabel());
        RocketCount.Anchor = IceRocketCount.Anchor = Anchor.Bottom;
        Replace(mobilSaldirDurdurButton, otomatikBuzRoketMobilImage, otomatikRoketMobilImage, otomatikGulleMobilImage);
        Gap = 6;
        Anchor = Anchor.Right;
    }

    /// <summary>How many rockets are left, as the item counts last said.</summary>
    public Label RocketCount { get; }

    /// <summary>How many ice rockets are left.</summary>
    public Label IceRocketCount { get; }

    public void ShowCannons(bool isOn, float cooldown)
    {
        // While the cannons wait for their first confirmation, their dial stands full.
        otomatikGulleMobilImage.Show(isOn, cooldown > 0 ? cooldown : isOn ? 1 : 0);
        mobilSaldirDurdurButton.Visible = isOn;
    }

    public void ShowRockets(bool isOn, float cooldown) => otomatikRoketMobilImage.Show(isOn, cooldown);

    public void ShowIceRockets(bool isOn, float cooldown) => otomatikBuzRoketMobilImage.Show(isOn, cooldown);

    /// <summary>A weapon with its cooldown dial and a lamp that says whether it fires by itself.</summary>
    private sealed class WeaponButton : IconButton
    {
        private static readonly Colour On = new(0, 1, 0);
        private static readonly Colour Off = new(1, 0, 0);

        private readonly Image dial;
        private readonly Image lamp = new Glyph(Icon.LampOff, 14) { Anchor = Anchor.TopRight };

        public WeaponButton(Picture icon, Phrase name, Action press, float size)
            : base(icon, name, press, size)
        {
            dial = Add(new Glyph(Icon.Dial, size) { Opacity = 0.75f });
            Add(lamp);
            Look = Skins.SteelButton;
            Anchor = Anchor.Bottom;
        }

        public void Show(bool isOn, float cooldown)
        {
            dial.Fill = cooldown;
            (lamp.Picture, lamp.Tint) = isOn ? (Icon.LampOn, On) : (Icon.LampOff, Off);
        }
    }
}
