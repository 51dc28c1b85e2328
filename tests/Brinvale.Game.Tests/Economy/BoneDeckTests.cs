/*
 * Drives the bone deck upgrade page from a test client and compares its level, cost and picture
 * with what the server holds. xUnit builds a new instance per test, so each test has its own sea
 * and its own freshly joined player. A step sends input or a server reply, then runs the sea for a
 * moment so that the messages arrive before anything is asserted. Open must come before Page is
 * clicked or read.
 */
namespace Brinvale.Game.Tests;

public sealed class BoneDeckTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public BoneDeckTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private BoneDeckPage Page => anne.Hub.BoneDeck;

    [Fact]
    public void RaisingTheDeckShowsTheNewLevelItsCostAndItsBadge()
    {
        anne.Hub.SetOption(PreferenceKey.BoneDeckBadge, 1);
        sea.Give(anne, Good.Bone, 7);
        Open();
        Assert.Equal(($"{Slot.LevelLabel.Text}0", "<color=lime>5 / 7</color>"), Shown());
        Assert.Same(Icon.Bone, Page.Material.Picture);

        anne.Click(Page.Upgrade);
        sea.Run(0.5);
        // The first level took 5 of the 7 bones, leaving 2, and the next costs 10. The text reads
        // cost / held and turns red once the holding no longer covers the cost.
        Assert.Equal(($"{Slot.LevelLabel.Text}1", "<color=red>10 / 2</color>"), Shown());
        Assert.Contains("<sprite name=kemik1>", anne.Me.Plate.oyuncuid.Text.ToMarkup());
        Assert.Equal(1, sea.Server.Store.Read<BoneDeck>(anne.Me.oyuncununid).Level);

        // With 2 bones against a cost of 10, this click must change neither the level nor the
        // holding.
        anne.Click(Page.Upgrade);
        sea.Run(0.5);
        Assert.Equal((1, 2), (anne.Me.oyuncununkemikguvertesi, (int)sea.Holding(anne, Good.Bone)));

        sea.StopServer();
        sea.StartServer();
        Assert.Equal(1, sea.Join("AnneBonny").Me.oyuncununkemikguvertesi);
    }

    [Fact]
    public void EachLevelCostsItsTierAndTheHighestHidesTheUpgrade()
    {
        (int Level, int Bone, int Crystal, string Cost, Picture? Material)[] cases =
        [
            (0, 4, 0, "<color=red>5 / 4</color>", Icon.Bone),
            (0, 5, 0, "<color=lime>5 / 5</color>", Icon.Bone),
            (7, 40, 0, "<color=lime>40 / 40</color>", Icon.Bone),
            (8, 0, 5, "<color=lime>5 / 5</color>", Icon.Crystal),
            (15, 99, 39, "<color=red>40 / 39</color>", Icon.Crystal),
            (16, 99, 99, "<color=red>40 / 39</color>", null),
            (3, 20, 0, "<color=lime>20 / 20</color>", Icon.Bone),
        ];
        Open();
        // Up to level 7 a step costs 5 × (level + 1) bones, so level 7 asks 40. From level 8 the
        // price starts again at 5, in crystals. Level 16 keeps the text of the last price but
        // hides button and picture, and the final row drops back to 3 to prove that they return.
        foreach (var (level, bone, crystal, cost, material) in cases)
        {
            sea.Change(anne, ship => ship.oyuncununkemikguvertesi = level);
            sea.OnServer(anne).KemikGuverteMenusunuGosterSQLVeriDonus([bone, crystal]);
            sea.Run(0.25);
            var shown = Shown();
            Assert.Equal(($"{Slot.LevelLabel.Text}{level}", cost), shown);
            Assert.Equal(material is not null, Page.Upgrade.IsShown && Page.Material.IsShown);
            Assert.Same(material ?? Page.Material.Picture, Page.Material.Picture);
        }
    }

    [Fact]
    public void ABadReplyIsLoggedAndChangesNothing()
    {
        Open();
        var before = Shown();
        // One number is too few and a negative holding is invalid, hence two warnings.
        sea.OnServer(anne).KemikGuverteMenusunuGosterSQLVeriDonus([5]);
        sea.OnServer(anne).KemikGuverteMenusunuGosterSQLVeriDonus([5, -1]);
        sea.Run(0.25);
        Assert.Equal(2, anne.Log.Warnings.Count);
        Assert.Equal(before, Shown());
    }

    private void Open()
    {
        anne.Hub.Inventory.Open();
        anne.Click(Slot.BoneDeck, within: anne.Hub.Inventory);
        sea.Run(0.25);
    }

    private (string Level, string Cost) Shown() =>
        (anne.Hub.kemikGuverteLevelText.Text.ToString(), anne.Hub.kemikGuverteGelistirmeMiktarText.Text.ToMarkup());
}
