namespace Brinvale.Game;

// The server's side: wandering, taking damage, healing and dying. Who hits it and what that pays is the server's own.
public abstract partial class NpcShip
{
    protected const double NavigationCheckSeconds = 0.2;
    private const double RemovalSeconds = 3;
    private const double HealingSeconds = 60;
    private const float ArrivalDistance = 2;
    private const int WanderTries = 20;

    /// <summary>How far short of its quarry a ship that gives chase heaves to, so as not to lie on top of it.</summary>
    protected const float ChaseStandOff = 12;

    /// <summary>Kept apart from the attacker, whom a ship that cannot give chase forgets at once.</summary>
    private int strikerId;

    /// <summary>The name in its reward line.</summary>
    public string geminame { get; private set; } = "";

    /// <summary>Its map.</summary>
    public int HaritaKac { get; private set; }

    /// <summary>The player who last attacked it.</summary>
    [Weak]
    public partial Player? sonsaldiranoyuncuscript { get; protected set; }

    /// <summary>The damage that each player, by id, has dealt it since it was last whole.</summary>
    public Dictionary<int, long> oyuncuHasarKaydi { get; } = [];

    /// <summary>It keeps <see cref="oyuncuHasarKaydi"/>.</summary>
    protected virtual bool KeepsLedger => true;

    /// <summary>What sinking it pays.</summary>
    public abstract IReadOnlyList<Amount> Reward { get; }

    /// <summary>Tells a player of that reward.</summary>
    public abstract void SendReward(NetConnection connection);

    /// <summary>Records an attacker, which must come before the damage.</summary>
    public virtual void SonSaldiranOyuncuDegerAta(Player attacker) =>
        (sonsaldiranoyuncuscript, strikerId) = (attacker, attacker.oyuncununid);

    /// <inheritdoc cref="TeamSides.IsOtherAttacker"/>
    public bool SonSaldiranOyuncuVarmi(SceneObject candidate) =>
        TeamSides.IsOtherAttacker(sonsaldiranoyuncuscript, candidate);

    /// <summary>Takes damage.</summary>
    public void NpcninCaniniAzalt(int damage)
    {
        Can -= damage;
        if (KeepsLedger)
        {
            oyuncuHasarKaydi[strikerId] = oyuncuHasarKaydi.GetValueOrDefault(strikerId) + damage;
        }

        if (Can <= 0 && !gemiOldumu)
        {
            gemiOldumu = true;
            botagent.Stop();
            Object.DestroyAfter(RemovalSeconds);
            OnSunk();
        }
    }

    /// <summary>Chooses the next destination. A ship that has lost the water is removed.</summary>
    public void HedefiYolla()
    {
        if (!botagent.IsOnMesh)
        {
            SpawnReplacement();
            Log.Info($"Yok Oldu = {Object.Name}");
            Object.Destroy();
            return;
        }

        gidilecekkonum = ChooseDestination();
        SyncGemiyiHareketEttir();
    }

    /// <summary>Scales as the statistics do: in single precision, with halves to the even neighbour.</summary>
    protected static int Scaled(int value, float factor) => (int)MathF.Round(value * factor);

    /// <param name="zone">The map that it sails in, if its own number is not that of the map.</param>
    protected void SetUp(string name, int map, int? zone = null)
    {
        geminame = Object.Name = name;
        HaritaKac = map;
        NetObject.Zone = zone ?? map;
        Can = MaksCan;
    }

    /// <summary>Asks for another of its kind in its place, before a ship that has lost the water goes.</summary>
    protected virtual void SpawnReplacement()
    {
    }

    /// <summary>Its health has just run out.</summary>
    protected virtual void OnSunk()
    {
    }

    protected virtual Vector3 ChooseDestination()
    {
        for (var tries = 0; tries < WanderTries; tries++)
        {
            if (gm.SpawnKonumDondur(HaritaKac) is var point && botagent.CanReach(point))
            {
                return point;
            }
        }

        Log.Warning($"{geminame} found nowhere to sail on map {HaritaKac}.");
        return Object.Position;
    }

    /// <summary>Forgets the attacker, and heals after a while unless another has come.</summary>
    protected void StandDown()
    {
        sonsaldiranoyuncuscript = null;
        After(HealingSeconds, NpcCaniniFulle);
    }

    /// <summary>Heals it whole, if nobody is attacking it.</summary>
    private void NpcCaniniFulle()
    {
        if (Can != MaksCan && sonsaldiranoyuncuscript is null && !gemiOldumu)
        {
            Can = MaksCan;
            oyuncuHasarKaydi.Clear();
        }
    }

    /// <summary>Keeps it sailing while anybody sees it.</summary>
    protected virtual IEnumerator<Wait> CheckNavigationDestination()
    {
        while (true)
        {
            yield return Wait.Seconds(NavigationCheckSeconds);
            if (NetObject.Observers.Count == 0 || gemiOldumu)
            {
                botagent.Enabled = false;
            }
            else if (!botagent.Enabled)
            {
                SyncGemiyiHareketEttir();
            }
            else if (Vector3.Distance(Object.Position, gidilecekkonum) <= ArrivalDistance + botagent.StoppingDistance)
            {
                HedefiYolla();
            }
        }
    }
}
