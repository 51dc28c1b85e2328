namespace Brinvale.Game;

/// <summary>The outcomes of a map change, as they travel in its reply.</summary>
public enum MapChange
{
    InBattle = 0,
    Done = 1,
    LevelTooLow = 2,
}

public sealed partial class Player
{
    private const double JumpLockSeconds = 0.15;
    private const double NoWarWarningSeconds = 0.25;

    /// <summary>The entry of <see cref="oyuncuLagEngelleme"/> for the last no-war warning.</summary>
    private const int NoWarStamp = 111;

    /// <summary>Asks to go through the gate that the ship is in.</summary>
    [Command]
    public partial void HaritaDegistir();

    /// <summary>The <see cref="MapChange"/>, and where the ship arrives.</summary>
    [Reply]
    public partial void IsinlandiVeriDonus(int code, Vector3 point);

    /// <summary>Players cannot be attacked on this map.</summary>
    [Reply]
    public partial void SavasYasakliBolgeUyarisi();

    /// <summary>Locks movement for the moment of a jump.</summary>
    public void HareketYasagiEkleKaldir()
    {
        MovementLocks |= MovementLock.Jump;
        After(JumpLockSeconds, HareketEtmeYasagiKaldir);
    }

    /// <summary>Lifts that lock.</summary>
    private void HareketEtmeYasagiKaldir() => MovementLocks &= ~MovementLock.Jump;

    private partial void OnIsinlandiVeriDonus(int code, Vector3 point)
    {
        switch ((MapChange)code)
        {
            case MapChange.InBattle:
                gm.SonOLayYazdir(Slot.NoSafeMapDuringBattle);
                break;
            case MapChange.LevelTooLow:
                gm.SonOLayYazdir(Slot.LevelTooLow);
                break;
            case MapChange.Done when SeaChart.MapAt(point) is null:
                Log.Warning($"The server had the ship arrive at {point}, which is on no map.");
                break;
            case MapChange.Done:
                Relocate(point);
                HareketYasagiEkleKaldir();
                sunucugemigezdir(point);
                gm.HaritaAtlamaBeklemeAnimasyonu();
                gm.KenarMenuGunlukGorevlerAcikmiKontrol();
                break;
        }

        MapChangeAnswered((MapChange)code);
    }

    private partial void OnSavasYasakliBolgeUyarisi()
    {
        HoldFire();
        if (TryStamp(NoWarStamp, NoWarWarningSeconds))
        {
            gm.SonOLayYazdir(Slot.PirateLawsForbidAttack);
        }
    }

    [Gathers]
    private partial void MapChangeAnswered(MapChange outcome);

    /// <summary>Join it to stop a kind of attack.</summary>
    [Gathers]
    private partial void HoldFire();
}
