/*
 * Each player's ship gets a blip on joining StartOnClient, and every late update decides afresh
 * whether its marker shows.
 */
namespace Brinvale.Game;

/// <summary>Marks another player's ship on the minimap while it is near. Far ones take a compass.</summary>
public sealed class ShipBlip(Player ship) : Component, ILateUpdate
{
    private const float Sight = 90;

    private readonly MinimapMarker marker = new(Icon.Blip, size: 8) { Enabled = false };

    public void LateUpdate()
    {
        // Hides the own ship's blip, and that of a ship whose body is not built yet or is switched
        // off by RefreshLook.
        marker.Enabled = ship is { IsLocalPlayer: false, Body.Object.Active: true }
            && GameManager.gm.MyShip is { } own
            && Vector3.Distance(own.Position, Object.Position) <= Sight;
        // Picked anew each time, as friendship can change while the ship stays near.
        if (marker.Enabled)
        {
            (marker.Picture, marker.Colour) =
                ship.OyuncuDostumuzmuLocal ? (Icon.FriendBlip, Palette.Gain) : (Icon.Blip, Palette.Loss);
        }
    }

    protected override void OnCreate() => Object.Add(marker);
}

public sealed partial class Player
{
    [Joins(nameof(StartOnClient))]
    private void AddBlip() => Object.Add(new ShipBlip(this));
}
