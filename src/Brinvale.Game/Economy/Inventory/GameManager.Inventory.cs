using System.Globalization;

namespace Brinvale.Game;

// The inventory's equipment page and its transfer window. Every count is the server's; a refusal shows only as
// counts that stay as they were.
public sealed partial class GameManager
{
    public const int StepUp = 0;
    public const int StepDown = 1;

    public EquipmentPage EquipmentPage => field ??= new EquipmentPage(this);

    /// <summary>The transfer window.</summary>
    public TransferWindow esyaAktarmaMenusu => field ??= Windows.Add(new TransferWindow(this));

    /// <summary>The grade that the transfer window moves.</summary>
    public int esyaAktarmaID { get; private set; }

    /// <summary>Which way the transfer window moves it: 0 onto the ship, 1 into the depot.</summary>
    public int esyaAktarmaTransferTuru { get; private set; }

    /// <summary>The most cannons that fit, as of the last inventory.</summary>
    public int oyuncuMaksTopSayisi { get; private set; }

    /// <summary>The fitted cannons, as of the last inventory.</summary>
    public int oyuncuGemiTopSayisi { get; private set; }

    /// <summary>The most sails that fit, as of the last inventory.</summary>
    public int oyuncuMaksYelkenSayisi { get; private set; }

    /// <summary>The fitted sails, as of the last inventory.</summary>
    public int oyuncuGemiYelkenSayisi { get; private set; }

    /// <summary>The most masts that fit, as of the last inventory.</summary>
    public int oyuncuMaksDirekSayisi { get; private set; }

    /// <summary>The fitted masts, as of the last inventory.</summary>
    public int oyuncuGemiDirekSayisi { get; private set; }

    /// <summary>Opens the inventory, and asks for what it shows.</summary>
    public void EnvanterAc()
    {
        Me?.EnvanterAcOyuncu();
        Inventory.Open();
    }

    /// <summary>Asks the server to fill the free cannon slots from the depot.</summary>
    public void TekTiklaOyuncuToplariDoldur() => Me?.OyuncununToplariniDoldur();

    /// <summary>Shows the cannons of the depot and of the ship.</summary>
    public void EnvanterTopDepoDuzenle(int[] depo, int[] gemi, int maks, int gemidekiler)
    {
        (oyuncuMaksTopSayisi, oyuncuGemiTopSayisi) = (maks, gemidekiler);
        ShowKind(EquipmentKind.Cannon, depo, gemi, maks);
    }

    /// <summary>Shows the sails of the depot and of the ship.</summary>
    public void EnvanterYelkenDepoDuzenle(int[] depo, int[] gemi, int maks, int gemidekiler)
    {
        (oyuncuMaksYelkenSayisi, oyuncuGemiYelkenSayisi) = (maks, gemidekiler);
        ShowKind(EquipmentKind.Sail, depo, gemi, maks);
    }

    /// <summary>Shows the masts of the depot and of the ship.</summary>
    public void EnvanterDirekDepoDuzenle(int[] depo, int[] gemi, int maks, int gemidekiler)
    {
        (oyuncuMaksDirekSayisi, oyuncuGemiDirekSayisi) = (maks, gemidekiler);
        ShowKind(EquipmentKind.Mast, depo, gemi, maks);
    }

    /// <summary>Writes the seven figures of the ship.</summary>
    public void EnvanterBilgiDepoDuzenle(string[] bilgiler)
    {
        foreach (var (line, text) in EquipmentPage.envanterBilgilerText.Zip(bilgiler))
        {
            line.Text = text;
        }
    }

    /// <summary>
    /// Opens the transfer of a grade, unless it is to go onto a ship whose slots of its kind are full. That refusal is
    /// silent.
    /// </summary>
    public void EsyaAktarmaMenusunuDuzenle(int esyaID, int yon)
    {
        var window = esyaAktarmaMenusu;
        (esyaAktarmaID, esyaAktarmaTransferTuru) = (esyaID, yon);
        window.esyaAktramaSliderText.Text = "0";
        var grade = Equipment.Find(esyaID);
        if (grade is not null)
        {
            window.esyaAktramaResim.Picture = grade.Picture;
            window.esyaAktramaResimText.Text = grade.Name;
        }

        if (yon != topaktar.TowardsDepot && !(yon == topaktar.TowardsShip && grade is not null && HasRoomFor(grade)))
        {
            return;
        }

        (window.esyaAktramaSlider.Value, window.esyaAktramaSlider.Maximum) = (0, 0);
        window.Open();
        Me?.EsyaAktarmaMenusunuDuzenleSQL(esyaID, yon);
    }

    /// <summary>Lets the slider reach the count that can move; none closes the window.</summary>
    public void EsyaAktramaSliderDuzenle(int adet)
    {
        var slider = esyaAktarmaMenusu.esyaAktramaSlider;
        if (adet == 0)
        {
            esyaAktarmaMenusu.Close();
        }

        slider.Value = 0;
        slider.Maximum = adet;
    }

    /// <summary>Shows the slider's value as the amount.</summary>
    public void EsyaAktarmaSliderVeriDegistikceYazdir() =>
        esyaAktarmaMenusu.esyaAktramaSliderText.Text = esyaAktarmaMenusu.esyaAktramaSlider.Value.ToString(
            CultureInfo.InvariantCulture);

    /// <summary>Moves the slider one up (0) or down (1).</summary>
    public void EsyaAktarmaSliderArttirAzalt(int adim)
    {
        var slider = esyaAktarmaMenusu.esyaAktramaSlider;
        slider.Value += adim switch
        {
            StepUp => 1,
            StepDown => -1,
            _ => 0,
        };
    }

    /// <summary>Sends the transfer of the amount shown; an amount that is not a whole number sends 0.</summary>
    public void ToplariAktar()
    {
        var text = esyaAktarmaMenusu.esyaAktramaSliderText.Text.ToString();
        var amount = NumberTexts.ReadInt(text) ?? 0;
        esyaAktarmaMenusu.Close();
        Me?.EsyaAktarmaSunucuSQL(esyaAktarmaID, esyaAktarmaTransferTuru, amount);
    }

    private bool HasRoomFor(Equipment grade) => grade.Kind switch
    {
        EquipmentKind.Cannon => oyuncuGemiTopSayisi < oyuncuMaksTopSayisi,
        EquipmentKind.Sail => oyuncuGemiYelkenSayisi < oyuncuMaksYelkenSayisi,
        _ => oyuncuGemiDirekSayisi < oyuncuMaksDirekSayisi,
    };

    /// <summary>
    /// Shows each grade that has a piece in the next slot of its list, so that empty grades leave no gap, and then
    /// rebuilds the tooltips of the kind, whose comparisons need both lists: the shipyard's and the blacksmith's too,
    /// so that they compare with what is fitted now.
    /// </summary>
    private void ShowKind(EquipmentKind kind, int[] depot, int[] fitted, int most)
    {
        var page = EquipmentPage;
        ShowGrades(page.Depot[kind], kind, depot);
        ShowGrades(page.Fitted[kind], kind, fitted);
        page.envanterSayilarText[(int)kind].Text = $"{fitted.Sum(count => (long)count)}/{most}";
        foreach (var item in EquipmentItems.Where(item => item.Kind == kind))
        {
            item.Start();
        }
    }

    private static void ShowGrades(topaktar[] slots, EquipmentKind kind, int[] counts)
    {
        foreach (var slot in slots)
        {
            slot.Tile.Visible = false;
        }

        var owned = Equipment.Of(kind).Zip(counts).Where(grade => grade.Second >= 1);
        foreach (var ((grade, count), slot) in owned.Zip(slots))
        {
            slot.Tile.Visible = true;
            slot.Tile.Show(grade.Picture, count.ToString(CultureInfo.InvariantCulture));
            slot.esyaID = grade.Id;
            slot.Item.Describe(grade);
        }
    }

    [Joins(nameof(FillInventory), InventoryPage.Equipment)]
    private void AddEquipmentPage(TabbedWindow inventory) => inventory.AddPage(Caption.Equipment, EquipmentPage);

    [Joins(nameof(FillMainMenu), MenuOrder.Ship + 10)]
    private void OfferInventory(MainMenuWindow menu) => menu.AddEntry(Icon.Inventory, Slot.Inventory, EnvanterAc);
}
