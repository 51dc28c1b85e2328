/*
 * Turns command-line options into one KCP and one TCP endpoint on the configured address, with
 * ports from the settings unless an option replaces them.
 */
namespace Brinvale.PracticeServer;

internal static class ListenArguments
{
    public const string Usage = "Options: [--kcp-port N] [--tcp-port N]. The defaults come from settings.json.";

    /// <summary>The endpoints to listen on; none if the arguments make no sense.</summary>
    public static Endpoint[]? Parse(IEnumerable<string> arguments, ServerSettings settings)
    {
        var ports = new Dictionary<string, int>
        {
            ["--kcp-port"] = settings.Server1.Port,
            ["--tcp-port"] = settings.Server2.Port,
        };
        foreach (var pair in arguments.Chunk(2))
        {
            // An option without a value leaves a chunk of one and is rejected, as is a port
            // outside 0 to 65535. A repeated option keeps its last value.
            if (pair is not [var option, var value]
                || !ports.ContainsKey(option)
                || !ushort.TryParse(value, out var port))
            {
                return null;
            }

            ports[option] = port;
        }

        var address = settings.PracticeServer.Address;
        return
        [
            new(address, ports["--kcp-port"], TransportKind.Kcp),
            new(address, ports["--tcp-port"], TransportKind.Tcp),
        ];
    }
}
