namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The ship is this close to where it sails when it counts as there, and may wander again.</summary>
    private const float WanderArrival = 2;

    /// <summary>Asks for the assistant captain's state.</summary>
    [Command]
    public partial void YardimciKaptanBilgiGosterSQL();

    /// <summary>Asks the server to start or stop the assistant captain.</summary>
    [Command]
    public partial void YardimciKaptanBaslatBitirSunucu();

    /// <summary>The assistant captain's state: 1 if the player has it, and whether it runs.</summary>
    [Reply]
    public partial void YardimciKaptanBilgiGosterDonenVeriSonucu(int gelenyardimcikaptan, bool gelenbotkullanmadurumu);

    /// <summary>Sails the own ship to a point for the assistant captain.</summary>
    public void YardimciKaptanGemiHareketEttir(Vector3 point)
    {
        if (!Vector3.AllWhereAllBitsSet(Vector3.IsFinite(point)))
        {
            Log.Warning($"[Move] SetDestination reddedildi: hedefte NaN/Infinity var: {point}");
            return;
        }

        sunucugemigezdir(point);
        oyuncuLagEngelleme[MoveOrderStamp] = Clock.Time;
        agent.Enabled = true;
        agent.SetDestination(point);
        Capa?.Destroy();
        Capa = Scene.Instantiate(AnchorMarker.Capa, point);
        KonumunuYazdir(point);
    }

    /// <summary>Sails elsewhere on the map once the ship has arrived; a bonus room has nowhere to wander.</summary>
    public void GemiyiRastgeleHareketEttir()
    {
        if (harita <= GameManager.LastMapWithGrid
            && Vector3.Distance(Object.Position, gidilecekkonum) <= WanderArrival)
        {
            YardimciKaptanGemiHareketEttir(gm.SpawnKonumDondur(harita));
        }
    }

    [Joins(nameof(EnterGame), LoginStep.AssistantCaptain)]
    private void AskForAssistantCaptainSoon() => After(1, YardimciKaptanBilgiGosterSQL);

    private partial void OnYardimciKaptanBilgiGosterDonenVeriSonucu(
        int gelenyardimcikaptan, bool gelenbotkullanmadurumu) =>
        gm.YardimciKaptanMenuDuzenle(gelenyardimcikaptan, gelenbotkullanmadurumu);
}
