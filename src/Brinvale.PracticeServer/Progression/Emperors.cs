namespace Brinvale.PracticeServer;

/// <summary>The emperor to whom a player is sworn, 0 for none.</summary>
public sealed record Allegiance : AccountRecord
{
    public int Emperor { get; init; }
}

// A player swears allegiance to one emperor at a time and breaks it for a tribute. The second emperor's defence is
// part of the elite defence bonus, which reads the allegiance on the ship; the other three are added at the refit.
public sealed partial class GameServer
{
    public void EmperorBilgiGosterSQL(Player player) =>
        player.EmperorBilgiGosterDonenVeriSonucu(store.Read<Allegiance>(player.oyuncununid).Emperor);

    public void EmperorSecSQL(Player player, int gelenimparator)
    {
        var id = player.oyuncununid;
        var sworn = store.Read<Allegiance>(id).Emperor;
        if (sworn > 0)
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.SwearAllegianceHint.Number);
        }
        else if (Emperor.Find(gelenimparator) is { } emperor)
        {
            sworn = emperor.Id;
            store.Write(id, new Allegiance { Emperor = sworn });
            Swear(player, sworn);
        }
        else
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.TransactionFailed.Number);
        }

        player.EmperorSecDonenVeriSonucu(sworn);
    }

    public void EmperorResetSQL(Player player)
    {
        var id = player.oyuncununid;
        var sworn = store.Read<Allegiance>(id).Emperor;
        if (sworn <= 0)
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.TransactionFailed.Number);
        }
        else if (TryTake(id, EmperorData.Loaded.Tribute))
        {
            sworn = 0;
            store.Write(id, new Allegiance());
            Swear(player, sworn);
        }
        else
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.BreakAllegianceHint.Number);
        }

        player.EmperorResetDonenVeriSonucu(sworn);
    }

    private void Swear(Player player, int emperor)
    {
        player.hangiimaparatorabagli = emperor;
        Refit(player);
    }

    [Joins(nameof(LoadShip), -5)]
    private void RecallAllegiance(Player player) =>
        player.hangiimaparatorabagli = store.Read<Allegiance>(player.oyuncununid).Emperor;

    [Joins(nameof(AddShipBonuses))]
    private void AddEmperorBonus(Player player, ShipBonuses bonuses)
    {
        switch (player.hangiimaparatorabagli)
        {
            case Emperor.Damaging:
                bonuses.DamageShare += Emperor.DamageShare;
                break;
            case Emperor.Healing:
                bonuses.Health += Emperor.Health;
                break;
            case Emperor.Hastening:
                bonuses.Speed += Emperor.Speed;
                break;
        }
    }
}
