namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>
    /// Takes one call for aid from a ship afloat in a fleet, and carries the call to the fleet and its allies only,
    /// with the map and the cell that the ship is in. A use before the cooldown has run, or from a sunk ship, gets no
    /// reply, as with every item: no slot says either, and the sunk ship's own screen says that it is sunk.
    /// </summary>
    public void YardimCagrisiGonderSunucu(Player player)
    {
        var fleet = player.oyuncununklanid;
        if (fleet <= 0)
        {
            player.SeyirDefterineOlayYazdirRPC(Slot.ItemNeedsFleet.Number, 0);
            return;
        }

        if (Balance(player.oyuncununid, Good.CallForAid) < 1)
        {
            player.SeyirDefterineOlayYazdirRPC(Slot.TransactionFailed.Number, 0);
            return;
        }

        if (!TryUse(player, Good.CallForAid, Stamp.CallForAid, Cooldown.CallForAid))
        {
            return;
        }

        player.YardimCagrisiVeriDonus((int)Cooldown.CallForAid);
        var position = player.Object.Position;

        // A no-break space keeps the map and the cell on one line of the feed.
        var map = GameManager.GetMapCoordinate(((int)player.harita).Digits);
        var location = $"{map}\u00A0{GameManager.GetMapHarfSayi(position)}";
        using var toFriends = Network.Server.Addressing(
            connection => PlayerOf(connection) is { } listener && AreFriendly(fleet, listener.oyuncununklanid));
        Hub.OyuncularaDonenYardimCagrisi(fleet, player.oyuncuadi, location, position);
    }
}
