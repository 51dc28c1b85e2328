namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The outcome texts that stand for a slot.</summary>
    private static readonly Slot[] DiplomacyOutcomes = [Slot.RequestSent, Slot.RequestAlreadySent];

    /// <summary>The leader's diplomacy page of the fleet window.</summary>
    public DiplomacyPage Diplomacy => field ??= new DiplomacyPage(this);

    /// <summary>The war comparison page of the fleet window.</summary>
    public WarPage War => field ??= new WarPage(this);

    /// <summary>The diplomacy page's tab, which only the leader sees.</summary>
    private Button? diplomacyTab;

    public Label klanDostText => Diplomacy.klanDostText;

    public Label klanDusmanText => Diplomacy.klanDusmanText;

    public TextField klanTagDiplamasiInputField => Diplomacy.klanTagDiplamasiInputField;

    public Label klanDiplomasiDonenZaman => Diplomacy.klanDiplomasiDonenZaman;

    public TextField filoSavasInputField => War.filoSavasInputField;

    /// <summary>Asks for the allied and the enemy fleets.</summary>
    public void KlanDiplomasiGoster() => Me?.KlanDiplomasiGosterSql();

    public void KlanDiplomasiGosterMenuDuzenle(string allies, string enemies)
    {
        klanDostText.Text = allies;
        klanDusmanText.Text = enemies;
    }

    /// <summary>Asks to add or remove the fleet whose tag the field holds; the server judges the tag.</summary>
    public void KlanDiplomasiEkleCikar(int action) =>
        Me?.KlanDiplomasiEkleCikarSql(klanTagDiplamasiInputField.Text, action);

    /// <summary>Shows the outcome of an add or remove: a slot for the numbers that name one, else the text.</summary>
    public void KlanDiplomasiEkleDonenVeriSonucu(string outcome)
    {
        var slot = DiplomacyOutcomes.FirstOrDefault(slot => outcome == slot.Number.Digits);
        klanDiplomasiDonenZaman.Text = slot.Number > 0 ? slot : outcome;
    }

    /// <summary>Asks for the alliances that other fleets have asked for.</summary>
    public void KlanDiplomasiBasvurular() => Me?.KlanDiplomasiBasvurularSql();

    /// <summary>Shows a row for each request, as far as both lists reach.</summary>
    public void KlanDiplomasiIstekGosterMenuDuzenle(int count, string[] ids, string[] names)
    {
        var page = Diplomacy;
        var covered = Math.Min(ids.Length, names.Length);
        if (count < 0 || count > covered)
        {
            Log.Warning($"The server listed {count} alliance requests with {covered} entries in both lists.");
        }

        foreach (var row in Enumerable.Range(0, DiplomacyPage.Rows))
        {
            page.IstekSatirlari[row].Visible = false;
            page.klanIstekAdText[row].Text = Phrase.Empty;
        }

        var shown = 0;
        foreach (var row in Enumerable.Range(0, Math.Clamp(Math.Min(count, covered), 0, DiplomacyPage.Rows)))
        {
            if (NumberTexts.ReadInt(ids[row]) is not { } id)
            {
                Log.Warning($"The server listed an alliance request from fleet \"{ids[row]}\".");
                continue;
            }

            page.IstekSatirlari[row].Visible = true;
            page.klanIstekAdText[row].Text = names[row];
            page.klanDiplomasiIstekKabulButon[row].oyuncuid = page.klanDiplomasiIstekReddetButon[row].oyuncuid = id;
            shown++;
        }

        page.Empty.Visible = shown == 0;
    }

    /// <summary>Accepts the alliance that the row's fleet asked for.</summary>
    public void KlanaDiplomasiKabulEt(Filopanelioyuncuid button) => Me?.KlanDiplomasiSadeceEkleSql(button.oyuncuid);

    /// <summary>Refuses the alliance that the row's fleet asked for.</summary>
    public void KlanaDiplomasiIstekReddet(Filopanelioyuncuid button) =>
        Me?.KlanDiplomasiSadeceReddetSql(button.oyuncuid);

    /// <summary>Asks to compare the own fleet with the fleet whose id the field holds.</summary>
    public void KlanSavasGoster(TextField field) => Me?.KlanSavasGosterSql(field.Text);

    /// <summary>
    /// Shows the two fleets pair by pair, each pair's slider at the own share; a pair that is no number ends it, and
    /// leaves its slider and the later pairs empty. Without values, nothing is shown.
    /// </summary>
    public void KlanSavasGosterMenuDuzenle(FleetComparison comparison, bool hasValues)
    {
        var page = War;
        page.Comparison.Visible = hasValues;
        page.NotFound.Text = hasValues ? Phrase.Empty : Slot.FleetNotFound;
        foreach (var widget in page.klanSavasTextler.Concat<Widget>(page.klanSavasSliderlar))
        {
            widget.Visible = hasValues;
        }

        if (!hasValues)
        {
            return;
        }

        (page.klanSavasTextler[0].Text, page.klanSavasTextler[1].Text) = (comparison.Other.Tag, comparison.Own.Tag);
        foreach (var (pair, (own, other, isCount)) in comparison.Pairs.Index())
        {
            (page.klanSavasTextler[2 + (2 * pair)].Text, page.klanSavasTextler[3 + (2 * pair)].Text) = (other, own);
            if (FleetComparison.Share(own, other, isCount) is not { } share)
            {
                Log.Warning($"The war comparison holds \"{own}\" against \"{other}\", which are not numbers.");

                // What the last comparison left there would stand under the new tags.
                foreach (var label in page.klanSavasTextler.Skip(4 + (2 * pair)))
                {
                    label.Text = Phrase.Empty;
                }

                foreach (var slider in page.klanSavasSliderlar.Skip(pair))
                {
                    slider.Value = 0;
                }

                return;
            }

            page.klanSavasSliderlar[pair].Value = share;
        }
    }

    [Joins(nameof(FillFleet), FleetPage.Diplomacy)]
    private void AddDiplomacyPage(TabbedWindow fleet) =>
        diplomacyTab = fleet.AddPage(Slot.Diplomacy, Diplomacy, () =>
        {
            KlanDiplomasiGoster();
            KlanDiplomasiBasvurular();
        });

    [Joins(nameof(FillFleet), FleetPage.War)]
    private void AddWarPage(TabbedWindow fleet) => fleet.AddPage(Slot.War, War);

    /// <summary>Diplomacy is the leader's alone; a page that the rank may not see gives way to the overview.</summary>
    [Joins(nameof(ShowRankControls))]
    private void ShowDiplomacy(int rank)
    {
        var leads = rank == FleetRanks.Leader;
        diplomacyTab?.Visible = leads;
        if (!leads && Diplomacy.Visible && diplomacyTab is not null)
        {
            FleetWindow.Pages.Choose(0);
        }
    }
}
