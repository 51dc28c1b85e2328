namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks how many level rows the player has claimed.</summary>
    [Command]
    public partial void LevelOdulMenuGetirSQL();

    /// <summary>Asks how many elite rows the player has claimed.</summary>
    [Command]
    public partial void ElitPuanOdulMenuGetirSQL();

    /// <summary>Asks how many war rows the player has claimed, and the battle points.</summary>
    [Command]
    public partial void SavasPuanOdulMenuGetirSQL();

    /// <summary>Claims a level row.</summary>
    [Command]
    public partial void OyuncuyaLevelAtlamaOduluVer(int row);

    /// <summary>Claims an elite row.</summary>
    [Command]
    public partial void OyuncuyaElitPuanAtlamaOduluVerSQL(int row);

    /// <summary>Claims a war row.</summary>
    [Command]
    public partial void OyuncuyaSavasPuaniLevelAtlamaOduluVer(int row);

    /// <summary>How many level rows are claimed, from the first.</summary>
    [Reply]
    public partial void LevelOdulMenuGetirGeriDonus(int claimed);

    /// <summary>How many elite rows are claimed, from the first.</summary>
    [Reply]
    public partial void ElitPuanOdulMenuGetirGeriDonus(int claimed);

    /// <summary>How many war rows are claimed, from the first, and the battle points.</summary>
    [Reply]
    public partial void SavasPuanOdulMenuGetirGeriDonus(int claimed, int battlePoints);

    /// <summary>The elite points that a level claim paid; 0 for a refusal.</summary>
    [Reply]
    public partial void LevelAtlaOdulGeriDonus(int amount);

    /// <summary>Not 0 when an elite claim paid.</summary>
    [Reply]
    public partial void ElitPuanAtlaOdulGeriDonus(int result);

    /// <summary>The row whose rewards a war claim paid, which the line reads one further on; 0 for a refusal.</summary>
    [Reply]
    public partial void SavalPuaniLevelAtlaOdulGeriDonus(int result);

    private partial void OnLevelOdulMenuGetirGeriDonus(int claimed) => gm.LevelOdulMenuDuzenle(claimed);

    private partial void OnElitPuanOdulMenuGetirGeriDonus(int claimed) => gm.ElitPuanOdulMenuDuzenle(claimed);

    private partial void OnSavasPuanOdulMenuGetirGeriDonus(int claimed, int battlePoints) =>
        gm.SavasPuanOdulMenuDuzenle(claimed, battlePoints);

    private partial void OnLevelAtlaOdulGeriDonus(int amount) => gm.LevelAtlaOdulMenuDuzenle(amount);

    private partial void OnElitPuanAtlaOdulGeriDonus(int result) => gm.ElitPuanAtlaOdulMenuDuzenle(result);

    private partial void OnSavalPuaniLevelAtlaOdulGeriDonus(int result) => gm.SavasPuaniAtlaOdulMenuDuzenle(result);
}
