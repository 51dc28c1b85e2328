namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const int LongestComparison = 2 * Enchantment.Count;

    public EnchantedPirateWindow EnchantedPirate => field ??= OpenEnchantedPirate();

    /// <summary>The five values that the ship has now.</summary>
    public Label korsanOzellikleriText => EnchantedPirate.Values;

    /// <summary>A cast's roll beside the values that it would replace, to apply or leave.</summary>
    public QuestionWindow korsanEfsunOnayPenceresi => field ??= OpenEnchantmentComparison();

    /// <summary>The comparison's text.</summary>
    public Label yeniKorsanOzellikleriText => korsanEfsunOnayPenceresi.Question;

    /// <summary>Asks for the ship's five values.</summary>
    public void EfsunluKorsanSayfasiniAc() => Me?.EfsunluKorsanGosterSQL();

    /// <summary>Casts an enchantment, which rolls five new values.</summary>
    public void EfsunluKorsanEfsunBas() => Me?.KorsanaEfsunBasSQL();

    /// <summary>Applies the roll.</summary>
    public void EfsunluKorsanGerceklestir() => Me?.KorsanaEfsunGerceklestirSQL();

    /// <summary>Casts a special enchantment; each button sends its own id.</summary>
    public void EfsunluKorsanOzelEfsunBas(int id) => Me?.KorsanaEfsunOzelBasSQL(id);

    /// <summary>Shows the ship's five values.</summary>
    public void EfsunluKorsanSayfasiniDuzenle(int[] gelenDizi) =>
        korsanOzellikleriText.Text = Enchantment.Lines(gelenDizi);

    /// <summary>Shows a roll beside the values that it would replace.</summary>
    public void EfsunluKorsanDegistirmeSayfasiniAc(int[] gelenDizi, int[] yeniGelenDizi)
    {
        yeniKorsanOzellikleriText.Text = Enchantment.Comparison(gelenDizi, yeniGelenDizi);
        korsanEfsunOnayPenceresi.Ask(EfsunluKorsanGerceklestir);
    }

    private EnchantedPirateWindow OpenEnchantedPirate()
    {
        var window = Windows.Add(new EnchantedPirateWindow(EfsunluKorsanEfsunBas, EfsunluKorsanOzelEfsunBas));
        window.Opened += EfsunluKorsanSayfasiniAc;
        return window;
    }

    private QuestionWindow OpenEnchantmentComparison()
    {
        var window = Windows.Add(new QuestionWindow(Slot.Pirate, Icon.EnchantedPirate, Slot.Approve) { Width = 560 });
        window.Question.MaxLines = LongestComparison;
        return window;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 70)]
    private void OfferEnchantedPirate(MainMenuWindow menu) =>
        menu.AddEntry(Icon.EnchantedPirate, Slot.Pirate, EnchantedPirate.Open);
}
