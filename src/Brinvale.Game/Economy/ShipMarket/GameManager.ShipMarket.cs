namespace Brinvale.Game;

// The locks follow what the server last reported, both ways, so that a second account on this client starts locked.
public sealed partial class GameManager
{
    private const string NoNextShip = "MAX";

    private static readonly int Ship17Flag = FlagOf(ShipyardData.GrandAdmiralType);
    private static readonly int Ship89Flag = FlagOf(ShipyardData.SeaSovereignType);

    private ShipMarketPage? eliteShips;
    private ShipMarketPage? specialShips;
    private ShipMarketPage? battleShips;
    private bool[] ownedSpecialShips = new bool[ShipCatalogue.Special.Count];
    private int battlePoints;

    /// <summary>The elite points that open each elite ship: none for the sloop, then where each level starts.</summary>
    public static IReadOnlyList<long> Gemielitpuanlar { get; } = [0, .. Levels.EliteBounds];

    /// <summary>The cards of the elite ships, whose locks the elite points lift.</summary>
    public IReadOnlyList<OfferCard> elitGemilerKilit => eliteShips?.Cards ?? [];

    /// <summary>The cards of the battle ships, whose locks the battle points lift.</summary>
    public IReadOnlyList<OfferCard> savasPuaniKilitler => battleShips?.Cards ?? [];

    /// <summary>The cards of the special ships, whose locks owning them lifts.</summary>
    public IReadOnlyList<OfferCard> ozelGemiKilitler => specialShips?.Cards ?? [];

    /// <summary>The sale of a special ship that the purchase question is about.</summary>
    public int marketOzelGemiID { get; private set; }

    /// <summary>The question before a special ship is bought.</summary>
    public PurchaseDialog marketOzelGemiSatinAlmaObje =>
        field ??= Windows.Add(new PurchaseDialog(Slot.SpecialShips, Icon.Shipyard));

    public Label marketOzelGemiSatinAlmaMenusuText => marketOzelGemiSatinAlmaObje.Question;

    /// <summary>The player's elite or battle points.</summary>
    public Label elitGemiBizdekiPuanText => field ??= new Body { Style = Theme.Strong };

    /// <summary>The elite or battle points that open the next ship.</summary>
    public Label elitGemiGerekliPuanText => field ??= new Body();

    private Column PointLines => field ??= new(elitGemiBizdekiPuanText, elitGemiGerekliPuanText) { Gap = Space.Tiny };

    /// <summary>The threshold above the points, in digits; "MAX" past the last.</summary>
    public static string ElitPuanTextDondur(long elitpuan) => NextThreshold(Gemielitpuanlar.Skip(1), elitpuan);

    /// <summary>The threshold above the battle points, in digits; "MAX" past the last.</summary>
    public static string SavasPuanTextDondur(int savaspuan) =>
        NextThreshold(ShipyardData.Ships.BattlePoints, savaspuan);

    /// <summary>The button of a ship. Without full health, or short of its elite points, it does nothing.</summary>
    public void GemiDegistir(int gemiId)
    {
        if (Me is not { } me || me.Can < me.MaksCan)
        {
            return;
        }

        var eliteIndex = ShipyardData.IndexIn(ShipCatalogue.Elite, gemiId);
        if (eliteIndex is { } index && me.oyuncuelitpuan < Gemielitpuanlar[index])
        {
            return;
        }

        me.GemiDegistirControl(gemiId);
    }

    /// <summary>Locks the elite ships that the points do not reach, opens the others and shows the points.</summary>
    public void TersaneMenusuKilitleriDuzenle()
    {
        var points = Me?.oyuncuelitpuan ?? 0;
        foreach (var (index, card) in elitGemilerKilit.Index())
        {
            var needed = Gemielitpuanlar[index];
            card.Lock(points < needed, OpensAt(Caption.OpensAtElitePoints, needed));
        }

        GemiMarketElitPuanYazdir();
    }

    public void GemiMarketElitPuanYazdir()
    {
        var points = Me?.oyuncuelitpuan ?? 0;
        elitGemiBizdekiPuanText.Text = Phrase.Of($"{Slot.CurrentElitePoints} : {points.Grouped}");
        elitGemiGerekliPuanText.Text = Phrase.Of(
            $"{Slot.ElitePointsForNextShip} : {GelenSayiyiNoktaliYapDondur(ElitPuanTextDondur(points))}");
    }

    /// <summary>Asks for the battle points.</summary>
    public void GemiMarketSavasPuanYazdir() => Me?.TersaneSavasPuaniArayuzGetirSQL();

    /// <summary>Empties the lines of points and asks which special ships the player owns.</summary>
    public void GemiMarketOzelGemilerMenuDuzenle()
    {
        elitGemiBizdekiPuanText.Text = elitGemiGerekliPuanText.Text = Phrase.Empty;
        Me?.OzelMarketHangiGemilerVar();
    }

    /// <summary>Asks whether to buy the special ship of a sale; a number that sells none opens nothing.</summary>
    public void MarketOzelGemiSatinAlmaMenusunuAc(int hangiGemi)
    {
        if (ShipyardData.Sale(hangiGemi) is not { Price: var price } sale)
        {
            return;
        }

        var name = ShipCatalogue.Special.First(ship => ship.Type == sale.Ship).Name;
        var what = Phrase.Of($" <color=yellow>{name} [{price.Count} {Currencies.Name(price.Good)}]</color>");
        marketOzelGemiID = hangiGemi;
        marketOzelGemiSatinAlmaObje.Ask(PurchaseDialog.Asking(what), () => OzelGemiSatinAl(hangiGemi));
    }

    /// <summary>Buys the special ship that the question named.</summary>
    public void OzelGemiSatinAl(int hangiGemi) => Me?.OzelGemiSatinAlSQL(hangiGemi);

    public void ShowBattlePoints(int points)
    {
        if (points < 0)
        {
            Log.Warning($"The server reported {points} battle points.");
            return;
        }

        // An answer that comes after the player has turned to another page leaves that page's lines alone.
        if (PointLines.Parent == battleShips?.Points)
        {
            elitGemiBizdekiPuanText.Text = Phrase.Of($"{Slot.CurrentBattlePoints} : {points.Grouped}");
            elitGemiGerekliPuanText.Text = Phrase.Of(
                $"{Slot.BattlePointsForNextShip} : {GelenSayiyiNoktaliYapDondur(SavasPuanTextDondur(points))}");
        }

        battlePoints = points;
        LockBattleShips();
    }

    /// <summary>
    /// Opens the special ships that the flags mark as owned and locks the others. The flags of ships 17 and 89 count
    /// towards the elite bonuses even from a list of the wrong length, as long as it reaches them.
    /// </summary>
    public void OzelGemilerMenuDuzenle(int[] flags)
    {
        if (flags.Length == ShipCatalogue.Special.Count)
        {
            ownedSpecialShips = [.. flags.Select(flag => flag == 1)];
            LockSpecialShips();
        }
        else
        {
            Log.Warning($"The server listed {flags.Length} special ships, not {ShipCatalogue.Special.Count}.");
        }

        if (flags.Length > Math.Max(Ship17Flag, Ship89Flag) && Me is { } me)
        {
            var owned = (flags[Ship17Flag] == 1 ? 1 : 0, flags[Ship89Flag] == 1 ? 1 : 0);
            if (owned != (me.oyuncunungemi17varmi, me.oyuncunungemi89varmi))
            {
                (me.oyuncunungemi17varmi, me.oyuncunungemi89varmi) = owned;
                me.ElitPuanLeveliniHesapla(me.oyuncuelitpuan);
            }
        }
    }

    /// <summary>After a login, nothing of the last account's ships stands until the server has said.</summary>
    public void ForgetShipyardLocks()
    {
        ownedSpecialShips = new bool[ShipCatalogue.Special.Count];
        battlePoints = 0;
        LockSpecialShips();
        LockBattleShips();
        TersaneMenusuKilitleriDuzenle();
    }

    private static int FlagOf(int specialType) => ShipyardData.IndexIn(ShipCatalogue.Special, specialType)!.Value;

    private static Phrase OpensAt(Caption lockText, long points) => ((Phrase)lockText).Fill(("(100)", points.Grouped));

    private static string NextThreshold(IEnumerable<long> thresholds, long points) =>
        thresholds.FirstOrDefault(threshold => threshold > points, -1) is var next and >= 0 ? next.Digits : NoNextShip;

    private void LockBattleShips()
    {
        foreach (var (index, card) in savasPuaniKilitler.Index())
        {
            var needed = ShipyardData.Ships.BattlePoints[index];
            card.Lock(battlePoints < needed, OpensAt(Caption.OpensAtBattlePoints, needed));
        }
    }

    private void LockSpecialShips()
    {
        foreach (var (index, card) in ozelGemiKilitler.Index())
        {
            card.Lock(!ownedSpecialShips[index], SpecialShipTerms.All[index].Way);
        }
    }
}
