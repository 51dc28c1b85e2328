namespace Brinvale.Game;

/// <summary>
/// What the administrators' command line sends. Its three forms are the server's grammar: an order with a text
/// ("15?abc#def"), an order for a player with an amount ("12,5,100"), and an order code alone ("42").
/// </summary>
public abstract record AdminCommand
{
    /// <summary>The order whose text is everything after "894?", question marks included.</summary>
    public const int WholeTextOrder = 894;

    private const string WholeTextPrefix = "894";
    private const int WholeTextShortest = 6;

    /// <summary>The command that the line stands for; none when it fits no form.</summary>
    public static AdminCommand? Parse(string line)
    {
        if (HoldsAfterStart(line, '?') && HoldsAfterStart(line, '#'))
        {
            return WithText(line);
        }

        if (HoldsAfterStart(line, ','))
        {
            return line.Split(',').Select(WholeNumber).ToArray() is [not 0 and var player, not 0 and var order,
                not 0 and var amount]
                ? new ForPlayer(player, order, amount)
                : null;
        }

        return WholeNumber(line) is >= 1 and var code ? new Code(code) : null;
    }

    public abstract void SendBy(Player player);

    private static AdminCommand? WithText(string line)
    {
        if (line.StartsWith(WholeTextPrefix, StringComparison.Ordinal))
        {
            return line.Length >= WholeTextShortest
                ? new Text(WholeTextOrder, line[(WholeTextPrefix.Length + 1)..])
                : null;
        }

        return line.Split('?') is [var order, var value] && WholeNumber(order) is not 0 and var number
            ? new Text(number, value)
            : null;
    }

    /// <summary>Whether the line holds the character somewhere after its first character.</summary>
    private static bool HoldsAfterStart(string line, char character) => line.IndexOf(character) > 0;

    /// <summary>A signed decimal integer; anything else reads as 0.</summary>
    private static int WholeNumber(string part) =>
        NumberTexts.ReadTyped(part) ?? 0;

    public sealed record Code(int Order) : AdminCommand
    {
        public override void SendBy(Player player) => player.AdminPanelYapilacaklarSQL(Order);
    }

    public sealed record ForPlayer(int PlayerId, int Order, int Amount) : AdminCommand
    {
        public override void SendBy(Player player) => player.AdminPanelYapilacaklarCokluSQL(PlayerId, Order, Amount);
    }

    public sealed record Text(int Order, string Value) : AdminCommand
    {
        public override void SendBy(Player player) => player.AdminPanelYapilacaklarCokluStringSQL(Order, Value);
    }
}
