namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Every bar of gold and diamonds that a market shows, to be kept up to date.</summary>
    private readonly List<(Label Gold, Label Diamonds)> purses = [];

    /// <summary>The gold picture of prices.</summary>
    public Picture altinSprite => Icon.Gold;

    /// <summary>The diamond picture of prices.</summary>
    public Picture elmasSprite => Icon.Diamond;

    /// <summary>Asks for the balances.</summary>
    public void AltinVeElmasimiziGuncelle() => Me?.AltinVeElmasimiziGuncelleSQL();

    /// <summary>A bar of the player's gold and diamonds, which follows the balances, then any other chips.</summary>
    public BalanceBar Purse(params IEnumerable<Widget> otherChips)
    {
        var (gold, diamonds) = (BalanceBar.Amount(), BalanceBar.Amount());
        purses.Add((gold, diamonds));
        ShowPurse(gold, diamonds);
        return new BalanceBar(
            [BalanceBar.Chip(Good.Gold, gold), BalanceBar.Chip(Good.Diamond, diamonds), .. otherChips]);
    }

    /// <summary>Shows the balances that the server last reported, wherever they appear.</summary>
    public void ShowBalances()
    {
        if (Me is { } me)
        {
            Status.ShowBalances(me.oyuncununParasi, me.oyuncununElmasi, me.oyuncununTecrubePuani);
        }

        purses.ForEach(purse => ShowPurse(purse.Gold, purse.Diamonds));
    }

    private void ShowPurse(Label gold, Label diamonds)
    {
        gold.Text = (Me?.oyuncununParasi ?? 0).Grouped;
        diamonds.Text = (Me?.oyuncununElmasi ?? 0).Grouped;
    }
}
