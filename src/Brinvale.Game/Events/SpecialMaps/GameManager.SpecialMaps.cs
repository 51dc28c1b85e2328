namespace Brinvale.Game;

// The special maps' panel, their entries and the way back to the safe map.
public sealed partial class GameManager
{
    /// <summary>How long a finished bonus room is kept before the ship leaves it.</summary>
    private const double LeavingSeconds = 5;

    /// <summary>How long after a leave command the panel asks again, by when the ship's map has changed.</summary>
    private const double RefreshAfterLeavingSeconds = 0.5;

    /// <summary>The ships of each wave but the last, as the counter shows them.</summary>
    private const int CounterShipsPerWave = 5;

    /// <summary>The leave that a finished room has scheduled, until it runs or is cancelled.</summary>
    private Routine? leavingTimer;

    public SpecialMapsWindow SpecialMaps => field ??= OpenSpecialMaps();

    /// <summary>The count of the bonus maps panel, as the server sent it.</summary>
    public Label bizdekiBonusMapSayisiText => SpecialMaps.MapPieces;

    /// <summary>The button that leaves a special map, over the sea while the ship is on one.</summary>
    public TextButton bonusHaritaGeriDonButon => field ??= new PlainButton(
        Caption.LeaveMap, BonusHaritadanDon, Icon.LeaveMap)
    {
        Anchor = Anchor.Centre,
        Visible = false,
    };

    /// <summary>Asks for the count that the bonus maps panel shows.</summary>
    public void BonusMapArayuzAc() => Me?.BonusMapSayiCekSQL();

    /// <summary>Shows the count as it came, and the return button on a special map only.</summary>
    public void BonusMapArayuzDuzenle(string gelenSandikSayisi)
    {
        bizdekiBonusMapSayisiText.Text = gelenSandikSayisi;
        ShowReturnButton();
    }

    /// <summary>A bonus map's teleport button.</summary>
    public void BonusHaritayaGit(int haritaID) => Me?.BonusHaritaHaritaDegistir(haritaID);

    /// <summary>A raid map's teleport button.</summary>
    public void RaidHaritayaGit(int haritaID) => Me?.RaidHaritaHaritaDegistir(haritaID);

    /// <summary>The emperor map's teleport button.</summary>
    public void EmperorHaritayaGit(int haritaID) => Me?.EmperorBonusHaritaDegistir(haritaID);

    /// <summary>Leaves the special map that the ship is on.</summary>
    public void BonusHaritadanDon()
    {
        StopLeavingTimer();
        AmiralSayacText.Text = "";
        if (Me is not { } me)
        {
            return;
        }

        if (me.harita is >= SpecialMap.RaidPve and <= SpecialMap.Emperors)
        {
            RaidHaritadanDon(0);
        }
        else
        {
            me.BonusHaritaGeriDon();
        }

        After(RefreshAfterLeavingSeconds, BonusMapArayuzAc);
    }

    /// <summary>Returns from a raid or the emperor map: 0 by the player's wish, 1 by the server's kick.</summary>
    public void RaidHaritadanDon(int yetki) => Me?.BaskinHaritasiGeriDon(yetki);

    /// <summary>
    /// The room is finished: the ship leaves it a few seconds from now, unless it leaves by hand or enters another
    /// special map first, which would otherwise be left at once.
    /// </summary>
    public void BonusHaritadanDonmeyiBaslat()
    {
        StopLeavingTimer();
        leavingTimer = After(LeavingSeconds, BonusHaritadanDon);
    }

    /// <summary>The server orders every ship off the raid maps. The emperor map is not one of them.</summary>
    [Broadcast]
    public partial void RaidHaritadanOyunculariAt();

    /// <summary>
    /// The counter of a bonus room that has just been entered: its wave, and the ships of it sunk. None for a wave
    /// below the first or a count below -1 (none sunk), which no room can have.
    /// </summary>
    public static Phrase? EntryCounter(int wave, int sunk)
    {
        if (wave < 0 || sunk < -1)
        {
            return null;
        }

        var ofWave = sunk == -1 ? 0 : sunk % CounterShipsPerWave;
        return Phrase.Of($"{(wave + 1).Digits}.{Slot.Wave} ({ofWave.Digits} / {CounterShipsPerWave.Digits}) ");
    }

    /// <summary>
    /// A bonus entry succeeded: the ship is in its room, and the counter shows the room's wave, or nothing where the
    /// server sent a wave or a count that cannot be.
    /// </summary>
    public void EnterBonusRoom(Vector3 point, int wave, int sunk)
    {
        if (!MoveOwnShip(point))
        {
            return;
        }

        var counter = EntryCounter(wave, sunk);
        if (counter is null)
        {
            Log.Warning($"A bonus entry came with wave {wave} and {sunk} ships sunk, which cannot be.");
        }

        AmiralSayacText.Text = counter ?? Phrase.Empty;
        BonusMapArayuzAc();
    }

    /// <summary>A raid or emperor map entry: the ship sails on from where it arrives, or the refusal shows.</summary>
    public void AnswerSpecialMapEntry(SpecialMapKind kind, int status, Vector3 point)
    {
        if (status != (int)SpecialMapEntry.Done)
        {
            RefuseSpecialMap(kind, status);
            return;
        }

        if (!MoveOwnShip(point) || Me is not { } me)
        {
            return;
        }

        AmiralSayacText.Text = "";
        BonusMapArayuzAc();
        me.sunucugemigezdir(point);
        KenarMenuGunlukGorevlerAcikmiKontrol();
    }

    /// <summary>Writes the refusal's text, where the reply has one for its status.</summary>
    public void RefuseSpecialMap(SpecialMapKind kind, int status)
    {
        if (SpecialMapRefusals.Of(kind, status) is { } refusal)
        {
            SonOLayYazdir(refusal);
        }
    }

    private partial void OnRaidHaritadanOyunculariAt()
    {
        if (Me is { } me && SpecialMap.IsRaid(me.harita))
        {
            RaidHaritadanDon(1);
        }
    }

    /// <summary>Warps the own ship to where an entry put it, camera and all; a pending leave is dropped.</summary>
    private bool MoveOwnShip(Vector3 point)
    {
        StopLeavingTimer();
        if (Me is not { } me)
        {
            return false;
        }

        me.Relocate(point);
        SpecialMaps.Close();
        return true;
    }

    private void StopLeavingTimer()
    {
        leavingTimer?.Stop();
        leavingTimer = null;
    }

    [Joins(nameof(MapEntered))]
    private void ShowReturnButton() =>
        bonusHaritaGeriDonButon.Visible = Me is { } me && SpecialMap.IsSpecial(me.harita);

    private SpecialMapsWindow OpenSpecialMaps()
    {
        var window = Windows.Add(new SpecialMapsWindow(this));
        window.Opened += BonusMapArayuzAc;
        return window;
    }

    [Joins(nameof(FillGameView), 46)]
    private void PlaceReturnButton(GameView view) => view.Top.Add(bonusHaritaGeriDonButon);

    [Joins(nameof(FillMainMenu), MenuOrder.Events + 30)]
    private void OfferSpecialMaps(MainMenuWindow menu) =>
        menu.AddEntry(Icon.SpecialMaps, Caption.SpecialMaps, SpecialMaps.Open);
}
