namespace Brinvale.Game;

// The own ship sails at once and tells the server; every other ship sails to the destination that the server publishes.
public sealed partial class Player
{
    /// <summary>The last move order and destination check in <see cref="oyuncuLagEngelleme"/>.</summary>
    private const int MoveOrderStamp = 0;
    private const int DestinationCheckStamp = 22;

    private const double DestinationCheckSeconds = 0.15;
    private const float NearestWaterReach = 500;

    /// <summary>A destination farther away than this lies on another map.</summary>
    private const float WarpDistance = 900;

    public NavAgent agent { get; } = new() { Speed = 0 };

    /// <summary>The anchor marker.</summary>
    [Weak]
    public partial SceneObject? Capa { get; private set; }

    /// <summary>Asks the server to sail the ship to a point.</summary>
    [Command]
    public partial void sunucugemigezdir(Vector3 hit);

    /// <summary>Sails onto the target.</summary>
    public void OyuncuGemisiniUstuneYuru()
    {
        if (gm.hedefgemi is { } target)
        {
            SetCourse(target.Position with { Y = 0 });
        }
    }

    /// <summary>Sails to a point, or to the water nearest to it; false if there is none.</summary>
    public bool SailTo(Vector3 point)
    {
        if (!agent.IsOnMesh)
        {
            return false;
        }

        Capa?.Destroy();
        var goal = agent.CanReach(point) ? point : SeaChart.Navigation.NearestWater(point, NearestWaterReach);
        if (goal is not { } destination)
        {
            return false;
        }

        SetCourse(destination);
        KonumunuYazdir(agent.Destination);
        return true;
    }

    /// <summary>Puts the own ship somewhere at once, unless that is on no map, and the camera on it.</summary>
    public void Relocate(Vector3 point)
    {
        Capa?.Destroy();
        if (SeaChart.MapAt(point) is null || !agent.Warp(point))
        {
            Log.Warning($"The server put the ship at {point}, where there is no water.");
        }

        gm.FollowOwnShip();
        KonumunuYazdir(Object.Position);
    }

    private void SetCourse(Vector3 destination)
    {
        agent.SetDestination(destination);
        sunucugemigezdir(agent.Destination);
        Capa?.Destroy();
        Capa = Scene.Instantiate(AnchorMarker.Capa, agent.Destination);
    }

    /// <summary>Repairs a lost or refused order: sends the destination again if the server's is another.</summary>
    [Joins(nameof(UpdateOwnShip), 300)]
    private void LocaldeveSunucudaGemiAyniYeremiGidiyor()
    {
        var isAgreed = Vector3.Distance(agent.Destination, gidilecekkonum) <= 1;
        if (TryStamp(DestinationCheckStamp, DestinationCheckSeconds) && Can >= 1 && !isAgreed)
        {
            sunucugemigezdir(agent.Destination);
        }
    }

    /// <summary>The hook of the destination, which other players' ships follow.</summary>
    private void SyncGemiyiHareketEttir(Vector3 before, Vector3 destination)
    {
        if (IsLocalPlayer)
        {
            return;
        }

        if (before.X != 0 && Vector3.Distance(Object.Position, destination) > WarpDistance)
        {
            agent.Warp(destination);
        }

        agent.SetDestination(destination);
    }

    /// <summary>The hook of the speed.</summary>
    private void HizKontrol() => agent.Speed = hiz;

    [Joins(nameof(BuildShip))]
    private void AddAgent() => Object.Add(agent);

    [Joins(nameof(EnterGame), LoginStep.PlaceShip)]
    private void PlaceShip(AcceptedLogin login) => Relocate(login.Position);

    [Joins(nameof(LeaveWorld))]
    private void RemoveAnchor() => Capa?.Destroy();
}
