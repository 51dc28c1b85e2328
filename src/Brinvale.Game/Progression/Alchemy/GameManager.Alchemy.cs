using System.Globalization;

namespace Brinvale.Game;

// The alchemy panel and its research dialog. The server decides every start and speed-up; the client shows the
// chain, counts a running level down and asks again when it should be over.
public sealed partial class GameManager
{
    private const float LatestRecheckSeconds = 2;

    private static readonly Colour Reached = Colour.White;
    private static readonly Colour Unreached = Colour.Hex(0x8A96A6);

    /// <summary>The one countdown of a running level; a new reply stops it and may start another.</summary>
    private Routine? researchCountdown;

    /// <summary>Built when first needed; until then the last reply waits in <see cref="researchShown"/>.</summary>
    private AlchemyWindow? alchemy;

    /// <summary>The alchemy level of the last reply, which the chain shows.</summary>
    private int researchShown;

    public AlchemyWindow Alchemy => alchemy ??= BuildAlchemy();

    public ResearchDialog AlchemyDialog => field ??= Windows.Add(new ResearchDialog(SimyaGelistir));

    /// <summary>The research button of each research; only the current one is shown.</summary>
    public IReadOnlyList<Button> simyaButonlarObjeler => [.. Alchemy.Nodes.Select(node => node.Button)];

    /// <summary>The label on each research button.</summary>
    public IReadOnlyList<Label> simyaButonlarText => [.. Alchemy.Nodes.Select(node => node.Button.Caption)];

    /// <summary>The speed-up marker of each research, shown on the current one while it runs.</summary>
    public IReadOnlyList<Image> simyaButonlarHizlandirObjeler => [.. Alchemy.Nodes.Select(node => node.Marker)];

    /// <summary>The ring of each research, filled by the share of it that is done.</summary>
    public IReadOnlyList<Image> simyaTamamlamaImage => [.. Alchemy.Nodes.Select(node => node.Ring)];

    /// <summary>The tooltip of each research, in the order of the chain.</summary>
    public IReadOnlyList<EquipmentItem> ResearchTips => [.. Alchemy.Nodes.Select(node => node.Item)];

    /// <summary>The paths between the researches.</summary>
    public IReadOnlyList<ResearchPath> simyaTamamlamaYolImage => Alchemy.Paths;

    /// <summary>
    /// The dialog's start section, its speed-up section, the start price, the speed-up price, the alchemy panel and
    /// the research text.
    /// </summary>
    public IReadOnlyList<Widget> simyaGenelObjeler =>
    [
        AlchemyDialog.StartSection, AlchemyDialog.SpeedUpSection, AlchemyDialog.StartPrice,
        AlchemyDialog.SpeedUpPrice, Alchemy, AlchemyDialog.ResearchText,
    ];

    /// <summary>The research whose dialog was opened last.</summary>
    public int simyaid { get; private set; }

    /// <summary>The research state of the last reply: 1 while a level runs, else 0.</summary>
    public int simyagelismedurumu { get; private set; }

    /// <summary>The player's diamond bones, which a start takes.</summary>
    public int elmasKuruKafa { get; private set; }

    /// <summary>The player's Vorn Coins, which a speed-up takes.</summary>
    public int vornCoin { get; private set; }

    /// <summary>Asks for the state of the research, which refreshes the panel.</summary>
    public void SimyaBilgiGoster() => Me?.SimyaBilgiGosterSQL();

    /// <summary>A research button: opens the research dialog for that research.</summary>
    public void SimyaGelistirmeMenuAc(int gelenDeger)
    {
        simyaid = gelenDeger;
        var (dialog, data) = (AlchemyDialog, AlchemyData.Loaded);
        var isRunning = simyagelismedurumu != 0;
        dialog.StartSection.Visible = !isRunning;
        dialog.SpeedUpSection.Visible = isRunning;
        if (isRunning)
        {
            var price = data.SpeedUp.Count;
            dialog.SpeedUpPrice.Text = Materials.Compared($"{price.Digits} / {vornCoin.Digits}", vornCoin >= price);
        }
        else
        {
            var price = data.Start.Count;
            dialog.StartPrice.Text =
                Materials.Compared($"{price.Digits} / {elmasKuruKafa.Digits}", elmasKuruKafa >= price);
            var research = simyaid is > 0 and < 22 ? Research.All[simyaid] : Research.All[0];
            dialog.ResearchText.Text = Phrase.Of($"<color=lime>{research.Gain}</color>\n{Slot.ConfirmStartResearch}");
        }

        dialog.Open();
    }

    /// <summary>The dialog's accept button: starts the current level, or speeds the running one up.</summary>
    public void SimyaGelistir() => Me?.SimyaGelistirSQL();

    /// <summary>
    /// Keeps the state of the research, fills the chain from the alchemy level if it has been built, and counts a
    /// running level down.
    /// </summary>
    public void SimyaMenuDuzenle(
        int gelenSimyaLevel, int gelenSimyaGelismeDurumu, int gelenZaman, int gelenoyuncuVornCoin, int gelenelmaskemik)
    {
        (simyagelismedurumu, elmasKuruKafa, vornCoin) = (gelenSimyaGelismeDurumu, gelenelmaskemik, gelenoyuncuVornCoin);
        researchShown = Research.Clamped(gelenSimyaLevel);
        if (alchemy is not null)
        {
            FillChain(alchemy);
        }

        researchCountdown?.Stop();
        researchCountdown = null;
        if (gelenSimyaGelismeDurumu == 1)
        {
            researchCountdown = StartRoutine(SimyaGeriSaySayac(gelenZaman, CurrentResearch));
        }
    }

    /// <summary>
    /// Writes the time left on the current research's button each second while the panel is open, and asks again
    /// when it is up.
    /// </summary>
    public IEnumerator<Wait> SimyaGeriSaySayac(int gelenZaman, int gelenSayac)
    {
        while (gelenZaman > 0 && alchemy is { Visible: true })
        {
            if (simyagelismedurumu != 1)
            {
                yield break;
            }

            simyaButonlarText[gelenSayac].Text = GelenZamaniSaatDakikaSaniyeYap(gelenZaman);
            gelenZaman--;
            yield return Wait.Seconds(1);
        }

        if (gelenZaman == 0)
        {
            After(Scene.Random.Range(0, LatestRecheckSeconds), SimyaBilgiGoster);
        }
    }

    /// <summary>Seconds as hours, minutes and seconds, each of at least two digits; a negative time as none.</summary>
    public static string GelenZamaniSaatDakikaSaniyeYap(int gelenDeger)
    {
        var seconds = Math.Max(gelenDeger, 0);
        return string.Format(
            CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds % 3600 / 60, seconds % 60);
    }

    /// <summary>The research that the button and the countdown belong to; the first once all are complete.</summary>
    private int CurrentResearch => Research.Current(researchShown) is var complete && complete < Research.All.Count
        ? complete
        : 0;

    /// <summary>Shows the kept state on the chain.</summary>
    private void FillChain(AlchemyWindow window)
    {
        var level = researchShown;
        var complete = Research.Current(level);
        var caption = Phrase.Of($"{Slot.Research} ({level % Research.Levels}/{Research.Levels})");
        foreach (var (index, node) in window.Nodes.Index())
        {
            node.Button.Caption.Text = caption;
            node.Button.Visible = index == complete;
            node.Marker.Visible = simyagelismedurumu == 1 && index == CurrentResearch;
            node.Done.Visible = index < complete;
            node.Ring.Fill = Research.LevelsDone(index, level) / (float)Research.Levels;
            node.Emblem.Tint = index <= complete ? Reached : Unreached;
        }

        foreach (var (index, path) in window.Paths.Index())
        {
            path.Colour = index < complete ? ResearchPath.Walked : ResearchPath.Untrodden;
        }
    }

    private AlchemyWindow BuildAlchemy()
    {
        var window = Windows.Add(new AlchemyWindow(SimyaGelistirmeMenuAc));
        FillChain(window);
        window.Opened += SimyaBilgiGoster;
        return window;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 40)]
    private void OfferAlchemy(MainMenuWindow menu) => menu.AddEntry(Icon.Alchemy, Slot.Alchemy, Alchemy.Open);
}
