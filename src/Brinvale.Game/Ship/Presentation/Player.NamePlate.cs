namespace Brinvale.Game;

public sealed partial class Player
{
    private const int NoRank = -1;

    /// <summary>The sprite that stands in for a missing rank beside a war rank.</summary>
    private const int BlankRankSprite = 16;

    public NamePlate Plate => field ??= NamePlate.Attach(Object, Body?.Look);

    /// <summary>The name after the fleet's tag in yellow.</summary>
    public Phrase TargetName { get; private set; }

    /// <summary>The ship belongs to the own fleet or an allied one.</summary>
    public bool OyuncuDostumuzmuLocal =>
        IsFleetMate || (oyuncununklanid > 0 && gm.dostKlanIdler.Contains(oyuncununklanid));

    private bool IsFleetMate => oyuncununklanid > 0 && oyuncununklanid == gm.Me?.oyuncununklanid;

    private string TagColour => IsLocalPlayer || IsFleetMate || oyuncununklanid <= 0 ? "yellow"
        : OyuncuDostumuzmuLocal ? "green"
        : "red";

    private static int RankOf(string text) =>
        NumberTexts.ReadInt(text) is >= 0 and var rank ? rank : NoRank;

    /// <summary>The hook of the name and the fleet's tag: writes the name line.</summary>
    private void SyncOyuncuAdiYazdir()
    {
        var (rank, warRank) = (RankOf(rutbe), RankOf(savasrutbe));
        var line = Tagged(TagColour);
        if (rank != NoRank || warRank != NoRank)
        {
            var sprite = rank == NoRank ? BlankRankSprite : rank;
            line = Phrase.Of($"<sprite={sprite}> {line} <sprite name=savas{warRank}>");
        }

        line += gm.idGozukmelimiMod ? Phrase.Of($"\n<size=80%>ID:{oyuncununid}</size>") : Phrase.Empty;
        Plate.oyuncuadi.Text = oyuncununmadalyasi == PrimeSet.All ? Phrase.Of($"<color=#00FFFF>{line}</color>") : line;
        Object.Name = oyuncuadi.Length > 0 ? oyuncuadi : Object.Name;
        TargetName = Tagged("yellow");
        if (IsLocalPlayer)
        {
            gm.Status.PlayerName.Text = oyuncuadi;
        }

        RefreshLook();
    }

    /// <summary>The hook of the medals: writes the second line, and the first, which all seven colour.</summary>
    private void SyncOyuncuIdYazdir()
    {
        var medals = PrimeSet.Members(oyuncununmadalyasi).Select(prime => Phrase.Of($"<sprite name=madalya{prime}>"));
        Plate.oyuncuid.Text =
            gemibotkullaniyor && !IsLocalPlayer ? Phrase.Of($"<size=62%><color=yellow>{Slot.AssistantCaptain}</color>")
            : !gm.kemikGuverteMod ? Phrase.Of($"<size=75%>{Phrase.Join("", medals)}")
            : oyuncununkemikguvertesi >= 1 ? Phrase.Of($"<sprite name=kemik{oyuncununkemikguvertesi}>")
            : Phrase.Empty;
        SyncOyuncuAdiYazdir();
    }

    /// <summary>Also after anything that changes who is a friend, and after a change of options.</summary>
    [Joins(nameof(StartOnClient))]
    public void RefreshPlate()
    {
        Plate.OyuncuAdiBoyutunuAyarla();
        SyncOyuncuIdYazdir();
    }

    private Phrase Tagged(string tagColour) =>
        klantagi.Length == 0 ? oyuncuadi : Phrase.Of($"<color={tagColour}>[{klantagi}]</color> {oyuncuadi}");

    [Joins(nameof(EnterGame), LoginStep.NamePlates)]
    private static void RefreshPlates() => gm.RefreshShips();
}
