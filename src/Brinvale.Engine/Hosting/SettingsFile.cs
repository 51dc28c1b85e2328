using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brinvale.Engine;

/// <summary>
/// A JSON file, with comments, that the user edits. What it leaves out comes from a text of defaults.
/// </summary>
public static class SettingsFile
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Reads "settings.json" in the data folder, first writing the defaults there if it is missing.</summary>
    /// <exception cref="InvalidDataException">It cannot be read; the message names it and says why.</exception>
    public static T Load<T>(string folder, string defaults)
    {
        var path = Path.Combine(folder, "settings.json");
        try
        {
            return Parse<T>(defaults, Path.Exists(path) ? File.ReadAllText(path) : Offer(path, defaults));
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            throw new InvalidDataException($"The settings in {path} cannot be read: {fault.Message}", fault);
        }
    }

    public static T Parse<T>(string defaults, string overrides = "{}")
    {
        var settings = ParseObject(defaults);
        Overlay(settings, ParseObject(overrides));
        return settings.Deserialize<T>(Strict)!;
    }

    private static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: Lenient) as JsonObject
            ?? throw new JsonException("It is no JSON object.");

    private static void Overlay(JsonObject target, JsonObject overrides)
    {
        foreach (var (name, value) in overrides)
        {
            if (target[name] is JsonObject section && value is JsonObject changes)
            {
                Overlay(section, changes);
            }
            else
            {
                target[name] = value?.DeepClone();
            }
        }
    }

    /// <summary>Written beside itself first, since the game and the server may be starting together.</summary>
    private static string Offer(string path, string defaults)
    {
        try
        {
            var draft = $"{path}.{Environment.ProcessId}";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(draft, defaults);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The copy is only a convenience: a folder that cannot be written must not stop the program.
        }

        return defaults;
    }
}
