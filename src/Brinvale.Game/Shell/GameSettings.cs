namespace Brinvale.Game;

/// <summary>What an operator can configure. assets/settings.json explains each value and holds its default.</summary>
public record GameSettings
{
    public static string DefaultText => Assets.ReadText("settings.json");

    public required ServerAddress Server1 { get; init; }

    public required ServerAddress Server2 { get; init; }

    public required int StartOnServer { get; init; }

    public required string SpecialLoginName { get; init; }

    public required string SpecialLoginPair { get; init; }

    public required IReadOnlyList<string> PromotionCodes { get; init; }

    public required string HiddenPlayerName { get; init; }

    public required int? PrivilegedPlayerId { get; init; }

    public required IReadOnlyList<int> SpyProtectedIds { get; init; }

    public Endpoint FirstEndpoint => new(Server1.Address, Server1.Port, TransportKind.Kcp);

    public Endpoint SecondEndpoint => new(Server2.Address, Server2.Port, TransportKind.Tcp);

    /// <summary>Whether a text is the configured one. A setting that is left empty matches nothing.</summary>
    public static bool Matches(string setting, string text) => setting.Length > 0 && text == setting;
}

public sealed record ServerAddress(string Address, int Port)
{
    public int Port { get; } = Port is > 0 and <= ushort.MaxValue
        ? Port
        : throw new ArgumentException($"{Port} is not a port number.");
}
