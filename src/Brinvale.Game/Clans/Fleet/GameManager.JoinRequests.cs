namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The requests to join the own fleet.</summary>
    public JoinRequestsWindow JoinRequests => field ??= Windows.Add(new JoinRequestsWindow(this));

    /// <summary>Opens the requests to join under the fleet's name, and asks for them.</summary>
    public void KlanIstek()
    {
        JoinRequests.filoadibasvurular.Text = FiloAdiText.Text;
        JoinRequests.Open();
        Me?.KlanIstekGosterSql();
    }

    /// <summary>Shows a row for each request, as far as every list reaches.</summary>
    public void KlanIstekGosterMenuDuzenle(int count, string[] ids, string[] names, string[] experience)
    {
        var window = JoinRequests;
        var covered = Math.Min(Math.Min(ids.Length, names.Length), experience.Length);
        if (count < 0 || count > covered)
        {
            Log.Warning($"The server listed {count} requests to join with {covered} entries in every list.");
        }

        foreach (var row in Enumerable.Range(0, JoinRequestsWindow.Rows))
        {
            window.IstekSatirlari[row].Visible = false;
            window.OyuncuIstekAdText[row].Text = Phrase.Empty;
            window.OyuncuIstekTecrubeText[row].Text = Phrase.Empty;
        }

        var shown = 0;
        foreach (var row in Enumerable.Range(0, Math.Clamp(Math.Min(count, covered), 0, JoinRequestsWindow.Rows)))
        {
            if (NumberTexts.ReadInt(ids[row]) is not (>= 0 and var id))
            {
                Log.Warning($"The server listed a request to join from player \"{ids[row]}\".");
                continue;
            }

            window.IstekSatirlari[row].Visible = true;
            window.OyuncuIstekAdText[row].Text = names[row];
            window.OyuncuIstekTecrubeText[row].Text = experience[row];
            window.KlanaIstekKabulButon[row].oyuncuid = window.KlanaIstekReddetButon[row].oyuncuid = id;
            shown++;
        }

        window.Empty.Visible = shown == 0;
        window.Heads.Visible = shown > 0;
    }

    /// <summary>Takes the player of the row into the fleet.</summary>
    public void KlanaKabulEt(Filopanelioyuncuid button) => Me?.KlanaIstekKabulEtSql(button.oyuncuid);

    /// <summary>Turns the row's request down.</summary>
    public void KlanaIstekReddet(Filopanelioyuncuid button) => Me?.KlanaIstekReddetSql(button.oyuncuid);
}
