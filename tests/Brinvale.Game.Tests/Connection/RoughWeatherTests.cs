namespace Brinvale.Game.Tests;

/// <summary>
/// Three players sail, fight, trade, fit, chat and change maps for some minutes on a network that loses a tenth of its
/// datagrams and delays each by a fifth of a second, while their links fall silent and are cut again and again. Once
/// the weather clears and the sea is quiet, every client must show what the server holds.
/// </summary>
public sealed class RoughWeatherTests
{
    [Theory]
    [InlineData(101)]
    [InlineData(105)]
    [InlineData(110)]
    [InlineData(113)]
    public void PlayThroughLossDelayAndCutsEndsWithClientsAndServerAgreeing(int seed)
    {
        using var voyage = new RoughVoyage(seed);
        try
        {
            voyage.Play(minutes: 5);
            voyage.ClearTheWeather();
            voyage.AssertAgreement();
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"The voyage of seed {seed} went wrong: {fault.Message}", fault);
        }
    }
}
