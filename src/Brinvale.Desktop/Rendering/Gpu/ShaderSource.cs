/*
 * Composes GLSL in which each vector of a uniform struct is a named slot of one array. The
 * definitions come first, so that they hold in the shared stage text and the program's own text
 * after it.
 */
using System.Reflection;

namespace Brinvale.Desktop;

/// <summary>Puts the text of one stage of a program together.</summary>
internal static class ShaderSource
{
    private const string Include = "#include ";

    public static string Compose<TUniforms>(string name, string uniformArray, string[] switches)
    {
        var uniforms = VectorNames(typeof(TUniforms)).ToList();
        return string.Join('\n', (string[])
        [
            "#version 120",
            .. switches.Select(static each => $"#define {each}"),
            $"uniform vec4 {uniformArray}[{uniforms.Count}];",
            .. uniforms.Select((uniform, index) => $"#define u_{uniform} {uniformArray}[{index}]"),
            .. Lines("stage.glsl"),
            .. Lines($"{name}.glsl"),
        ]);
    }

    /// <summary>
    /// Shader copies the struct's memory straight into the array, so names must come in declaration
    /// order, which GetFields does not promise. Nested structs are flattened without a prefix: Sun,
    /// then a struct of Fog and Sky, gives u_sun, u_fog and u_sky at 0, 1 and 2.
    /// </summary>
    private static IEnumerable<string> VectorNames(Type uniforms) => uniforms
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(static field => field.MetadataToken)
        .SelectMany(static field => field.FieldType == typeof(Vector4)
            ? [char.ToLowerInvariant(field.Name[0]) + field.Name[1..]]
            : VectorNames(field.FieldType));

    private static IEnumerable<string> Lines(string file)
    {
        using var stream = typeof(ShaderSource).Assembly.GetManifestResourceStream($"shaders/{file}")
            ?? throw new FileNotFoundException("No such shader is embedded.", file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n').SelectMany(static line =>
            line.StartsWith(Include, StringComparison.Ordinal) ? Lines(line[Include.Length..].Trim('"')) : [line]);
    }
}
