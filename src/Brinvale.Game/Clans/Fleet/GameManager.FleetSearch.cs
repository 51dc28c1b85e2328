namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The colour of a notice that reports a refusal.</summary>
    public static readonly Colour NoticeRed = new(1, 0, 0);

    /// <summary>The outcomes of a founding that the notice names; any other number below the wait is minutes.</summary>
    private static readonly Slot[] FoundingOutcomes =
        [Slot.NotEnoughDiamondsForFleet, Slot.FleetTagTaken, Slot.FleetNameTaken, Slot.FleetCreated];

    /// <summary>Looks up the fleet whose id is typed. Text that is no number asks nothing.</summary>
    public void KlanAra()
    {
        if (NumberTexts.ReadTyped(KlanYokObje.KlanTagBulText.Text) is { } id)
        {
            Me?.KlanAraSql(id);
        }
    }

    /// <summary>Shows the fleet found, or that there was none.</summary>
    public void KlanarasonucMenuDuzenle(string name, string leader, int id, int found)
    {
        var view = KlanYokObje;
        view.KlanBilgi.Visible = found != 0;
        if (found == 0)
        {
            view.KlanBulBildiriText.Text = Slot.FleetNotFound;
            return;
        }

        view.KlanAdBulunduText.Text = name;
        view.KlanLiderBulunduText.Text = leader;
        view.KlanIdBulunduText.Text = id.Digits;
        view.KlanBulBildiriText.Text = Phrase.Empty;
        view.KlanBulBildiriText.Colour = Colour.White;
    }

    /// <summary>Asks to join the fleet found. Before any fleet has been found, nothing is asked.</summary>
    public void KlanBasvur()
    {
        if (NumberTexts.ReadInt(KlanYokObje.KlanIdBulunduText.Text.ToString()) is { } id)
        {
            Me?.KlanBasvurSql(id);
        }
    }

    /// <summary>Shows the outcome of a request to join, or what is left of the wait.</summary>
    public void KlanBasvurMenuDuzenle(int slot, string waited)
    {
        var notice = KlanYokObje.KlanBulBildiriText;
        notice.Text = Slot.FromServer(slot);
        notice.Colour = NoticeRed;
        if (waited.Length == 0)
        {
            return;
        }

        var minutes = NumberTexts.ReadInt(waited) ?? 0;
        if (minutes < 0)
        {
            Log.Warning($"The server reported a request to join with {minutes} minutes waited.");
        }
        else if (minutes < FleetWait.Minutes)
        {
            notice.Text = FleetWait.Countdown(minutes);
        }
    }

    /// <summary>Founds a fleet with the name and tag typed, if they are long enough.</summary>
    public void KlanOlustur()
    {
        var view = KlanYokObje;
        var (name, tag) = (view.KlanAdInputText.Text, view.KlanTagText.Text);
        if (FleetFounding.IsWellFormed(name, tag))
        {
            Me?.KlanOlusturSql(name, tag);
            return;
        }

        view.KlanBildirimText.Text = Slot.FleetNameOrTagTooShort;
        view.KlanBildirimText.Colour = Colour.White;
    }

    /// <summary>Shows the outcome of a founding, or what is left of the wait, then looks at the fleet again.</summary>
    public void KlankurmadenemesisonucuMenuDuzenle(int outcome, bool founded)
    {
        var notice = KlanYokObje.KlanBildirimText;
        if (Array.IndexOf(FoundingOutcomes, new Slot(outcome)) >= 0)
        {
            // Only a fleet that now exists may be reported as founded.
            if (founded || outcome != Slot.FleetCreated.Number)
            {
                notice.Text = new Slot(outcome);
                notice.Colour = NoticeRed;
            }
        }
        else if (outcome < 0)
        {
            Log.Warning($"The server reported a founding with {outcome} minutes waited.");
        }
        else if (outcome < FleetWait.Minutes)
        {
            notice.Text = FleetWait.Countdown(outcome);
        }

        if (founded)
        {
            KlanYokObje.Visible = false;
            KlanVarObje.Visible = true;
        }

        KlaniVarmiKontrolEt();
    }

    /// <summary>
    /// Forgets the last search, application and founding, so that a player who leaves or is put out of his fleet
    /// finds the search as new, and not a request that was answered long ago.
    /// </summary>
    private void ClearFleetSearch()
    {
        var view = KlanYokObje;
        view.KlanBilgi.Visible = false;
        view.KlanTagBulText.Text = "";
        view.KlanAdInputText.Text = "";
        view.KlanTagText.Text = "";
        view.KlanBulBildiriText.Text = Phrase.Empty;
        view.KlanBildirimText.Text = Phrase.Empty;
    }
}
