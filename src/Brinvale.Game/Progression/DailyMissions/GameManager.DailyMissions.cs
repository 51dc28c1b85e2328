using System.Globalization;

namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const int SideMenuLines = 7;
    private const int SideMenuTitle = 6;
    private const int MinutesToTheHour = 60;
    private const int OneDigit = 9;

    public DailyMissionsWindow DailyMissions => field ??= Windows.Add(new DailyMissionsWindow(this));

    /// <summary>The question before a set is taken, which names the level that it will have.</summary>
    public QuestionWindow DailyMissionQuestion =>
        field ??= Windows.Add(new QuestionWindow(Slot.StartDailyMission, Icon.Missions, Slot.GetTheMission));

    /// <summary>The question before a reset, which names its price.</summary>
    public QuestionWindow DailyResetQuestion =>
        field ??= Windows.Add(new QuestionWindow(Slot.ResetMission, Icon.Missions, Slot.ResetMission));

    /// <summary>The progress and reward labels of the six missions, in turn: progress 0, reward 1 ….</summary>
    public IReadOnlyList<Label> gunlukGorevTextleri =>
        field ??= [.. DailyMissions.Rows.SelectMany(row => new[] { row.Bar.Caption, row.Reward })];

    /// <summary>The progress bars of the six missions.</summary>
    public IReadOnlyList<Meter> gunlukGorevSlider => field ??= [.. DailyMissions.Rows.Select(row => row.Bar)];

    /// <summary>How long until a new set may be taken.</summary>
    public Label gunlukGorevGeriKalanZamanText => DailyMissions.gunlukGorevGeriKalanZamanText;

    /// <summary>The side menu's lines of the set: one for each mission, and last its level.</summary>
    public IReadOnlyList<Label> kenarMenuGunlukGorevTextleri { get; } =
        [.. Enumerable.Range(0, SideMenuLines).Select(_ => SideMenuLabel())];

    /// <summary>The side menu's section of the set, shown while one is taken.</summary>
    public Widget kenarMenuGunlukGorevNesne => field ??= AddDailyMissionSection();

    /// <summary>Opens the daily missions and asks how they stand.</summary>
    public void GunlukGorevKontrol()
    {
        DailyMissions.Open();
        Me?.GunlukGorevKontrolSQL();
    }

    /// <summary>Asks whether to take a set on the level of the map.</summary>
    public void GunlukGorevBaslatmaMenusuAc()
    {
        var level = OwnMapLevel().ToString(CultureInfo.InvariantCulture);
        DailyMissionQuestion.Ask(Slot.ConfirmDailyMission.Fill(("1", level)), GunlukGorevAl);
    }

    /// <summary>Takes a set.</summary>
    public void GunlukGorevAl() => Me?.GunlukGorevAlSQL();

    /// <summary>Asks whether to pay for a reset.</summary>
    public void GunlukGorevIptalSor()
    {
        var price = DailyMissionData.Loaded.Reset;
        var named = PurchaseDialog.Named(Phrase.Of($"{price.Count.Grouped} {Currencies.Name(price.Good)}"));
        DailyResetQuestion.Ask(Phrase.Of($"{Slot.ConfirmResetMission}\n{named}"), GunlukGorevIptal);
    }

    /// <summary>Resets the set. The wait that was shown no longer holds; a refusal reports it again.</summary>
    public void GunlukGorevIptal()
    {
        gunlukGorevGeriKalanZamanText.Text = Phrase.Empty;
        Me?.GunlukGorevIptalSQL();
    }

    /// <summary>Claims the reward of a mission, by the id of its button, 1 to 6.</summary>
    public void GunlukGorevOdulAl(int gorevid) => Me?.GunlukGorevKontrolveOdulYukleme(gorevid);

    /// <summary>
    /// Shows the set: its missions in the window and in the side menu, or, while none is taken, the level that the
    /// map would give it.
    /// </summary>
    public void GunlukGorevMenuDuzenle(
        bool gorevVarmi,
        string gunlukGorevLevelDonen,
        string gunlukGorevNpcDonen,
        string gunlukGorevCanavarDonen,
        string gunlukGorevEttanDonen,
        string gunlukGorevPiriltiDonen,
        string gunlukGorevAgresifDonen,
        int gunlukgorev1tamamdonen,
        int gunlukgorev2tamamdonen,
        int gunlukgorev3tamamdonen,
        int gunlukgorev4tamamdonen,
        int gunlukgorev5tamamdonen,
        byte gelenharita)
    {
        var window = DailyMissions;
        (window.TakeView.Visible, window.MissionView.Visible) = (!gorevVarmi, gorevVarmi);
        kenarMenuGunlukGorevNesne.Visible = gorevVarmi;
        if (gorevVarmi)
        {
            var set = new DailyMissionSet(
                NumberTexts.ReadInt(gunlukGorevLevelDonen) ?? 0,
                [
                    gunlukGorevNpcDonen,
                    gunlukGorevCanavarDonen,
                    gunlukGorevEttanDonen,
                    gunlukGorevAgresifDonen,
                    gunlukGorevPiriltiDonen,
                ],
                [
                    gunlukgorev1tamamdonen,
                    gunlukgorev2tamamdonen,
                    gunlukgorev3tamamdonen,
                    gunlukgorev4tamamdonen,
                    gunlukgorev5tamamdonen,
                ]);
            ShowDailyMissionSet(set, gelenharita);
        }
        else
        {
            window.Heading.Text = Phrase.Of($"{LevelOfMap(gelenharita)}{Slot.MapDailyMissions}");
            foreach (var line in kenarMenuGunlukGorevTextleri)
            {
                line.Text = Phrase.Empty;
            }
        }

        window.Reset.Visible = gorevVarmi || !gunlukGorevGeriKalanZamanText.Text.IsEmpty;
        HotbarMiktarlariniCek();
        AltinVeElmasimiziGuncelle();
    }

    /// <summary>
    /// Shows how long until a new set may be taken, from the minutes since the last was taken; a text that is not
    /// a number counts as none, and an empty one changes nothing.
    /// </summary>
    public void GorevAlKapatTekrarlama(string yazi1)
    {
        GunlukGorevKontrol();
        if (yazi1.Length == 0)
        {
            return;
        }

        var elapsed = NumberTexts.ReadInt(yazi1) ?? 0;

        // A set taken longer ago than the wait leaves nothing to wait for, rather than a time below nothing.
        var remaining = Math.Max(0, DailyMissionData.Loaded.WaitMinutes - (long)elapsed);
        var (hours, minutes) = (remaining / MinutesToTheHour, remaining % MinutesToTheHour);
        var separator = minutes <= OneDigit ? " :0" : " :";
        gunlukGorevGeriKalanZamanText.Text =
            Phrase.Of($"{Slot.WaitingTimeLabel} {hours} {Slot.Hour}{separator}{minutes} {Slot.Minute}");
        DailyMissions.Reset.Visible = true;
    }

    /// <summary>Gives the side menu its section while a set is taken, and fills it.</summary>
    public void KenarMenuGunlukGorevGoster()
    {
        kenarMenuGunlukGorevNesne.Visible = Me is { oyuncuGunlukGorevAlindimi: 1 };
        KenarMenuGunlukGorevlerAcikmiKontrol();
    }

    /// <summary>The level of the set that a map gives.</summary>
    private static int LevelOfMap(byte map) => DailyMissionData.LevelOfMap(map);

    private int OwnMapLevel() => LevelOfMap(Me?.harita ?? 0);

    private void ShowDailyMissionSet(DailyMissionSet set, byte map)
    {
        var window = DailyMissions;
        window.Heading.Text = Phrase.Of($"{set.Level}{Slot.MapDailyMissions}");
        if (!DailyMissionData.Loaded.HasRewards(set.Level))
        {
            Log.Warning($"The daily missions came with level {set.Level}, which pays no gold or diamonds.");
        }

        var missions = DailyMissionData.Loaded.Missions;
        foreach (var (index, row) in window.Rows.Index())
        {
            var (progress, shown) = set.Progress(index);
            var target = missions[index].Target;
            var label = Phrase.Of($"({shown} / {target})");
            row.ShowProgress(progress, target, label);
            row.ShowState(progress >= target, set.IsPaid(index));
            row.Reward.Text = RewardText(missions[index], set.Level);
            kenarMenuGunlukGorevTextleri[index].Text =
                SideMenuLine(row.Title.Text, label, progress >= target, set.IsPaid(index));
        }

        var onLevel = map == 2 * set.Level || map == (2 * set.Level) - 1;
        kenarMenuGunlukGorevTextleri[SideMenuTitle].Text = onLevel
            ? Phrase.Of($"<color=cyan><b>{set.Level}</b>{Slot.MapDailyMissions}</color>")
            : Phrase.Of($"<color=red><b>{set.Level}</b>{Slot.MapDailyMissions}</color>");
    }

    /// <summary>A line of the side menu: plain until its mission is reached, then yellow, and lime once paid.</summary>
    private static Phrase SideMenuLine(Phrase name, Phrase progress, bool isReached, bool isPaid) =>
        (isReached, isPaid) switch
        {
            (false, _) => Phrase.Of($"{name} <b>{progress}</b>"),
            (true, true) => Phrase.Of($"<color=lime>{name} <b>{progress}</b></color>"),
            (true, false) => Phrase.Of($"<color=yellow>{name} <b>{progress}</b></color>"),
        };

    /// <summary>What a mission pays at a level, such as "10.000 Gold"; gold and diamonds only up to level 10.</summary>
    private Phrase RewardText(DailyMission mission, int level)
    {
        if (mission.RewardAt(level) is not { } reward)
        {
            return Phrase.Empty;
        }

        var amount = reward.Good switch
        {
            Good.Gold => DilSistemiObje.Gorev1OdulOku(0, level - 1),
            Good.Diamond => DilSistemiObje.Gorev1OdulOku(1, level - 1),
            _ => reward.Count.ToString(CultureInfo.InvariantCulture),
        };
        return Phrase.Of($"{GelenSayiyiNoktaliYapDondur(amount)} {mission.Unit}");
    }

    private static Label SideMenuLabel() => new(Phrase.Empty, Theme.Small) { Colour = Palette.Cream, MaxLines = 2 };

    private Widget AddDailyMissionSection()
    {
        var lines = kenarMenuGunlukGorevTextleri;
        Label[] titleFirst = [lines[SideMenuTitle], .. lines.Take(SideMenuTitle)];
        var section = kenarMenu.AddSection(Icon.Missions, Slot.Missions, new Column(titleFirst) { Gap = 2 });
        section.Visible = false;
        kenarMenu.Unfolded += KenarMenuGunlukGorevlerAcikmiKontrol;
        return section;
    }

    [Joins(nameof(FillGameView), 810)]
    private void PlaceDailyMissionSection(GameView view) => _ = kenarMenuGunlukGorevNesne;

    [Joins(nameof(RefreshShownDailyMission))]
    private void AskForShownDailyMission()
    {
        if (kenarMenuGunlukGorevNesne.Visible)
        {
            Me?.GunlukGorevKontrolSQL();
        }
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 50)]
    private void OfferDailyMissions(MainMenuWindow menu) =>
        menu.AddEntry(Icon.Missions, Slot.Missions, GunlukGorevKontrol);
}
