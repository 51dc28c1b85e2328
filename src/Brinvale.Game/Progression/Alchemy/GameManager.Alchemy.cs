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

    public AlchemyWindow Alchemy => field ??= BuildAlchemy();

    public ResearchDialog AlchemyDialog => field ??= Windows.Add(new ResearchDialog(SimyaGelistir));

    /// <summary>The research button of each research; only the current one is shown.</summary>
    public IReadOnlyList<Button> simyaButonlarObjeler => [.. Alchemy.Nodes.Select(node => node.Button)];

    /// <summary>The label on each research button.</summary>
    public IReadOnlyList<Label> simyaButonlarText => [.. Alchemy.Nodes.Select(node => node.Button.Caption)];

    /// <summary>The speed-up marker of each research, shown on the current one while it runs.</summary>
    public IReadOnlyList<Image> simyaButonlarHizlandirObjeler => [.. Alchemy.Nodes.Select(node => node.Marker)];

    /// <summary>The ring of each research, filled by the share of it that is done.</summary>
    public IReadOnlyList<Image> simyaTamamlamaImage => [.. Alchemy.Nodes.Select(node => node.Ring)];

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

    /// <summary>Fills the chain from the alchemy level, and counts a running level down.</summary>
    public void SimyaMenuDuzenle(
        int gelenSimyaLevel, int gelenSimyaGelismeDurumu, int gelenZaman, int gelenoyuncuVornCoin, int gelenelmaskemik)
    {
        (simyagelismedurumu, elmasKuruKafa, vornCoin) = (gelenSimyaGelismeDurumu, gelenelmaskemik, gelenoyuncuVornCoin);
        var level = Research.Clamped(gelenSimyaLevel);
        var complete = level / Research.Levels;
        var current = complete < Research.All.Count ? complete : 0;
        var caption = Phrase.Of($"{Slot.Research} ({level % Research.Levels}/{Research.Levels})");
        foreach (var (index, node) in Alchemy.Nodes.Index())
        {
            node.Button.Caption.Text = caption;
            node.Button.Visible = index == complete;
            node.Marker.Visible = false;
            node.Done.Visible = index < complete;
            node.Ring.Fill = Research.LevelsDone(index, level) / (float)Research.Levels;
            node.Emblem.Tint = index <= complete ? Reached : Unreached;
        }

        foreach (var (index, path) in Alchemy.Paths.Index())
        {
            path.Colour = index < complete ? ResearchPath.Walked : ResearchPath.Untrodden;
        }

        researchCountdown?.Stop();
        researchCountdown = null;
        if (gelenSimyaGelismeDurumu == 1)
        {
            researchCountdown = StartRoutine(SimyaGeriSaySayac(gelenZaman, current));
            simyaButonlarHizlandirObjeler[current].Visible = true;
        }
    }

    /// <summary>
    /// Writes the time left on the current research's button each second while the panel is open, and asks again
    /// when it is up.
    /// </summary>
    public IEnumerator<Wait> SimyaGeriSaySayac(int gelenZaman, int gelenSayac)
    {
        while (gelenZaman > 0 && Alchemy.Visible)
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

    private AlchemyWindow BuildAlchemy()
    {
        var window = Windows.Add(new AlchemyWindow(SimyaGelistirmeMenuAc));
        foreach (var (node, research) in window.Nodes.Zip(Research.All))
        {
            var item = new EquipmentItem(node.Socket, node.Emblem)
            {
                itemName = research.Name,
                damageLabel = research.Hint,
                rateOfFireLabel = Slot.GainLabel,
                rateOfFire = research.Gain,
                resim = research.Picture,
            };
            item.Start();
        }

        window.Opened += SimyaBilgiGoster;
        return window;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 40)]
    private void OfferAlchemy(MainMenuWindow menu) => menu.AddEntry(Icon.Alchemy, Slot.Alchemy, Alchemy.Open);
}
