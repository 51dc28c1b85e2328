namespace Brinvale.Game;

// Every reply sets the markers and claims both ways, so that another account on this client starts from its own.
public sealed partial class GameManager
{
    private (int Level, int Elite, int War) claimedGifts;

    /// <summary>The battle points of the war rows: none, 100, then where each war level starts.</summary>
    public static IReadOnlyList<int> savasPuanlari { get; } = [0, .. Levels.WarBounds];

    public RewardsWindow Gifts => field ??= Windows.Add(new RewardsWindow(this));

    /// <summary>The level page.</summary>
    public Widget giftsTecrubeObje => Gifts.LevelRewardsPage;

    /// <summary>The elite page.</summary>
    public Widget giftsElitPointObje => Gifts.EliteRewardsPage;

    /// <summary>The war page.</summary>
    public Widget giftsBattlePointObje => Gifts.WarRewardsPage;

    /// <summary>The level rows' bars.</summary>
    public IReadOnlyList<Gauge> giftsTecrubeSlider => [.. Gifts.LevelRows.Select(row => row.Progress)];

    /// <summary>The elite rows' bars.</summary>
    public IReadOnlyList<Gauge> giftsElitSlider => [.. Gifts.EliteRows.Select(row => row.Progress)];

    /// <summary>The war rows' bars.</summary>
    public IReadOnlyList<Gauge> giftsSavasSlider => [.. Gifts.WarRows.Select(row => row.Progress)];

    /// <summary>The numbers on the level rows' bars.</summary>
    public IReadOnlyList<Label> giftsTecrubeSliderText => [.. Gifts.LevelRows.Select(row => row.Progress.Caption)];

    /// <summary>The numbers on the elite rows' bars.</summary>
    public IReadOnlyList<Label> giftsElitSliderText => [.. Gifts.EliteRows.Select(row => row.Progress.Caption)];

    /// <summary>The numbers on the war rows' bars.</summary>
    public IReadOnlyList<Label> giftsSavasSliderText => [.. Gifts.WarRows.Select(row => row.Progress.Caption)];

    /// <summary>The level rows' completed markers.</summary>
    public IReadOnlyList<Widget> giftsTamamlananObjeler => [.. Gifts.LevelRows.Select(row => row.Completed)];

    /// <summary>The elite rows' completed markers.</summary>
    public IReadOnlyList<Widget> giftsTamamlananElitObjeler => [.. Gifts.EliteRows.Select(row => row.Completed)];

    /// <summary>The war rows' completed markers.</summary>
    public IReadOnlyList<Widget> giftsTamamlananSavasObjeler => [.. Gifts.WarRows.Select(row => row.Completed)];

    /// <summary>Opens the level page.</summary>
    public void LevelOdulleriSayfasiniAc() => Gifts.Open(RewardsWindow.LevelPage);

    /// <summary>Opens the elite page.</summary>
    public void ElitPuanOdulleriSayafasiniAc() => Gifts.Open(RewardsWindow.ElitePage);

    /// <summary>Opens the war page.</summary>
    public void SavasPuaniLevelAtlamaGoster() => Gifts.Open(RewardsWindow.WarPage);

    /// <summary>Claims a level row.</summary>
    public void LevelAtlamaOdulAl(int row) => Me?.OyuncuyaLevelAtlamaOduluVer(row);

    /// <summary>Claims an elite row.</summary>
    public void ElitPuanAtlamaOdulAl(int row) => Me?.OyuncuyaElitPuanAtlamaOduluVerSQL(row);

    /// <summary>Claims a war row.</summary>
    public void SavasPuaniLevelAtlamaOdulAl(int row) => Me?.OyuncuyaSavasPuaniLevelAtlamaOduluVer(row);

    /// <summary>Shows the experience on the level page at once, then asks what is claimed.</summary>
    public void ShowLevelRewards()
    {
        ShowLevelRows();
        Me?.LevelOdulMenuGetirSQL();
    }

    /// <summary>Shows the elite points on the elite page at once, then asks what is claimed.</summary>
    public void ShowEliteRewards()
    {
        ShowEliteRows();
        Me?.ElitPuanOdulMenuGetirSQL();
    }

    /// <summary>The war page waits for the battle points, which come with what is claimed.</summary>
    public void ShowWarRewards() => Me?.SavasPuanOdulMenuGetirSQL();

    /// <summary>Marks the level rows that are claimed.</summary>
    public void LevelOdulMenuDuzenle(int claimed)
    {
        claimedGifts.Level = ClaimedRows(claimed, GiftRows.LevelRows, nameof(LevelOdulMenuDuzenle));
        ShowLevelRows();
    }

    /// <summary>Marks the elite rows that are claimed.</summary>
    public void ElitPuanOdulMenuDuzenle(int claimed)
    {
        claimedGifts.Elite = ClaimedRows(claimed, GiftRows.EliteRows, nameof(ElitPuanOdulMenuDuzenle));
        ShowEliteRows();
    }

    /// <summary>Marks the war rows that are claimed, and shows the battle points on every row.</summary>
    public void SavasPuanOdulMenuDuzenle(int claimed, int battlePoints)
    {
        claimedGifts.War = ClaimedRows(claimed, GiftRows.WarRows, nameof(SavasPuanOdulMenuDuzenle));
        if (battlePoints < 0)
        {
            Log.Warning($"The war page was sent {battlePoints} battle points; it shows none.");
            battlePoints = 0;
        }

        foreach (var (row, gift) in Gifts.WarRows.Index())
        {
            ShowGift(gift, row, claimedGifts.War, battlePoints, GiftRows.WarGoal(row));
        }
    }

    /// <summary>After a level claim: the balances, the line for what it paid, and the claimed rows.</summary>
    public void LevelAtlaOdulMenuDuzenle(int amount)
    {
        AltinVeElmasimiziGuncelle();
        if (amount < 0)
        {
            Log.Warning($"A level claim reported {amount} elite points.");
        }
        else if (amount != 0)
        {
            SonOLayYazdir(Phrase.Of($"{Slot.ReceivedRewardsLabel} {amount.Grouped} {Slot.ElitePoint}"));
        }

        Me?.LevelOdulMenuGetirSQL();
    }

    /// <summary>After an elite claim: the item counts, the line for what it paid, and the claimed rows.</summary>
    public void ElitPuanAtlaOdulMenuDuzenle(int result)
    {
        HotbarMiktarlariniCek();
        if (result != 0)
        {
            SonOLayYazdir(GiftText.Received(GiftText.Reward(GiftRows.EliteReward)));
        }

        Me?.ElitPuanOdulMenuGetirSQL();
    }

    /// <summary>After a war claim: the balances, the line for what it paid, and the claimed rows.</summary>
    public void SavasPuaniAtlaOdulMenuDuzenle(int result)
    {
        AltinVeElmasimiziGuncelle();
        if (result < 0 || result >= GiftRows.WarRows)
        {
            Log.Warning($"A war claim reported row {result}.");
        }
        else if (result != 0)
        {
            SonOLayYazdir(GiftText.Received(GiftText.Rewards(GiftRows.WarReward(result + 1))));
        }

        Me?.SavasPuanOdulMenuGetirSQL();
    }

    private void ShowLevelRows()
    {
        var experience = Me?.oyuncununTecrubePuani ?? 0;
        foreach (var (row, gift) in Gifts.LevelRows.Index())
        {
            ShowGift(gift, row, claimedGifts.Level, experience, GiftRows.LevelGoal(row));
        }
    }

    private void ShowEliteRows()
    {
        var points = Me?.oyuncuelitpuan ?? 0;
        foreach (var (row, gift) in Gifts.EliteRows.Index())
        {
            ShowGift(gift, row, claimedGifts.Elite, points, GiftRows.EliteGoal(row));
        }
    }

    private static void ShowGift(GiftRow gift, int row, int claimed, long progress, long goal)
    {
        gift.ShowProgress(progress, goal);
        gift.ShowClaim(isClaimed: row < claimed, canClaim: row == claimed && progress >= goal);
    }

    /// <summary>A count beyond the page is logged, and marks what the page has.</summary>
    private int ClaimedRows(int claimed, int rows, string filler)
    {
        if (claimed < 0 || claimed > rows)
        {
            Log.Warning($"{filler} was given {claimed} claimed rows of {rows}.");
        }

        return Math.Clamp(claimed, 0, rows);
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 10)]
    private void OfferGifts(MainMenuWindow menu) => menu.AddEntry(Icon.Gifts, Slot.Gifts, () => Gifts.Open());
}
