namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Marks a ship of the own fleet or an allied one.</summary>
    public static readonly Template yesilNokta = CompassDot.Build(nameof(yesilNokta), Icon.FriendBlip, Palette.Gain);

    /// <summary>Marks any other ship.</summary>
    public static readonly Template kirmiziNokta = CompassDot.Build(nameof(kirmiziNokta), Icon.Blip, Palette.Loss);

    /// <summary>Marks an admiral.</summary>
    public static readonly Template turuncuNokta =
        CompassDot.Build(nameof(turuncuNokta), Icon.AdmiralBlip, CompassDot.AdmiralColour);

    /// <summary>Uses a compass.</summary>
    public void PusulaKullan() => Me?.PusulaKullanSunucu();

    /// <summary>Marks each ship and admiral where the compass found it. A ship without a fleet's id has none.</summary>
    public void DropCompassDots(
        IReadOnlyList<Vector3> ships,
        IReadOnlyList<int> fleets,
        IReadOnlyList<Vector3> admirals)
    {
        foreach (var (index, place) in ships.Index())
        {
            var fleet = index < fleets.Count ? fleets[index] : 0;
            Scene.Instantiate(IsOnOurSide(fleet) ? yesilNokta : kirmiziNokta, place);
        }

        foreach (var place in admirals)
        {
            Scene.Instantiate(turuncuNokta, place);
        }
    }

    /// <summary>Without a fleet of its own, the compass counts no ship as a friend, not even an ally's.</summary>
    private bool IsOnOurSide(int fleet)
    {
        var own = Me?.oyuncununklanid ?? 0;
        return own > 0 && fleet > 0 && (fleet == own || dostKlanIdler.Contains(fleet));
    }
}
