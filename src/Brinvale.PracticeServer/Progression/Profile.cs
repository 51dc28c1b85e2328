using System.Globalization;

namespace Brinvale.PracticeServer;

/// <summary>When the account was made; none for an account older than the record.</summary>
public sealed record Registration : AccountRecord
{
    public DateTimeOffset? At { get; init; }
}

public sealed partial class GameServer
{
    private const string RegistrationFormat = "dd.MM.yyyy";
    private const int Hundred = 100;

    private static readonly int IronDamage = Cannonball.OfType(Cannonball.IronType)!.Damage;

    /// <summary>
    /// The medals that the season's leader in a count holds, by their flags: the tooltips promise them to the player
    /// who gains or spends the most during the season.
    /// </summary>
    private static readonly (int Flag, Deed Deed)[] SeasonMedals =
    [
        (1, Deed.ExperienceEarned),
        (2, Deed.ElitePointsEarned),
        (3, Deed.BattlePointsEarned),
        (4, Deed.GoldSpent),
        (5, Deed.DiamondsSpent),
        (6, Deed.EventPointsEarned),
        (7, Deed.BattlePassPoints),
    ];

    /// <summary>Answers with the profile of any account, whose id it shows; an id without one is refused.</summary>
    public void ProfilGoster(Player player, int oyuncuid)
    {
        if (oyuncuid <= 0 || store.Find<Account>(oyuncuid) is not { } account)
        {
            player.MenuSatinAlmaBildirimVeriDonus(GameManager.ProfileRefusal.Number);
            return;
        }

        var figures = FindPlayer(oyuncuid) is { } afloat ? FiguresAtSea(afloat) : StoredFigures(oyuncuid);
        var registered = store.Read<Registration>(oyuncuid).At;
        player.ProfilDonenVeriSonucu(
            account.Name,
            OwnFleet(oyuncuid)?.Fleet.Name ?? "",
            Balance(oyuncuid, Good.Experience).Digits,
            figures.AttackPower.Digits,
            Figure(figures.Hit),
            Figure(figures.Range),
            Figure(figures.AttackSeconds),
            figures.Health.Digits,
            Figure(MathF.Round(figures.Speed, 1)),
            figures.Defence.Digits,
            Balance(oyuncuid, Good.ElitePoints).Digits,
            Balance(oyuncuid, Good.BattlePoints).Digits,
            Figure(MathF.Round(figures.CriticalChance, 2)),
            Figure(figures.CriticalDamage * Hundred),
            registered?.UtcDateTime.ToString(RegistrationFormat, CultureInfo.InvariantCulture) ?? "",
            [.. Enumerable.Range(0, Achievements).Select(k => int.CreateSaturating(CountOf(oyuncuid, (Deed)k)))],
            figures.Type,
            MedalsOf(oyuncuid),
            Runs(oyuncuid, TimedGood.Vip) ? 1 : 0,
            [oyuncuid]);
    }

    /// <summary>The medals bought in the premium market, and those of the season's counts that it leads.</summary>
    public int MedalsOf(int playerId)
    {
        var bought = PrimeSet.Flags(store.Read<PremiumPurchases>(playerId).Medals);
        var led = SeasonMedals.Where(medal => SeasonLeader(medal.Deed) == playerId).Select(medal => medal.Flag);
        return PrimeSet.Of(bought.Concat(led));
    }

    /// <summary>
    /// The account with the season's highest count, the older one on a tie as on the season's boards; none while all
    /// are at 0.
    /// </summary>
    public int? SeasonLeader(Deed deed) => store.All<Account>()
        .Select(row => (row.Id, Count: SeasonCountOf(row.Id, deed)))
        .Where(row => row.Count > 0)
        .OrderByDescending(row => row.Count)
        .ThenBy(row => row.Id)
        .Select(row => (int?)row.Id)
        .FirstOrDefault();

    [Joins(nameof(AccountCreated))]
    private void RecordRegistration(int playerId) => store.Write(playerId, new Registration { At = Now });

    private static string Figure(float figure) => figure.ToString(CultureInfo.InvariantCulture);

    /// <summary>The figures of the ship that is at sea, as its last refit made them.</summary>
    private ProfileFigures FiguresAtSea(Player player)
    {
        var bonuses = BonusesOf(player);
        var volley = player.Maxhasar + ((long)player.toplarinsayisi * IronDamage);
        return new ProfileFigures(
            player.hangiGemi,
            (long)Math.Round(volley * (1 + bonuses.DamageShare)),
            player.vurusIhtimali,
            player.Menzil,
            player.saldirihizi,
            player.MaksCan,
            player.hiz,
            (long)ShipyardData.Of(player.hangiGemi).Defence + player.elitPuanDefansBonus + bonuses.Defence,
            player.topKritikHasar,
            CriticalFactor + bonuses.CriticalDamage);
    }

    /// <summary>
    /// The figures of a stored ship with its fitted equipment and elite level. The bonuses that a refit adds at sea,
    /// of talents, research and the like, need the ship afloat and are left out.
    /// </summary>
    private ProfileFigures StoredFigures(int playerId)
    {
        var type = store.Read<StoredShip>(playerId).Type;
        var fitted = store.Read<Fittings>(playerId).Fitted;
        var statistics = ShipStatistics.Of(
            Counts(fitted, EquipmentKind.Cannon),
            Counts(fitted, EquipmentKind.Sail),
            Counts(fitted, EquipmentKind.Mast));
        var elite = EliteBonuses.Of(Levels.Elite(Balance(playerId, Good.ElitePoints)));
        var ship = ShipyardData.Of(type);
        return new ProfileFigures(
            type,
            statistics.Damage + ((long)statistics.Cannons * IronDamage),
            statistics.Hit,
            statistics.Range,
            statistics.AttackSeconds,
            (long)BaseHealth + ship.Health + elite.Health + statistics.HealthBonus,
            BaseSpeed + ship.Speed + elite.Speed + statistics.SpeedBonus,
            (long)ship.Defence + elite.Defence,
            statistics.Critical,
            CriticalFactor);
    }

    private sealed record ProfileFigures(
        int Type,
        long AttackPower,
        float Hit,
        float Range,
        float AttackSeconds,
        long Health,
        float Speed,
        long Defence,
        float CriticalChance,
        float CriticalDamage);
}
