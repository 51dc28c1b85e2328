namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The farthest that a ship can be plundered from.</summary>
    private const float PlunderReach = 6;

    /// <summary>A ship can be plundered at this share of its health or less.</summary>
    private const float PlunderShare = 0.1f;

    private const double PlunderButtonSeconds = 0.5;

    /// <summary>The plunder outcomes that the server reports.</summary>
    private const int OncePerDay = 0, NoReapers = 1, Succeeded = 2, Failed = 3, Friend = 4;

    /// <summary>When the plunder button was last brought up to date.</summary>
    private double yagmaButonYenilemeZamani = double.NegativeInfinity;

    public PlunderButton PlunderButton => field ??= new PlunderButton(GemiyiYagmala);

    /// <summary>What covers the plunder button while there is nothing to plunder.</summary>
    public IReadOnlyList<Widget> yagmaAktifObje => field ??= [PlunderButton.Veil, PlunderButton.Padlock];

    /// <summary>The target is a player's ship, nearly sunk and close by.</summary>
    private bool CanPlunder =>
        hedefgemi is { Tag: Player.Tag } target && target.Get<Player>() is { } ship && MyShip is { } own
        && PlunderAllows(ship.Can, ship.MaksCan, Vector3.Distance(own.Position, target.Position));

    /// <summary>A ship with this health, this far away, can be plundered. The limit rounds halves to even.</summary>
    public static bool PlunderAllows(int health, int maximum, float distance) =>
        health > 0 && health <= (int)MathF.Round(maximum * PlunderShare) && distance <= PlunderReach;

    /// <summary>Uncovers the plunder button while there is something to plunder.</summary>
    public void GemiYagmalaButonGorunurluk() => ShowPlunderCover(!CanPlunder);

    /// <summary>The plunder button and key.</summary>
    public void GemiyiYagmala()
    {
        if (CanPlunder)
        {
            Me?.GemiyiYagmalaSunucu(hedefgemi);
        }
        else
        {
            ShowPlunderCover(true);
        }
    }

    /// <summary>Writes the plunderer's line.</summary>
    public void Plundered(int code, long gold, int reapers, string name)
    {
        var line = code switch
        {
            OncePerDay => Slot.PlunderOncePerDay,
            NoReapers => Slot.NoReaperPirates,
            Succeeded => Phrase.Of(
                $"{Slot.PlunderSucceeded.Fill(("(Tavrenik)", name))} {gold.Grouped} {Slot.Gold}{Lost(reapers)}"),
            Failed => Slot.PlunderFailed.Fill(("(Tavrenik)", name), ("(100)", reapers.Grouped)),
            Friend => Slot.CannotPlunderFriend,
            _ => (Phrase?)null,
        };
        Report(line, code);
    }

    /// <summary>Writes the line of the one plundered.</summary>
    public void PlunderedBy(int code, long gold, int reapers, string name)
    {
        var head = Slot.PlunderedBy.Fill(("(Tavrenik)", name));
        var line = code switch
        {
            Succeeded => Phrase.Of($"{head} -{gold.Grouped} {Slot.Gold}{Lost(reapers)}"),
            Failed => Phrase.Of($"{head} <b>-{reapers.Grouped}</b> {Slot.ReaperPirate}"),
            _ => (Phrase?)null,
        };
        Report(line, code);
    }

    private static Phrase Lost(int reapers) =>
        reapers > 0 ? Phrase.Of($", <b>-{reapers.Grouped}</b> {Slot.ReaperPirate}") : Phrase.Empty;

    private void Report(Phrase? line, int code)
    {
        if (line is { } written)
        {
            SonOLayYazdir(written);
        }

        if (code == Succeeded)
        {
            AltinVeElmasimiziGuncelle();
        }
    }

    /// <remarks>By index: it runs in every frame without a target, where an enumerator would be garbage.</remarks>
    private void ShowPlunderCover(bool isCovered)
    {
        for (var index = 0; index < yagmaAktifObje.Count; index++)
        {
            yagmaAktifObje[index].Visible = isCovered;
        }
    }

    [Joins(nameof(UpdateFeatures), 210)]
    private void RefreshPlunderButton()
    {
        if (hedefgemi is null || Clock.Time > yagmaButonYenilemeZamani + PlunderButtonSeconds)
        {
            yagmaButonYenilemeZamani = Clock.Time;
            GemiYagmalaButonGorunurluk();
        }
    }

    [Joins(nameof(FillGameView), 95)]
    private void PlacePlunderButton(GameView view) => view.BottomRight.Add(PlunderButton);

    [Joins(nameof(BindKeys))]
    private void BindPlunderKey(KeyBindings keys) => keys.On(KeyAction.Plunder, GemiyiYagmala);
}
