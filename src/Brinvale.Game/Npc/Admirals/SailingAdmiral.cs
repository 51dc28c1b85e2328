namespace Brinvale.Game;

/// <summary>A boss that sails: it goes to a synchronised destination and stops while it fights.</summary>
public abstract partial class SailingAdmiral(BossModel model) : Admiral(model)
{
    private const double WanderCheckSeconds = 0.2;
    private const float ArrivalDistance = 3;
    private const int WanderTries = 20;

    /// <summary>The destination.</summary>
    [Synced(Bit = 3, Hook = nameof(SyncGemiyiHareketEttir))]
    public partial Vector3 gidilecekkonum { get; set; }

    public NavAgent botagent { get; } = new();

    /// <summary>Its cruising speed.</summary>
    public float hiz => Model.Speed;

    /// <summary>Chooses the next wander point. A boss that has lost the water is removed.</summary>
    public void HedefiYolla()
    {
        if (!botagent.IsOnMesh)
        {
            Log.Info($"Yok Oldu = {Object.Name}");
            Object.Destroy();
            return;
        }

        botagent.Enabled = true;
        gidilecekkonum = ChooseDestination();
        SyncGemiyiHareketEttir();
    }

    protected override void OnCreate() => Object.Add(botagent);

    protected override void StartOnServer() => StartRoutine(Wander());

    protected override void Died()
    {
        botagent.Stop();
        base.Died();
    }

    /// <summary>The hook of the destination.</summary>
    protected void SyncGemiyiHareketEttir()
    {
        botagent.Enabled = true;
        botagent.SetDestination(gidilecekkonum);
        botagent.Speed = IsStopped ? 0 : hiz;
    }

    /// <summary>Whether it stands still to fight.</summary>
    protected virtual bool IsStopped => false;

    private Vector3 ChooseDestination()
    {
        for (var tries = 0; tries < WanderTries; tries++)
        {
            if (Scene.Service<GameManager>().SpawnKonumDondur(HaritaKac) is var point && botagent.CanReach(point))
            {
                return point;
            }
        }

        Log.Warning($"{geminame} found nowhere to sail on map {HaritaKac}.");
        return Object.Position;
    }

    /// <summary>Sails on to a new point whenever it has reached the last one, and on again if it was stopped.</summary>
    private IEnumerator<Wait> Wander()
    {
        while (!gemiOldumu)
        {
            yield return Wait.Seconds(WanderCheckSeconds);
            if (IsStopped || gemiOldumu)
            {
                continue;
            }

            if (Vector3.Distance(Object.Position.XZ.AtHeight(0), gidilecekkonum) <= ArrivalDistance)
            {
                HedefiYolla();
            }
            else if (botagent.Velocity == Vector3.Zero)
            {
                // A warp ends the course: it sails on to where every client already sees it going.
                SyncGemiyiHareketEttir();
            }
        }
    }
}
