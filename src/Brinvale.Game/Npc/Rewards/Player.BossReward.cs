namespace Brinvale.Game;

/// <summary>What a sunk boss hands to a player: its kind, map and name, and the factors of its reward.</summary>
public sealed record BossReward(
    int Admiralid,
    int HaritaKac,
    string npcadi,
    float admiralinOdulTp,
    float admiralinOdulPara,
    float admiralinOdulElmas);

/// <summary>The server's rule for what a sunk boss pays each player, which the game leaves to it.</summary>
public interface IBossRewards
{
    void OdulVer(Player player, BossReward reward);
}

public sealed partial class Player
{
    /// <summary>On the server: a sunk boss hands this player its reward, which the server's rule decides.</summary>
    public void OdulVer(int kind, int map, string name, float experience, float gold, float diamonds) =>
        Scene.FindService<IBossRewards>()?.OdulVer(this, new BossReward(kind, map, name, experience, gold, diamonds));
}
