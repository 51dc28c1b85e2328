namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Players cannot be attacked on the maps up to this one.</summary>
    public const int LastSafeMap = 2;

    /// <summary>The teleport panel.</summary>
    public TeleportWindow teleportArayuz => field ??= Windows.Add(new TeleportWindow(this));

    public WorldMapWindow WorldMap => field ??= Windows.Add(new WorldMapWindow(this));

    /// <summary><see cref="MapEntered"/>, for a window that is only built when it is first opened.</summary>
    public event Action? MapChanged;

    /// <summary>Starts a timed teleport, during which the ship takes no orders.</summary>
    public void HaritaTeleportGiris(int map)
    {
        if (Me is { } me)
        {
            me.HaritaTeleportKontrol(map);
            me.MovementLocks |= MovementLock.Teleport;
            teleportArayuz.haritaTeleportSayacText.Text = Phrase.Empty;
            teleportArayuz.Open();
        }
    }

    /// <summary>Cancels the teleport.</summary>
    public void HaritaTeleportCancel()
    {
        Me?.HaritaTeleportIptalKontrol();
        EndTeleport();
    }

    /// <summary>A teleport does not outlive the connection that it was started on either.</summary>
    [Joins(nameof(GameViewShown))]
    public void EndTeleport()
    {
        Me?.MovementLocks &= ~MovementLock.Teleport;
        teleportArayuz.Close();
    }

    [Joins(nameof(MapEntered))]
    private void AnnounceMapChange() => MapChanged?.Invoke();

    [Joins(nameof(FillMainMenu), MenuOrder.Ship + 80)]
    private void OfferWorldMap(MainMenuWindow menu) =>
        menu.AddEntry(Icon.WorldMap, Slot.WorldMap, () => WorldMap.Open());

    [Joins(nameof(FillMainMenu), MenuOrder.Ship + 90)]
    private void OfferTeleport(MainMenuWindow menu) =>
        menu.AddEntry(Icon.Teleport, Slot.TeleportToSafeMap, () => HaritaTeleportGiris(Player.SafeMapTeleport));
}
