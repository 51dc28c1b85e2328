using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// Two captains in windows side by side, each leading a fleet of his own: an alliance asked for by tag and accepted,
/// the war comparison, and a call for help that the ally hears.
/// </summary>
public sealed class FleetAllianceTests : IDisposable
{
    private const int Anne = 0;
    private const int Mary = 1;

    private readonly PlayedGame game = new(isWatched: true, windows: 2);

    private GameManager Hub => game.Twin.Hub;

    private DiplomacyPage Diplomacy => Hub.Diplomacy;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoLeadersAllyByTagSeeEachOthersTagInGreenCompareTheirFleetsAndHearTheAllysCallForAid()
    {
        game.Register("AnneBonny");
        var anne = Hub.Me!.oyuncununid;
        CallForAidWithoutAFleet(anne);
        var annes = Found(anne, "Sea Wolves", "SWF");

        game.LaunchAnother();
        game.Register("MaryRead");
        var mary = Hub.Me!.oyuncununid;
        var marys = Found(mary, "Grey Gulls", "GGL");

        game.Play(Anne);
        AskForAnAllianceByTag(annes, marys);
        game.Play(Mary);
        AcceptTheAlliance(annes, marys);

        game.Play(Anne);
        game.Press("Escape", Key.Escape);
        SeesPlate("MaryRead", "<color=green>[GGL]</color> MaryRead");
        game.Picture("alliance-7-green-tag-for-anne");

        Compare(annes, marys);

        game.Play(Mary);
        CallForAidThatTheAllyHears(mary);
        game.AssertNoError();
    }

    private void CallForAidWithoutAFleet(int player)
    {
        var calls = Calls(player);
        CallForAid();
        game.LookFor(sight => sight.Logbook == Slot.ItemNeedsFleet.Text ? sight : null, "the call refused");
        Assert.Equal(calls, Calls(player));
        game.Picture("alliance-1-call-without-fleet");
        game.Press("Escape", Key.Escape);
    }

    /// <summary>An unknown tag is not found; the other's, even in small letters, is asked and stored.</summary>
    private void AskForAnAllianceByTag(int own, int other)
    {
        OpenFleetPage(Slot.Diplomacy);
        Ask("XYZ");
        Assert.Contains(Slot.FleetNotFound.Text, game.SeesOnTop(Hub.FleetWindow).Texts);
        game.Picture("alliance-2-unknown-tag");
        Ask("ggl");
        Assert.Contains(Slot.RequestSent.Text, game.SeesOnTop(Hub.FleetWindow).Texts);
        game.WaitUntil(
            () => StoredDiplomacy(other) is { Requests: [var asked] } && asked == own, "the request in the store");
        Assert.Null(StoredDiplomacy(own));
        game.Picture("alliance-3-asked");
    }

    /// <summary>The asked fleet's leader accepts, and sees the asker's tag in green over her ship.</summary>
    private void AcceptTheAlliance(int asking, int own)
    {
        OpenFleetPage(Slot.Diplomacy);
        Assert.Contains("Sea Wolves [SWF]", game.SeesOnTop(Hub.FleetWindow).Texts);
        game.Picture("alliance-4-request");
        game.Click(Diplomacy.klanDiplomasiIstekKabulButon[0]);
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => StoredDiplomacy(own) is { Allies: [var ally], Requests: [] } && ally == asking
                && StoredDiplomacy(asking) is { Allies: [var other] } && other == own,
            "the alliance in both stores");
        Assert.Contains("Sea Wolves [SWF]", game.SeesOnTop(Hub.FleetWindow).Texts);
        Assert.True(Diplomacy.Empty.IsShown);
        game.Picture("alliance-5-accepted");
        game.Press("Escape", Key.Escape);
        SeesPlate("AnneBonny", "<color=green>[SWF]</color> AnneBonny");
        game.Picture("alliance-6-green-tag-for-mary");
    }

    /// <summary>Mary's call costs her one and shows its beacon, which Anne sees as she hears the call.</summary>
    private void CallForAidThatTheAllyHears(int caller)
    {
        var calls = Calls(caller);
        CallForAid();
        game.WaitUntil(() => Calls(caller) == calls - 1, "the call taken from the store");
        game.LookFor(sight => sight.Beacons.Count == 1 ? sight : null, "the beacon beside the caller");
        game.Picture("alliance-9-call-made");
        game.Press("Escape", Key.Escape);
        game.Play(Anne);
        var heard = $"{Slot.NeedsHelpAt.Text.Replace("(Tavrenik)", "MaryRead", StringComparison.Ordinal)} ";
        game.LookFor(
            sight => sight.Beacons.Count == 1
                && sight.Feed.Any(line => line.StartsWith(heard, StringComparison.Ordinal))
                ? sight
                : null,
            "the call's line in the feed and its beacon");
        game.Picture("alliance-10-call-heard");
    }

    /// <summary>Compares the own fleet with the other by its id on the war page, against the store's figures.</summary>
    private void Compare(int own, int other)
    {
        OpenFleetPage(Slot.War);
        var war = Hub.War;
        game.Fill(war.filoSavasInputField, other.Digits);
        game.Click(Slot.Find, within: war);
        game.TwinSea.Run(0.5);
        var shown = game.SeesOnTop(Hub.FleetWindow).Texts;
        // The page pairs each of the other fleet's figures with the own, the other's first.
        string[] figures = [.. Figures(other).Zip(Figures(own)).SelectMany(pair => new[] { pair.First, pair.Second })];
        Assert.Equal(figures, war.klanSavasTextler.Select(label => label.Text.ToString()));
        Assert.Contains(figures, shown.Contains);
        game.Picture("alliance-8-war");
        game.Press("Escape", Key.Escape);
    }

    /// <summary>A fleet's tag, kills, members, islands and gold, as the store holds them.</summary>
    private string[] Figures(int fleetId)
    {
        var fleet = game.Stored<StoredFleet>(fleetId)!;
        var members = Enumerable.Range(1, 2).Count(player => game.Stored<FleetMembership>(player)?.FleetId == fleetId);
        var islands = game.Stored<FleetIslandOwners>(0)?.Owners.Count(owner => owner == fleetId) ?? 0;
        return [fleet.Tag, fleet.Kills.Digits, members.Digits, islands.Digits, fleet.Gold.Digits];
    }

    /// <summary>Founds a fleet through the window; gives its id once the store holds the player as leader.</summary>
    private int Found(int player, string name, string tag)
    {
        var diamonds = game.Stored<Holdings>(player)![Good.Diamond];
        game.OpenFromMenu(Slot.Fleet, Hub.FleetWindow);
        var fleetId = game.FoundFleet(name, tag, player);
        Assert.Equal(tag, game.Stored<StoredFleet>(fleetId)!.Tag);
        Assert.Equal(diamonds - FleetFounding.Price.Count, game.Stored<Holdings>(player)![Good.Diamond]);
        game.SeesOnTop(Hub.FleetWindow);
        Assert.True(Hub.KlanVarObje.IsShown);
        game.Picture($"alliance-0-founded-{tag}");
        game.Press("Escape", Key.Escape);
        return fleetId;
    }

    private void OpenFleetPage(Slot page)
    {
        game.OpenFromMenu(Slot.Fleet, Hub.FleetWindow);
        game.Click(page, within: Hub.FleetWindow);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.FleetWindow);
    }

    private void Ask(string tag)
    {
        game.Fill(Diplomacy.klanTagDiplamasiInputField, tag);
        game.Click(Diplomacy.Actions[DiplomacyAction.AskAlliance - 1]);
        game.TwinSea.Run(0.5);
    }

    /// <summary>Uses the call for aid from the bag, which stays open.</summary>
    private void CallForAid()
    {
        game.OpenFromMenu(Slot.Bag, Hub.Bag);
        var row = BagRow.All.Select(row => row.Good).ToList().IndexOf(Good.CallForAid);
        game.Click(Hub.Bag.cantaMalzemeleri[row]);
        game.Click(Slot.Use, within: Hub.Bag);
        game.TwinSea.Run(0.5);
    }

    /// <summary>Looks until the other captain's ship shows this name line on its plate.</summary>
    private void SeesPlate(string name, string line) => game.LookFor(
        sight => sight.Captains.FirstOrDefault(captain => captain is { IsPlateShown: true } && captain.Name == name
            && captain.Plate == line),
        $"the plate \"{line}\"");

    private long Calls(int player) => game.Stored<Holdings>(player)?[Good.CallForAid] ?? 0;

    private FleetDiplomacy? StoredDiplomacy(int fleetId) => game.Stored<FleetDiplomacy>(fleetId);
}
