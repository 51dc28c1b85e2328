using System.Globalization;

namespace Brinvale.PracticeServer;

// Each use takes one item. A use that is not allowed gets no reply, as the client expects; a toggle is always told its
// state, since the client shows whatever the reply says.
public sealed partial class GameServer
{
    private const int RepairHealth = 5_000;
    private const int BlessingHealth = 10_000;
    private const float SpeedStoneFactor = 1.25f;
    private const double SpeedStoneSeconds = 10;
    private const double InvisibleSeconds = 600;
    private const double ProtectionHours = 12;
    private const int ProtectionWaitSeconds = 300;
    private const int LastProtectedMap = 5;
    private const byte Invisible = 2;
    private const byte Visible = 1;

    /// <summary>How long a ship must have taken no damage before the shadow hides it.</summary>
    private const double QuietBeforeShadowSeconds = 15;

    public void BarutAktiflikDegistir(Player player)
    {
        player.barutaktif = MaySwitchOn(player, player.barutaktif, Good.Powder);
        player.BarutAktiflikGeriDonus(player.barutaktif);
    }

    public void KalkanAktiflikDegistir(Player player)
    {
        player.kalkanaktif = MaySwitchOn(player, player.kalkanaktif, Good.Shield);
        player.KalkanAktiflikGeriDonus(player.kalkanaktif);
        player.KalkanVerileriniGuncelle((int)Balance(player.oyuncununid, Good.Shield));
    }

    /// <summary>The two books pull against each other, so that switching one on switches the other off.</summary>
    public void KartalKitapAktiflikDegistir(Player player)
    {
        player.kartalkitapaktif = MaySwitchOn(player, player.kartalkitapaktif, Good.BookOfEagleEye);
        player.kaplankitapaktif &= !player.kartalkitapaktif;
        player.KartalveKaplanKitapAktiflikGeriDonus(player.kartalkitapaktif, player.kaplankitapaktif);
    }

    public void KaplanKitapAktiflikDegistir(Player player)
    {
        player.kaplankitapaktif = MaySwitchOn(player, player.kaplankitapaktif, Good.BookOfTigerClaw);
        player.kartalkitapaktif &= !player.kaplankitapaktif;
        player.KartalveKaplanKitapAktiflikGeriDonus(player.kartalkitapaktif, player.kaplankitapaktif);
    }

    public void Canbas(Player player)
    {
        var health = RepairHealth + BonusesOf(player).QuickRepair;
        if (TryHeal(player, Good.QuickRepair, Stamp.Repair, Cooldown.Repair, health))
        {
            player.CanBasmaVeriDonus();
        }
    }

    public void DerinlikKutsamasiBas(Player player)
    {
        var health = BlessingHealth + BonusesOf(player).BlessingOfTheDeep;
        if (TryHeal(player, Good.BlessingOfTheDeep, Stamp.Blessing, Cooldown.Blessing, health))
        {
            player.DerinlikKutsamasiBasmaVeriDonus();
        }
    }

    public void GemiyiHizlandir(Player player)
    {
        if (!TryUse(player, Good.SpeedStone, Stamp.SpeedStone, Cooldown.SpeedStone))
        {
            return;
        }

        player.hiztasiaktif = true;
        Refit(player);
        EndAfter(player, Stamp.SpeedStone, SpeedStoneSeconds, () =>
        {
            player.hiztasiaktif = false;
            Refit(player);
        });
        player.GemiyiHizlandirVeriDonus();
    }

    public void GorunmezlikBas(Player player)
    {
        if (Clock.Time < player.SonHasarAlinanZamani + QuietBeforeShadowSeconds
            || !TryUse(player, Good.ShadowOfTortuga, Stamp.Invisibility, Cooldown.Invisibility))
        {
            return;
        }

        player.gemiOzelBirSeyYapti = Invisible;
        EndAfter(player, Stamp.Invisibility, InvisibleSeconds, () => player.gemiOzelBirSeyYapti = Visible);
        player.SkilleriCollDownSok((int)Cooldown.Invisibility);
    }

    /// <summary>Answers with the seconds since the last protection, so that the client shows the wait left.</summary>
    public void DokunulmazlikBas(Player player)
    {
        var last = player.oyuncuLagEngelleme[(int)Stamp.Protection];
        var passed = last < 0 ? ProtectionWaitSeconds : (int)(Clock.Time - last);
        if (player.harita <= LastProtectedMap
            && TryUse(player, Good.ProtectionItem, Stamp.Protection, wait: ProtectionWaitSeconds))
        {
            player.oyuncuGemiDokunulmaz = true;
            EndAfter(
                player,
                Stamp.Protection,
                TimeSpan.FromHours(ProtectionHours).TotalSeconds,
                () => player.oyuncuGemiDokunulmaz = false);
            passed = 0;
        }

        player.DokunulmazlikVeriDonus(passed.ToString(CultureInfo.InvariantCulture));
        player.DokunulmazlikVerileriniGuncelle((int)Balance(player.oyuncununid, Good.ProtectionItem));
    }

    /// <summary>Switches off a toggled item that has run out, and tells its owner.</summary>
    private static void SwitchOff(Player player, Good item)
    {
        switch (item)
        {
            case Good.Powder:
                player.barutaktif = false;
                player.BarutAktiflikGeriDonus(false);
                break;
            case Good.Shield:
                player.kalkanaktif = false;
                player.KalkanAktiflikGeriDonus(false);
                break;
            default:
                player.kartalkitapaktif &= item != Good.BookOfEagleEye;
                player.kaplankitapaktif &= item != Good.BookOfTigerClaw;
                player.KartalveKaplanKitapAktiflikGeriDonus(player.kartalkitapaktif, player.kaplankitapaktif);
                break;
        }
    }

    /// <summary>Ends the effect of an item's last use after its time, unless a later use has begun another.</summary>
    private static void EndAfter(Player player, Stamp stamp, double seconds, Action end)
    {
        var use = player.oyuncuLagEngelleme[(int)stamp];
        player.After(seconds, () =>
        {
            if (player.oyuncuLagEngelleme[(int)stamp] == use)
            {
                end();
            }
        });
    }

    /// <summary>A toggle that is on goes off; one that is off goes on while any of its item is left.</summary>
    private bool MaySwitchOn(Player player, bool isOn, Good item) => !isOn && Balance(player.oyuncununid, item) > 0;

    /// <summary>The new device shows every toggle off, so the ship starts its new hands with them off.</summary>
    [Joins(nameof(ShipChangingHands))]
    private static void SwitchTogglesOff(Player player) =>
        player.barutaktif = player.kalkanaktif = player.kartalkitapaktif = player.kaplankitapaktif = false;

    /// <summary>Heals a damaged ship with one of an item, if it may be used.</summary>
    private bool TryHeal(Player player, Good item, Stamp stamp, Cooldown slot, int health)
    {
        if (player.Can >= player.MaksCan || !TryUse(player, item, stamp, slot))
        {
            return false;
        }

        player.Can = Math.Min(player.Can + health, player.MaksCan);
        return true;
    }

    /// <summary>Takes one of an item from an afloat ship whose last use of it is long enough ago.</summary>
    private bool TryUse(Player player, Good item, Stamp stamp, Cooldown slot) =>
        TryUse(player, item, stamp, wait: Scene.Service<GameManager>().DurationOf(slot));

    private bool TryUse(Player player, Good item, Stamp stamp, double wait)
    {
        var last = player.oyuncuLagEngelleme[(int)stamp];
        if (player.Can < 1 || (last >= 0 && Clock.Time < last + wait)
            || !TryTake(player.oyuncununid, new Amount(item, 1)))
        {
            return false;
        }

        player.oyuncuLagEngelleme[(int)stamp] = Clock.Time;
        return true;
    }
}
