namespace Brinvale.Game;

/// <summary>
/// The enemy of a bonus room, which chases the room's player from the moment it appears. Its npc id chooses its name
/// and model; its reward line follows the room's waves.
/// </summary>
public sealed partial class BonusMapNpc()
    : NpcWarship(SpecialShipData.Loaded.Bonus, Bestiary.BonusShips[0]), INpcGunner
{
    /// <summary>By npc id; the last two are the strong ships that end a room.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "Abyssal Wraith", "Serpent's Fury", "Grim Reaver", "Inferno Corsair", "Crimson Leviathan", "Shadow Reaver",
        "Vortex Harbinger", "Ironclad Sentinel", "Bloodmoon Raider", "Tempest Voyager", "Nightfall Predator",
        "Abysswalker Cruiser", "Silverfang Avenger", "Vortex Reaper", "Quillon", "Nisbrek",
    ];

    /// <summary>What is left of its way, beyond where it heaves to, once it has come up with its player.</summary>
    private const float Closed = 1;

    /// <summary>How near its own place round the player it heaves to.</summary>
    private const float Berth = 1;

    /// <summary>
    /// Turns each ship's place round the player this far on from the last one's, so that any few ships in a row lie
    /// well apart, whatever their number.
    /// </summary>
    private static readonly float GoldenAngle = MathF.PI * (3 - MathF.Sqrt(5));

    /// <summary>The places it tries, turning on from its own, where an island takes that.</summary>
    private const int Bearings = 6;

    [Spawnable]
    public static readonly Template bonusHaritaDusmanGemi =
        TemplateOf(nameof(BonusMapNpc), "bonusnpcgemi", () => new BonusMapNpc());

    private IFigure chosenLook = Bestiary.BonusShips[0];

    /// <summary>Its kind, which chooses its name and model.</summary>
    [Synced(Bit = 2)]
    public partial int npcid { get; set; }

    [Synced(Bit = 3, Hook = nameof(SyncGemiyiHareketEttir))]
    public override partial Vector3 gidilecekkonum { get; set; }

    /// <summary>The name that players see.</summary>
    public string gemiadioyuncularacik { get; private set; } = SpecialShipData.Loaded.Bonus.Name;

    /// <summary>The kind of bonus map that its room was opened for.</summary>
    public int yapilanBonusHarita { get; private set; }

    public override Phrase TargetName => gemiadioyuncularacik;

    /// <summary>Its shots reach the room, whose map is numbered above the rooms' own numbers.</summary>
    int INpcGunner.HaritaKac => SeaChart.RoomOffset + HaritaKac;

    /// <summary>Its room pays by the wave, not by the ship.</summary>
    public override IReadOnlyList<Amount> Reward => [];

    protected override IFigure Look => chosenLook;

    protected override bool KeepsLedger => false;

    /// <summary>
    /// The room's progress and, for a wave or the room's end, its reward; the premium bonus is added to what is shown.
    /// </summary>
    [Reply]
    public partial void OdulDonusu(
        NetConnection connection,
        bool bittimi,
        int toplamKesilenGemi,
        int yazilacakOlayID,
        int gelenTecrube,
        int gelenPara,
        int gelenElmas,
        int gelenPremium);

    public int NpcIDCek() => npcid;

    /// <summary>On the server: sets it up for a room and its player.</summary>
    public void DegiskenleriAyarla(
        string gelengeminame, int gelennpcid, int gelenharitakac, Player gelenDusman, int hangiBonusHarita)
    {
        (maxCan, hasar) = BonusWaves.Strength(gelennpcid);
        npcid = gelennpcid;
        yapilanBonusHarita = hangiBonusHarita;
        SetUp(gelengeminame, gelenharitakac, zone: SeaChart.RoomOffset + gelenharitakac);
        SonSaldiranOyuncuDegerAta(gelenDusman);
    }

    /// <summary>The room's rule sends the reply.</summary>
    public override void SendReward(NetConnection connection)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        botagent.StoppingDistance = Berth;
    }

    protected override void Start()
    {
        if (npcid >= 0 && npcid < Names.Count)
        {
            (gemiadioyuncularacik, chosenLook) = (Names[npcid], Bestiary.BonusShips[npcid]);
        }
        else
        {
            Log.Warning($"A bonus ship came with npc id {npcid}, which has no model; it keeps the first.");
        }

        base.Start();
    }

    /// <summary>It keeps closing in on the room's player; once the player is gone the room is cleared.</summary>
    protected override IEnumerator<Wait> CheckNavigationDestination()
    {
        while (botagent.IsOnMesh)
        {
            yield return Wait.Seconds(NavigationCheckSeconds);
            if (gemiOldumu)
            {
                continue;
            }

            if (botagent.RemainingDistance <= Berth + Closed)
            {
                HedefiYolla();
            }

            if (sonsaldiranoyuncuscript is not { Can: > 0 } player || player.harita != SeaChart.RoomOffset + HaritaKac)
            {
                gm.BonusHaritaHemenTemizle(HaritaKac);
            }
        }
    }

    /// <summary>
    /// Its own place on a ring round the room's player, within reach of its guns, so that a wave surrounds the player
    /// and does not crowd onto one spot; where an island takes that place, the next free one on the ring. Where none
    /// can be reached the course stays.
    /// </summary>
    protected override Vector3 ChooseDestination()
    {
        if (sonsaldiranoyuncuscript is not { } player)
        {
            return gidilecekkonum;
        }

        var centre = player.Object.Position with { Y = 0 };
        var own = NetObject.Id * GoldenAngle;
        for (var turn = 0; turn < Bearings; turn++)
        {
            var angle = own + turn * MathF.Tau / Bearings;
            var place = centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * ChaseStandOff;
            if (botagent.CanReach(place))
            {
                return place;
            }
        }

        return gidilecekkonum;
    }

    protected override void SpawnReplacement()
    {
        if (sonsaldiranoyuncuscript is { } player)
        {
            Scene.FindService<ISpecialShipRules>()?.Replaced(
                gm.BonusDusmanHaritaGemiUret(geminame, HaritaKac, npcid, player, yapilanBonusHarita));
        }
    }

    protected override void OnSunk() => Scene.FindService<ISpecialShipRules>()?.BonusShipSunk(this);

    private partial void OnOdulDonusu(
        bool bittimi,
        int toplamKesilenGemi,
        int yazilacakOlayID,
        int gelenTecrube,
        int gelenPara,
        int gelenElmas,
        int gelenPremium)
    {
        if (toplamKesilenGemi < 0)
        {
            Log.Warning($"A bonus room reported {toplamKesilenGemi} ships sunk, which cannot be.");
            return;
        }

        if (bittimi)
        {
            gm.BonusHaritadanDonmeyiBaslat();
        }
        else
        {
            gm.AmiralSayacText.Text = BonusWaves.Counter(toplamKesilenGemi);
        }

        var reward = new BonusWaves.Reward(gelenTecrube, gelenPara, gelenElmas, gelenPremium == 1);
        if (BonusWaves.Line(yazilacakOlayID, toplamKesilenGemi, reward) is { } line)
        {
            gm.SonOLayYazdir(line);
            gm.AltinVeElmasimiziGuncelle();
        }
        else
        {
            gm.SonOLayYazdir(Slot.YouHaveSunk.Fill(("(Tavrenik)", Phrase.Of($"<b>{gemiadioyuncularacik}</b>"))));
        }
    }
}
