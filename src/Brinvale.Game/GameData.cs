using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brinvale.Game;

/// <summary>
/// The prices, rewards and populations under assets/data/, which client and practice server both read.
/// </summary>
public static class GameData
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Load<T>(string name) =>
        JsonSerializer.Deserialize<T>(Assets.ReadText($"data/{name}.json"), Options)!;
}
