namespace Brinvale.PracticeServer;

/// <summary>Which of the command line's forms an order came in.</summary>
public enum OrderForm
{
    /// <summary>The order code alone.</summary>
    Code,

    /// <summary>An order for a player, with an amount.</summary>
    ForPlayer,

    /// <summary>An order with a text.</summary>
    WithText,
}

/// <summary>An administrator's numbered order. The feature that knows its code carries it out and answers.</summary>
public sealed class AdminOrder(Player sender, OrderForm form, int code)
{
    public Player Sender => sender;

    public OrderForm Form => form;

    public int Code => code;

    public int PlayerId { get; init; }

    public long Amount { get; init; }

    public string Value { get; init; } = "";

    /// <summary>What the order did, or why it was refused; none while no feature knows the order.</summary>
    public string? Answer { get; set; }

    public bool Is(OrderForm wanted, int wantedCode) => Answer is null && form == wanted && code == wantedCode;
}

public sealed partial class GameServer
{
    public const int GoldOrder = 1;
    public const int DiamondOrder = 2;

    /// <summary>An order of this plus a good's number gives that good.</summary>
    public const int GoodOrders = 100;

    /// <summary>Announces its text to everyone.</summary>
    public const int AnnounceOrder = 894;

    /// <summary>
    /// An order of this plus a deed's number counts an amount of that deed for a player, as if it had been played: a
    /// count that takes hours of play, such as the chests of an event task, can be tried out at once.
    /// </summary>
    public const int DeedOrders = 1000;

    /// <summary>Opens the raid maps now, until their next closing time.</summary>
    public const int OpenRaidMapsOrder = 902;

    /// <summary>Closes the raid maps now, until their next opening time.</summary>
    public const int CloseRaidMapsOrder = 903;

    /// <summary>The announcement that every player sees.</summary>
    private const int AnnouncementForAll = 1;

    public void AdminPanelYapilacaklarSQL(Player player, int order) =>
        Carry(new AdminOrder(player, OrderForm.Code, order));

    public void AdminPanelYapilacaklarCokluSQL(Player player, int playerId, int order, int amount) =>
        Carry(new AdminOrder(player, OrderForm.ForPlayer, order) { PlayerId = playerId, Amount = amount });

    public void AdminPanelYapilacaklarCokluStringSQL(Player player, int order, string value) =>
        Carry(new AdminOrder(player, OrderForm.WithText, order) { Value = value });

    /// <summary>Join it to carry out an order: check its form and code, and set its answer.</summary>
    [Gathers]
    private partial void CarryOutOrder(AdminOrder order);

    private void Carry(AdminOrder order)
    {
        if (!IsAdministrator(order.Sender))
        {
            return;
        }

        CarryOutOrder(order);
        order.Sender.AdminPanelDonenVeriSonucu(order.Answer ?? $"There is no order {order.Code} of this form.");
    }

    /// <summary>The good that an order for a player gives, if it gives one.</summary>
    private static Good? GoodOf(int code) => code switch
    {
        GoldOrder => Good.Gold,
        DiamondOrder => Good.Diamond,
        >= GoodOrders when Enum.IsDefined((Good)(code - GoodOrders)) => (Good)(code - GoodOrders),
        _ => null,
    };

    [Joins(nameof(CarryOutOrder))]
    private void GiveGoods(AdminOrder order)
    {
        if (order is not { Form: OrderForm.ForPlayer, Answer: null } || GoodOf(order.Code) is not { } good)
        {
            return;
        }

        var id = order.PlayerId;
        order.Answer = store.Find<Account>(id) is null ? NoSuchPlayer(id)
            : order.Amount <= 0 ? "An amount to give must be above 0."
            : order.Amount > LargestHolding - Balance(id, good) ? CannotHold(id, good)
            : null;
        if (order.Answer is not null)
        {
            return;
        }

        GrantUnearned(id, new Amount(good, order.Amount));
        if (FindPlayer(id) is { NetObject.Owner: not null } receiver)
        {
            AltinVeElmasimiziGuncelleSQL(receiver);
            HotbarVerileriniCekSQL(receiver);
        }

        order.Answer = $"Gave {order.Amount.Grouped} {good} to {NamedWithId(id)}.";
    }

    [Joins(nameof(CarryOutOrder))]
    private void CountDeeds(AdminOrder order)
    {
        if (order is not { Form: OrderForm.ForPlayer, Answer: null }
            || order.Code < DeedOrders || !Enum.IsDefined((Deed)(order.Code - DeedOrders)))
        {
            return;
        }

        var (id, deed) = (order.PlayerId, (Deed)(order.Code - DeedOrders));
        if (store.Find<Account>(id) is null)
        {
            order.Answer = NoSuchPlayer(id);
            return;
        }

        if (order.Amount <= 0)
        {
            order.Answer = "An amount to count must be above 0.";
            return;
        }

        Count(id, deed, order.Amount);
        order.Answer = $"Counted {order.Amount.Grouped} {deed} for {NamedWithId(id)}.";
    }

    private string CannotHold(int playerId, Good good) => $"{NamedWithId(playerId)} cannot hold that much more {good}.";

    [Joins(nameof(CarryOutOrder))]
    private void Announce(AdminOrder order)
    {
        if (!order.Is(OrderForm.WithText, AnnounceOrder))
        {
            return;
        }

        var text = order.Value.EndsWith('#') ? order.Value[..^1] : order.Value;
        if (string.IsNullOrWhiteSpace(text))
        {
            order.Answer = "An announcement needs a text.";
            return;
        }

        Hub.DuyuruYazdir(text, AnnouncementForAll, 0);
        order.Answer = $"Announced: {text}";
    }

    [Joins(nameof(CarryOutOrder))]
    private void OpenOrCloseRaidMaps(AdminOrder order)
    {
        if (order.Is(OrderForm.Code, OpenRaidMapsOrder))
        {
            order.Answer = Hub.raidMapAcikmi ? "The raid maps are already open." : OpenRaidMaps();
        }
        else if (order.Is(OrderForm.Code, CloseRaidMapsOrder))
        {
            order.Answer = Hub.raidMapAcikmi ? CloseRaidMaps() : "The raid maps are already closed.";
        }
    }

    private string OpenRaidMaps()
    {
        RaidMapBaslat();
        return "The raid maps are open.";
    }

    private string CloseRaidMaps()
    {
        RaidHaritaHemenTemizle();
        return "The raid maps are closed.";
    }
}
