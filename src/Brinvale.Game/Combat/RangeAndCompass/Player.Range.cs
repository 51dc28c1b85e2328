namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Uses a range item.</summary>
    [Command]
    public partial void MenzilEsyasiKullanSQL();

    /// <summary>The cannons' reach, in world units, for the rings round the own ship.</summary>
    [Reply]
    public partial void OyuncuMenzilGosterSunucuVeriDonus(float menzil);

    private partial void OnOyuncuMenzilGosterSunucuVeriDonus(float menzil)
    {
        if (!float.IsFinite(menzil))
        {
            Log.Warning($"The server gave the reach {menzil}, which no ring can show.");
            return;
        }

        gm.ShowRangeRings(menzil);
    }

    [Joins(nameof(StartOnClient))]
    private void AddRangeRings()
    {
        if (IsLocalPlayer)
        {
            RangeRings.AddTo(Object);
            gm.KeepRangeRingsOn(Object);
        }
    }
}
