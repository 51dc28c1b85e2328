namespace Brinvale.PracticeServer;

/// <summary>Whether an event runs, and which: each event that starts has a new number, and its own tasks.</summary>
public sealed record EventState : StoredRecord
{
    public int Number { get; init; }

    public bool IsRunning { get; init; }
}

public sealed partial class GameServer
{
    /// <summary>Starts an event, from the administrators' command line.</summary>
    public const int StartEventOrder = 900;

    /// <summary>Ends the event, from the administrators' command line.</summary>
    public const int EndEventOrder = 901;

    private const int World = 0;

    /// <summary>Whether an event runs now.</summary>
    public bool IsEventRunning => store.Read<EventState>(World).IsRunning;

    /// <summary>The number of the event that runs or ran last; 0 before the first.</summary>
    public int CurrentEvent => store.Read<EventState>(World).Number;

    public void EtkinlikVarmiKontrolEtSQL(Player player) => player.EtkinlikVarmiVeriSonucu(IsEventRunning);

    /// <summary>
    /// Starts a new event, unless one runs: its tasks begin at nought, its ships, creatures, bosses and chests join the
    /// stock of the open sea, and every player's event buttons come on.
    /// </summary>
    /// <returns>Whether an event started.</returns>
    public bool EtkinlikBaslatPart1Sunucu()
    {
        if (IsEventRunning)
        {
            return false;
        }

        store.Update<EventState>(World, state => new EventState { Number = state.Number + 1, IsRunning = true });
        foreach (var player in Players)
        {
            EventProgressOf(player.oyuncununid);
        }

        TellEveryoneOfTheEvent();
        return true;
    }

    /// <summary>Ends the event that runs: what belongs to it leaves the sea, and the event buttons go off.</summary>
    /// <returns>Whether an event ended.</returns>
    public bool EtkinlikBitirSunucu()
    {
        if (!IsEventRunning)
        {
            return false;
        }

        store.Update<EventState>(World, state => state with { IsRunning = false });
        EtkinlikGemilerinHepsiniYokEt();
        TellEveryoneOfTheEvent();
        return true;
    }

    /// <summary>Removes every ship, creature, boss and chest of the event from the sea.</summary>
    private void EtkinlikGemilerinHepsiniYokEt()
    {
        IEnumerable<Component> belonging =
        [
            .. Scene.All<EventBotKontrol>(),
            .. Scene.All<EtkinlikYaratikKontrol>(),
            .. Scene.All<EtkinlikCanavarKontrol>(),
            .. Scene.All<EventAdmiralKontrol>(),
            .. Scene.All<EventSandikKontrol>(),
        ];
        foreach (var npc in belonging.ToList())
        {
            npc.Object.Destroy();
        }
    }

    private void TellEveryoneOfTheEvent()
    {
        foreach (var player in Players.Where(player => player.NetObject.Owner is not null))
        {
            EtkinlikVarmiKontrolEtSQL(player);
        }
    }

    /// <summary>
    /// The setting says whether an event runs on a server that has never run one; after that the event stands as it
    /// was left, so one that an administrator ended or started holds across restarts.
    /// </summary>
    [Joins(nameof(StartFeatures))]
    private void StartOrEndTheEvent()
    {
        if (store.Find<EventState>(World) is null)
        {
            if (settings.PracticeServer.Event)
            {
                EtkinlikBaslatPart1Sunucu();
            }
            else
            {
                store.Write(World, new EventState());
            }
        }
    }

    [Joins(nameof(CarryOutOrder))]
    private void StartOrEndEventForOrder(AdminOrder order)
    {
        if (order.Is(OrderForm.Code, StartEventOrder))
        {
            order.Answer = EtkinlikBaslatPart1Sunucu()
                ? $"Event {CurrentEvent} has started."
                : $"Event {CurrentEvent} is already running.";
        }
        else if (order.Is(OrderForm.Code, EndEventOrder))
        {
            order.Answer = EtkinlikBitirSunucu() ? $"Event {CurrentEvent} has ended." : "No event is running.";
        }
    }
}
