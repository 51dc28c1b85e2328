namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const int Offered = 0;
    private const int Withdrawn = 1;

    private static readonly EventMarketData EventMarketData = EventMarketData.Loaded;

    public void EtkinlikVornMarketAcSQL(Player player)
    {
        var id = player.oyuncununid;
        player.EtkinlikVornMarketAcVeriSonucu(
            int.CreateSaturating(Balance(id, Good.EventPoints)),
            IsEventPackWithdrawn(id, EventMarketData.Packs[0]) ? Withdrawn : Offered,
            IsEventPackWithdrawn(id, EventMarketData.Packs[2]) ? Withdrawn : Offered);
    }

    /// <summary>
    /// Sells a pack while an event runs, to a player who can pay for it and does not own what it gives: a ship pack
    /// gives a design that the buyer lacks.
    /// </summary>
    public void EtkinlikOzelMarkettenUrunAlSQL(Player player, int paket)
    {
        var id = player.oyuncununid;
        if (!IsEventRunning || EventMarketData.Pack(paket) is not { } pack || IsEventPackWithdrawn(id, pack)
            || !TryPay(id, pack.Price, 1))
        {
            player.EtkinlikVornMarketBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        GrantUnearned(id, pack.Goods);
        var lacking = pack.ChestShips.Where(design => !Owns(id, design)).ToList();
        if (pack.Ship is { } ship)
        {
            GiveShip(id, ship);
        }
        else if (lacking.Count > 0)
        {
            GiveShip(id, lacking[Scene.Random.Range(0, lacking.Count)]);
        }

        TakeSpecialBonuses(player);

        player.EtkinlikVornMarketBildirimGeriDonus(Slot.TransactionSuccessful.Number);
    }

    /// <summary>Sells a whole number of lots of a material while an event runs, at the lot's price each.</summary>
    public void EtkinlikMalzemeSatinAlSQL(Player player, int malzeme, int miktar)
    {
        var id = player.oyuncununid;
        if (!IsEventRunning || EventMarketData.Material(malzeme) is not { } material || !material.IsWholeLots(miktar)
            || !TryPay(id, material.PriceOf(miktar), 1))
        {
            player.EtkinlikVornMarketBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        GrantUnearned(id, new Amount(material.Good, miktar));
        player.EtkinlikVornMarketBildirimGeriDonus(Slot.TransactionSuccessful.Number);
    }

    public void EtkinlikMalzemeMenusunuGuncelleSQL(Player player)
    {
        var id = player.oyuncununid;
        player.EtkinlikMalzemeMenusunuGuncelleVeriSonucu(
            [.. EventMarketData.Materials.Select(material => Balance(id, material.Good).Digits)]);
    }

    /// <summary>A ship pack is withdrawn once its buyer owns every design that it can give.</summary>
    private bool IsEventPackWithdrawn(int playerId, EventPack pack) => pack.Ship is { } ship
        ? Owns(playerId, ship)
        : pack.ChestShips.Length > 0 && pack.ChestShips.All(design => Owns(playerId, design));
}
