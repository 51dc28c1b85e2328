namespace Brinvale.Game;

// Kept only where the program holds server authority: whether the raid maps and the emperor map let players in.
public sealed partial class GameManager
{
    /// <summary>Whether the raid maps let players in now.</summary>
    public bool raidMapAcikmi { get; set; }

    /// <summary>Whether the raid maps open at their next opening time.</summary>
    public bool sonrakiRaidMapAc { get; set; } = true;

    /// <summary>Whether the raid maps close at their next closing time.</summary>
    public bool sonrakiRaidMapKapa { get; set; }

    /// <summary>Whether the emperor map lets players in.</summary>
    public bool emperorHaritasiAcikmi { get; set; } = true;
}
