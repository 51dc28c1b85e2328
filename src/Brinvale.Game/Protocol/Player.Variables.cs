namespace Brinvale.Game;

// What every client knows of every ship that it sees. Hooks run in the order of the bits.
public sealed partial class Player
{
    /// <summary>The fleet's id; 0 or less for none.</summary>
    [Synced(Bit = 0)]
    public partial int oyuncununklanid { get; set; }

    /// <summary>The bone-deck level.</summary>
    [Synced(Bit = 1)]
    public partial int oyuncununkemikguvertesi { get; set; }

    /// <summary>The sinking state: 1 sunk, 0 afloat.</summary>
    [Synced(Bit = 2, Hook = nameof(SyncGemiOldumu))]
    public partial byte gemiOlmeDurumu { get; set; }

    /// <summary>The ship type.</summary>
    [Synced(Bit = 3, Hook = nameof(SyncGemiYarat), Initial = (byte)255)]
    public partial byte hangiGemi { get; set; }

    /// <summary>Maximum health.</summary>
    [Synced(Bit = 4, Hook = nameof(MaksCanKontrol), Initial = 1)]
    public partial int MaksCan { get; set; }

    /// <summary>Health.</summary>
    [Synced(Bit = 5, Hook = nameof(CanKontrol), Initial = 1)]
    public partial int Can { get; set; }

    /// <summary>Sailing speed.</summary>
    [Synced(Bit = 6, Hook = nameof(HizKontrol))]
    public partial float hiz { get; set; }

    /// <summary>The map; above 100, a bonus room.</summary>
    [Synced(Bit = 7, Hook = nameof(KameraKonumAyarla))]
    public partial byte harita { get; set; }

    /// <summary>The player's id.</summary>
    [Synced(Bit = 8)]
    public partial int oyuncununid { get; set; }

    /// <summary>The crystal blessing is active.</summary>
    [Synced(Bit = 9)]
    public partial bool kristalnimeti { get; set; }

    /// <summary>The war rank; "-1" for none.</summary>
    [Synced(Bit = 10)]
    public partial string savasrutbe { get; set; }

    /// <summary>The rank; "-1" for none.</summary>
    [Synced(Bit = 11)]
    public partial string rutbe { get; set; }

    /// <summary>The fleet's tag.</summary>
    [Synced(Bit = 12, Hook = nameof(SyncOyuncuAdiYazdir))]
    public partial string klantagi { get; set; }

    /// <summary>The player's name.</summary>
    [Synced(Bit = 13, Hook = nameof(SyncOyuncuAdiYazdir))]
    public partial string oyuncuadi { get; set; }

    /// <summary>The medals, as a product of primes.</summary>
    [Synced(Bit = 14, Hook = nameof(SyncOyuncuIdYazdir))]
    public partial int oyuncununmadalyasi { get; set; }

    /// <summary>The ship is immune.</summary>
    [Synced(Bit = 15, Hook = nameof(SyncDokunulmazlik))]
    public partial bool oyuncuGemiDokunulmaz { get; set; }

    /// <summary>The destination that the server accepted.</summary>
    [Synced(Bit = 16, Hook = nameof(SyncGemiyiHareketEttir))]
    public partial Vector3 gidilecekkonum { get; set; }

    /// <summary>The special state; 2 is invisible.</summary>
    [Synced(Bit = 17, Hook = nameof(SyncGemiOzelBirseyYapti), Initial = (byte)1)]
    public partial byte gemiOzelBirSeyYapti { get; set; }

    /// <summary>A speed stone is active.</summary>
    [Synced(Bit = 18, Hook = nameof(SyncHizTasiEfekti))]
    public partial bool hiztasiaktif { get; set; }

    /// <summary>The assistant captain is playing.</summary>
    [Synced(Bit = 19, Hook = nameof(SyncGemiBotKullanimi))]
    public partial bool gemibotkullaniyor { get; set; }
}
