using System.Globalization;

namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The page of members that is showing.</summary>
    private int shownMembersPage;

    /// <summary>The own rank by which the member list last chose its buttons; none before the first list.</summary>
    private int? listedRank;

    /// <summary>The members of the own fleet, with the buttons that the own rank has.</summary>
    public FleetMembersPage FleetMembers => field ??= new FleetMembersPage(this);

    public IReadOnlyList<Widget> KlanUyeSayfalar => FleetMembers.KlanUyeSayfalar;

    /// <summary>The id of the member chosen to be put out, as decimal text; "-1" until a row is chosen.</summary>
    public string klandanislemoyuncuid { get; private set; } = "-1";

    /// <summary>Asks whether the chosen member is to be put out of the fleet.</summary>
    public QuestionWindow KlandanAtPencere =>
        field ??= Windows.Add(new QuestionWindow(Slot.KickMember, Icon.Fleet, Slot.Kick, Caption.Cancel));

    /// <summary>The name of the member to be put out.</summary>
    public Label AtilacakOyuncuText => KlandanAtPencere.Question;

    /// <summary>Asks whether the player means to leave the fleet.</summary>
    public QuestionWindow LeaveFleetQuestion =>
        field ??= Windows.Add(new QuestionWindow(Slot.LeaveFleet, Icon.Exit, Slot.LeaveFleet, Caption.Cancel));

    /// <summary>Asks whether the leader means to leave the fleet's islands to the administrators.</summary>
    public QuestionWindow IslandHandOverQuestion =>
        field ??= Windows.Add(new QuestionWindow(
            Slot.TransferFleetIsland,
            Icon.FleetTower,
            Slot.TransferFleetIsland,
            Caption.Cancel));

    /// <summary>Asks for the members of the own fleet.</summary>
    public void KlanUyeGoster() => Me?.KlanUyeGosterSql();

    /// <summary>Writes a row for each member, as far as every list reaches, with the buttons of the rank.</summary>
    public void KlanUyeGosterMenuDuzenle(FleetMemberList list)
    {
        var page = FleetMembers;
        if (list.Count < 0 || list.Count > FleetMembersPage.Rows || list.Count > list.Covered)
        {
            Log.Warning($"The server listed {list.Count} members, of which {list.Covered} can be shown.");
        }

        foreach (var row in Enumerable.Range(0, FleetMembersPage.Rows))
        {
            page.MemberRows[row].Visible = false;
            page.KlanUyeAdText[row].Text = Phrase.Empty;
            page.KlanUyeTecrube[row].Text = Phrase.Empty;
            page.RankLabels[row].Text = Phrase.Empty;
            page.IdLabels[row].Text = Phrase.Empty;
            page.KlanUyeAtButon[row].Visible = false;
            page.KlanUyeRutbeButon[row].Visible = false;
            page.KlanUyeSubayButon[row].Visible = false;
        }

        foreach (var row in Enumerable.Range(0, list.Covered))
        {
            FillMemberRow(row, list);
        }

        var filledPages = (list.Covered + FleetMembersPage.RowsPerPage - 1) / FleetMembersPage.RowsPerPage;
        foreach (var (number, button) in page.PageButtons.Index())
        {
            button.Visible = filledPages > 1 && number < filledPages;
        }

        KlanUyeSayfaAc(Math.Clamp(shownMembersPage, 0, Math.Max(filledPages - 1, 0)));
        listedRank = list.OwnRank;
    }

    /// <summary>Shows one page of members and hides the others.</summary>
    public void KlanUyeSayfaAc(int page)
    {
        if (page is < 0 or >= FleetMembersPage.Pages)
        {
            return;
        }

        foreach (var (number, shown) in KlanUyeSayfalar.Index())
        {
            shown.Visible = number == page;
            FleetMembers.PageButtons[number].Enabled = number != page;
        }

        shownMembersPage = page;
    }

    /// <summary>The co-leader button: the server decides which way the rank goes, as the caption says.</summary>
    public void KlanUyeRutbeYukselt(Filopanelioyuncuid button) => Me?.KlanUyeRutbeSql(button.oyuncuid);

    /// <summary>The officer button: the server decides which way the rank goes, as the caption says.</summary>
    public void KlanUyeSubayRutbeYukselt(Filopanelioyuncuid button) =>
        Me?.KlanUyeSubayRutbeYukseltSql(button.oyuncuid);

    /// <summary>Remembers the row's member and asks whether to put them out.</summary>
    public void KlanUyeAt(Filopanelioyuncuid button)
    {
        var page = FleetMembers;
        var row = Enumerable.Range(0, FleetMembersPage.Rows)
            .FirstOrDefault(row => page.KlanUyeAtButon[row] == button, -1);
        if (row < 0)
        {
            return;
        }

        AtilacakOyuncuText.Text = page.KlanUyeAdText[row].Text;
        klandanislemoyuncuid = button.oyuncuid.ToString(CultureInfo.InvariantCulture);
        KlandanAtPencere.Ask(KlandanGercektenAt);
    }

    /// <summary>Puts the member last chosen out of the fleet.</summary>
    public void KlandanGercektenAt() => Me?.KlandanUyeAtSql(klandanislemoyuncuid);

    /// <summary>Asks whether the player means to leave, and leaves if so; a leader learns who takes over.</summary>
    public void AskToLeaveFleet() => LeaveFleetQuestion.Ask(
        Me?.oyuncununklanuyetagid == FleetRanks.Leader
            ? Phrase.Of($"{Slot.ConfirmLeaveFleet}\n{Caption.FleetLeaderLeaves}")
            : Slot.ConfirmLeaveFleet,
        KlandanCik);

    /// <summary>Leaves the fleet.</summary>
    public void KlandanCik() => Me?.KlandanCikSql();

    /// <summary>Hands the lead to the player whose id the field holds; no id above 0, no request.</summary>
    public void KlanLiderlikAktar(TextField field)
    {
        if (NumberTexts.ReadTyped(field.Text) is > 0 and var id)
        {
            Me?.KlanLiderlikAktar(id);
        }
    }

    /// <summary>
    /// Asks for the new name, the new tag or both, as far as each is long enough; with neither, says what they need.
    /// </summary>
    public void KlanTagAdGuncelle()
    {
        var page = FleetMembers;
        var (name, tag) = (page.FiloAdiGuncelleInputField.Text, page.FiloTagiGuncelleInputField.Text);
        var hasTag = tag.Length == FleetFounding.TagLength;
        if (name.Length >= FleetFounding.ShortestName)
        {
            Me?.KlanAdTagGuncelleSQL(name, hasTag ? tag : "");
        }
        else if (hasTag)
        {
            Me?.KlanAdTagGuncelleSQL("", tag);
        }
        else
        {
            KlanBildirimMenuDuzenle(Slot.FleetNameOrTagTooShort.Number);
        }

        page.FiloAdiGuncelleInputField.Text = "";
        page.FiloTagiGuncelleInputField.Text = "";
    }

    /// <summary>Asks whether the leader means to leave the islands to the administrators, and does so if yes.</summary>
    public void AskToLeaveIslands() => IslandHandOverQuestion.Ask(Slot.ConfirmTransferFleetIsland, KlanAdmineBirak);

    /// <summary>Leaves the fleet's islands to the administrators' fleet.</summary>
    public void KlanAdmineBirak() => Me?.KlanAdmineBirakSQL();

    /// <summary>Each button that the own rank has for the member is captioned with where it leads, and shown.</summary>
    private void FillMemberRow(int row, FleetMemberList list)
    {
        var page = FleetMembers;
        var rank = FleetMemberActions.Parse(list.Ranks[row]);
        page.MemberRows[row].Visible = true;
        page.KlanUyeAdText[row].Text = list.Names[row];
        page.KlanUyeTecrube[row].Text = list.Experience[row];
        page.RankLabels[row].Text = rank > 0 ? FleetMemberActions.Name(rank) : Phrase.Empty;
        if (NumberTexts.ReadInt(list.Ids[row]) is not { } id)
        {
            Log.Warning($"The server listed member \"{list.Ids[row]}\", which is no player id.");
            return;
        }

        page.IdLabels[row].Text = Phrase.Of($"[{id.Digits}]");
        var own = list.OwnRank;
        Offer(page.KlanUyeAtButon[row], FleetMemberActions.MayKick(own, rank) ? Slot.Kick : null, id);
        Offer(page.KlanUyeRutbeButon[row], RankCaption(FleetMemberActions.CoLeaderButton(own, rank)), id);
        Offer(page.KlanUyeSubayButon[row], RankCaption(FleetMemberActions.OfficerButton(own, rank)), id);
    }

    private static Slot? RankCaption(int? rank) => rank is { } given ? FleetMemberActions.Name(given) : null;

    private static void Offer(Filopanelioyuncuid button, Slot? caption, int id)
    {
        if (caption is not { } shown)
        {
            return;
        }

        button.Caption.Text = shown;
        button.oyuncuid = id;
        button.Visible = true;
    }

    [Joins(nameof(FillFleet), FleetPage.Members)]
    private void AddMembersPage(TabbedWindow fleet) => fleet.AddPage(Slot.Members, FleetMembers, KlanUyeGoster);

    /// <summary>
    /// A rank that another member changed shows first in the has-fleet reply; the list then has the wrong buttons.
    /// The island hand-over is offered only while the fleet holds an island.
    /// </summary>
    [Joins(nameof(FleetShown))]
    private void FollowOwnRank(FleetReport report)
    {
        FleetMembers.KlanAdmineBirakButon.Visible = report.IslandState > 0;
        if (listedRank is { } listed && listed != report.Rank)
        {
            KlanUyeGoster();
        }
    }

    [Joins(nameof(ShowRankControls))]
    private void ShowMemberControls(int rank)
    {
        var page = FleetMembers;
        var leads = rank == FleetRanks.Leader;
        page.LeaderControls.Visible = leads;
        page.KlanAdDegistimePencere.Visible = leads;
        page.KlandanCikButon.Visible = rank > 0;
    }
}
