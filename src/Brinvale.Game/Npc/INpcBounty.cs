namespace Brinvale.Game;

/// <summary>Something of the computer's that pays whoever sinks it, by the account of damage that it keeps.</summary>
public interface INpcBounty
{
    /// <summary>Its map.</summary>
    int HaritaKac { get; }

    /// <summary>The damage that each player, by id, has dealt it.</summary>
    Dictionary<int, long> oyuncuHasarKaydi { get; }

    /// <summary>What sinking it pays.</summary>
    IReadOnlyList<Amount> Reward { get; }

    /// <summary>Shows every observer the kill effect round the winner's ship.</summary>
    void OdulDonusuLevelAtlamaEfekti(SceneObject? ship);

    /// <summary>Tells a player of that reward.</summary>
    void SendReward(NetConnection connection);
}
