namespace Brinvale.Game;

/// <summary>The check that every market's reply passes before it changes anything.</summary>
public static class MarketReply
{
    /// <summary>Whether a balance and its flags make sense; if not, it is logged once.</summary>
    public static bool IsValid(long balance, int[] flags, int expectedFlags, string reply)
    {
        if (balance >= 0 && flags.Length >= expectedFlags)
        {
            return true;
        }

        Scene.Current.Log.Warning(
            $"The server sent {reply} with a balance of {balance} and {flags.Length} flags, not {expectedFlags}.");
        return false;
    }
}
