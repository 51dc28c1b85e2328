namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const int AttackElement = 25;

    /// <summary>Without automatic attack, the cannons stop for a target farther away than this.</summary>
    private const float PursuitRange = 30;

    private readonly RocketTrigger rocket = new(ship => ship.TekSeferRoketSaldir(), (ship, on) => ship.RoketSaldir(on));

    private readonly RocketTrigger iceRocket =
        new(ship => ship.TekSeferBuzRoketSaldir(), (ship, on) => ship.BuzRoketSaldir(on));

    /// <summary>The target that was current when the attack was last stopped.</summary>
    private Ref<SceneObject> eskihedefgemi;

    public AttackButtons Attack => field ??= new AttackButtons(this);

    /// <summary>Starts the cannon attack.</summary>
    public void Saldir() => Me?.Saldir(true);

    /// <summary>Stops the cannon attack.</summary>
    public void SaldiriDurdur() => Me?.Saldir(false);

    /// <summary>The rocket button.</summary>
    public void RoketAt() => rocket.Press(Me, OtomatikRoketMod, hedefgemi is not null);

    /// <summary>The ice-rocket button.</summary>
    public void BuzRoketAt() => iceRocket.Press(Me, OtomatikBuzRoketMod, hedefgemi is not null);

    [Joins(nameof(UpdateFeatures), 90)]
    private void StopAttackOnLostTarget()
    {
        if (otomatikSaldiriMod || MyShip is not { } ship)
        {
            return;
        }

        if (hedefgemi is not { } current || current != eskihedefgemi.Value
            || Vector3.Distance(current.Position, ship.Position) > PursuitRange)
        {
            eskihedefgemi = hedefgemi;
            SaldiriDurdur();
        }
    }

    [Joins(nameof(UpdateFeatures), 300)]
    private void ShowAttackStates()
    {
        if (Me is { } me)
        {
            SaldiriGorunumunuAyarla(me.saldiridurumu);
            RoketSaldiriGorunumunuAyarla(me.roketSaldiriDurumu);
            BuzRoketSaldiriGorunumunuAyarla(me.buzRoketSaldiriDurumu);
        }
    }

    /// <summary>Shows whether the cannons fire, and their reload.</summary>
    private void SaldiriGorunumunuAyarla(bool isOn) => Attack.ShowCannons(isOn, FillOf(Cooldown.Cannon));

    /// <summary>Shows whether rockets fire by themselves, and their reload.</summary>
    private void RoketSaldiriGorunumunuAyarla(bool isOn) => Attack.ShowRockets(isOn, FillOf(Cooldown.Rocket));

    /// <summary>Shows whether ice rockets fire by themselves, and their reload.</summary>
    private void BuzRoketSaldiriGorunumunuAyarla(bool isOn) =>
        Attack.ShowIceRockets(isOn, FillOf(Cooldown.IceRocket));

    [Joins(nameof(OptionChanged))]
    private void DisarmOnChangedOption(string key) =>
        (key == PreferenceKey.AutoRocket ? rocket : key == PreferenceKey.AutoIceRocket ? iceRocket : null)?.Disarm(Me);

    [Joins(nameof(FillGameView), 100)]
    private void PlaceAttackButtons(GameView view) =>
        mobilArayuzScaleObjeler[AttackElement] = view.BottomRight.Add(Attack);

    [Joins(nameof(BindKeys))]
    private void BindAttackKeys(KeyBindings keys)
    {
        keys.On(KeyAction.Attack, Saldir);
        keys.On(KeyAction.StopAttack, SaldiriDurdur);
    }

    [Joins(nameof(BindItems))]
    private void BindRockets(Dictionary<Good, Action> actions)
    {
        actions[Good.Rocket] = RoketAt;
        actions[Good.IceRocket] = BuzRoketAt;
    }
}
