namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const int CutLength = 5;
    private const int Vip = 1;

    /// <summary>The menu notice with which the server refuses the profile of an id that no account has.</summary>
    public static Slot ProfileRefusal => Slot.WrongInformation;

    private static readonly Colour CyanTier = new(0, 1, 1);
    private static readonly Colour GoldTier = new(1, 215 / 255f, 0);
    private static readonly Colour SilverTier = new(0.75f, 0.75f, 0.75f);
    private static readonly Colour BronzeTier = new(205 / 255f, 127 / 255f, 50 / 255f);
    private static readonly Colour DimMedal = new(0.490566f, 98 / 255f, 26 / 255f);

    /// <summary>The bronze thresholds of the achievements, in the order of their counters.</summary>
    public static IReadOnlyList<int> profilBasarimMiktarDusuk { get; } = [.. Achievement.All.Select(a => a.Bronze)];

    /// <summary>The silver thresholds.</summary>
    public static IReadOnlyList<int> profilBasarimMiktarOrta { get; } = [.. Achievement.All.Select(a => a.Silver)];

    /// <summary>The gold thresholds.</summary>
    public static IReadOnlyList<int> profilBasarimMiktar { get; } = [.. Achievement.All.Select(a => a.Gold)];

    /// <summary>The diamond thresholds.</summary>
    public static IReadOnlyList<int> profilBasarimMiktarElmas { get; } = [.. Achievement.All.Select(a => a.Diamond)];

    public ProfileWindow Profile => field ??= Windows.Add(new ProfileWindow());

    /// <summary>The profile's 50 labels.</summary>
    public IReadOnlyList<Label> ProfilText => Profile.ProfilText;

    /// <summary>The profile's experience bar.</summary>
    public Gauge ProfilTecrubePuaniSlider => Profile.ProfilTecrubePuaniSlider;

    /// <summary>The portrait of the shown player's ship.</summary>
    public Image ProfilGemiResmiImage => Profile.ProfilGemiResmiImage;

    /// <summary>Three images for each of the eight medals.</summary>
    public IReadOnlyList<Image> profilMadalyalar => Profile.profilMadalyalar;

    /// <summary>The covers of the achievements that are below bronze.</summary>
    public IReadOnlyList<Widget> profilBasarilar => Profile.profilBasarilar;

    /// <summary>Two images for each achievement, in its tier's colour.</summary>
    public IReadOnlyList<Image> profilBasarilarImage => Profile.profilBasarilarImage;

    /// <summary>Where the profile's experience bar starts: its band's lower bound.</summary>
    private long profileBandStart;

    /// <summary>A profile was asked for, and the window opens when it comes.</summary>
    private bool isProfileAsked;

    /// <summary>Asks for the own player's profile.</summary>
    public void ProfilimiGoster()
    {
        if (Me is { } me)
        {
            ShowProfileOf(me.oyuncununid);
        }
    }

    /// <summary>Asks for the profile of the player of the last clicked chat link, when that is a player's id.</summary>
    public void BaskasininProfiliniGoster()
    {
        if (NumberTexts.ReadInt(Profilid) is > 0 and var id)
        {
            ShowProfileOf(id);
        }
    }

    /// <summary>Asks for a player's profile, which the window shows once it comes.</summary>
    public void ShowProfileOf(int playerId)
    {
        if (Me is { } me)
        {
            isProfileAsked = true;
            me.ProfilGoster(playerId);
        }
    }

    /// <summary>Opens the window for the profile that was asked for.</summary>
    public void OpenAskedProfile()
    {
        if (isProfileAsked)
        {
            isProfileAsked = false;
            Profile.Open();
        }
    }

    /// <summary>The ask was refused, so a later profile opens no window by itself.</summary>
    public void ForgetAskedProfile() => isProfileAsked = false;

    /// <summary>Sets the band of the profile's experience bar; the last, narrow one starts at 0.</summary>
    public void LevelHesaplaProfil(long experience)
    {
        var level = Player.KullaniciLevelHesapla(experience);
        ProfilTecrubePuaniSlider.Maximum = Levels.LevelHesaplaDondur(experience);
        profileBandStart = level == Levels.HighestLevel ? 0 : Levels.LevelHesaplaAltLimitDondur(experience);
        ProfilTecrubePuaniSlider.Maximum -= profileBandStart;
    }

    /// <summary>
    /// Fills the profile with a player's reply. Colours and covers are set again each time; what the reply lacks,
    /// such as counters beyond its array or an experience that is no number, shows empty.
    /// </summary>
    public void ProfilMenuDuzenle(ProfileReply profile)
    {
        var labels = ProfilText;
        var read = NumberTexts.ReadLong(profile.Experience);
        var (hasExperience, experience) = (read is not null, read ?? 0);
        labels[0].Text = profile.Name;
        labels[1].Text = profile.Fleet;
        labels[2].Text = hasExperience ? GelenSayiyiNoktaliYapDondur(profile.Experience) : "";
        LevelHesaplaProfil(hasExperience ? experience : 0);
        ProfilTecrubePuaniSlider.Value = hasExperience ? experience - (double)profileBandStart : 0;
        labels[3].Text = hasExperience ? Player.KullaniciLevelHesapla(experience).Digits : "";
        labels[4].Text = GelenSayiyiNoktaliYapDondur(profile.AttackPower);
        labels[5].Text = $"%{Cut(profile.HitChance)}";
        labels[6].Text = Cut(profile.Range);
        labels[7].Text = Cut(profile.AttackSpeed);
        labels[8].Text = GelenSayiyiNoktaliYapDondur(profile.Health);
        labels[9].Text = profile.Speed;
        labels[10].Text = GelenSayiyiNoktaliYapDondur(profile.Defence);
        labels[11].Text = GelenSayiyiNoktaliYapDondur(profile.ElitePoints);
        labels[12].Text = GelenSayiyiNoktaliYapDondur(profile.WarPoints);
        labels[13].Text = $"%{profile.CriticalRate}";
        labels[14].Text = $"%{Cut(profile.CriticalDamage)}";
        var counters = Enumerable.Range(0, Achievement.Count)
            .Select(k => k < profile.Counters.Length ? profile.Counters[k] : (int?)null)
            .ToList();
        labels[15].Text = counters[ProfileWindow.CallsForAid]?.Grouped ?? "";
        labels[16].Text = profile.RegisteredOn;
        foreach (var (k, count) in counters.Index())
        {
            labels[ProfileWindow.CounterLabel(k)].Text = count?.Grouped ?? "";
        }

        // The server's extra value is the player's id, which chat lines and the black list take as plain digits.
        labels[49].Text = profile.Extra is [var extra, ..] ? extra.Digits : "";
        ShowAchievements(counters);
        ShowMedals(profile.Medals, profile.Premium);
        if (GemiResimleri.TryGetValue(profile.Picture, out var picture))
        {
            ProfilGemiResmiImage.Picture = picture;
        }
    }

    /// <summary>The first five characters of a long figure, such as "12.34" of "12.3456".</summary>
    private static string Cut(string figure) => figure.Length > CutLength ? figure[..CutLength] : figure;

    /// <summary>A counter that the reply lacks counts as below bronze.</summary>
    private void ShowAchievements(List<int?> counters)
    {
        var texts = Scene.Service<DilSistemi>();
        foreach (var (k, count) in counters.Index())
        {
            var achievement = Achievement.All[k];
            var reached = count is { } reply ? achievement.TierOf(reply) : null;
            texts.BasarimYenile(achievement.Bronze.Grouped, k, "", false);
            if (reached is { } tier)
            {
                var next = tier == Tier.Diamond ? (Tier?)null : tier + 1;
                var upper = next is { } higher ? achievement.ThresholdOf(higher).Grouped : "";
                texts.BasarimYenile(achievement.ThresholdOf(tier).Grouped, k, upper, next is not null);
            }

            profilBasarilar[k].Visible = reached is null;
            var colour = reached switch
            {
                Tier.Diamond => CyanTier,
                Tier.Gold => GoldTier,
                Tier.Silver => SilverTier,
                _ => BronzeTier,
            };
            var medallion = ProfileWindow.MedallionOf(reached ?? Tier.Bronze);
            var images = profilBasarilarImage.Skip(ProfileWindow.ImagesPerAchievement * k)
                .Take(ProfileWindow.ImagesPerAchievement);
            foreach (var image in images)
            {
                image.Tint = colour;
            }

            profilBasarilarImage[ProfileWindow.ImagesPerAchievement * k].Picture = medallion;
        }
    }

    private void ShowMedals(int medals, int premium)
    {
        foreach (var image in profilMadalyalar)
        {
            image.Tint = DimMedal;
        }

        var lit = premium == Vip ? PrimeSet.Flags(medals).Prepend(0) : PrimeSet.Flags(medals);
        foreach (var medal in lit)
        {
            foreach (var image in profilMadalyalar.Skip(ProfileWindow.ImagesPerMedal * medal)
                .Take(ProfileWindow.ImagesPerMedal))
            {
                image.Tint = GoldTier;
            }
        }
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 0)]
    private void OfferProfile(MainMenuWindow menu) => menu.AddEntry(Icon.Profile, Slot.Profile, ProfilimiGoster);

    [Joins(nameof(FillPlayerMenu), 5)]
    private void OfferOthersProfile(PlayerMenuWindow menu) =>
        menu.AddEntry(Icon.Profile, Slot.Profile, BaskasininProfiliniGoster);
}
