namespace Brinvale.Game;

/// <summary>The files under assets/, which the build embeds. Paths are relative to that folder.</summary>
public static class Assets
{
    public static IEnumerable<string> In(string folder) => typeof(Assets).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static Stream Open(string path) => typeof(Assets).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"There is no asset \"{path}\".");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>Keep the result in a static: each instance is painted and cached on its own.</summary>
    public static Picture Svg(string path) => new SvgPicture(() => Open(path));
}
