namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks to plunder a ship.</summary>
    [Command]
    public partial void GemiyiYagmalaSunucu(SceneObject? target);

    /// <summary>How the plunder went, for the plunderer.</summary>
    [Reply]
    public partial void GemiyiYagmalaSunucuDondur(int kod, long altin, long elmas, int yagmaciKorsan, string gemiAdi);

    /// <summary>How the plunder went, for the one plundered.</summary>
    [Reply]
    public partial void GemiyiYagmalaKarsiTarafSunucuDondur(
        int kod, long altin, long elmas, int yagmaciKorsan, string gemiAdi);

    private partial void OnGemiyiYagmalaSunucuDondur(
        int kod, long altin, long elmas, int yagmaciKorsan, string gemiAdi) =>
        gm.Plundered(kod, altin, yagmaciKorsan, gemiAdi);

    private partial void OnGemiyiYagmalaKarsiTarafSunucuDondur(
        int kod, long altin, long elmas, int yagmaciKorsan, string gemiAdi) =>
        gm.PlunderedBy(kod, altin, yagmaciKorsan, gemiAdi);
}
