namespace Brinvale.Game;

/// <summary>The trade ship, which holds its course under fire, hits back hard and carries gold.</summary>
public sealed partial class TicaretGemisiKontrol() : ArmedNpcShip(NpcData.Loaded.Trade, NpcLooks.Trade)
{
    [Spawnable]
    public static readonly Template ticaretGemisi =
        TemplateOf(nameof(TicaretGemisiKontrol), "ticaretgemi", () => new TicaretGemisiKontrol());

    /// <summary>Its reward in gold.</summary>
    private int paraOdul;

    public override IReadOnlyList<Amount> Reward => [new(Good.Gold, paraOdul)];

    /// <summary>The reward for sinking it.</summary>
    [Reply]
    public partial void OdulDonusu(NetConnection connection, string name, string gold);

    /// <summary>On the server: sets it up.</summary>
    public void DegiskenleriAyarla(string name, float factor, int map)
    {
        var strength = MapStrength.Of(map);
        (maxCan, hasar) = (Scaled(strength.Health, factor), strength.TraderDamage);
        paraOdul = Scaled(strength.TraderGold, factor);
        SetUp(name, map);
    }

    public override void SendReward(NetConnection connection) => OdulDonusu(connection, geminame, paraOdul.Digits);

    private partial void OnOdulDonusu(string name, string gold) =>
        NpcReward.Report(name, NpcReward.Earned(gold, Slot.Gold));
}
