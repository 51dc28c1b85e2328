namespace Brinvale.Desktop;

/// <summary>How finely the world is drawn. The interface always has the screen's own resolution.</summary>
/// <param name="Scale">The world's resolution as a share of the screen's.</param>
/// <param name="Samples">How many points of each pixel smooth an edge; 0 for no smoothing.</param>
internal readonly record struct Sampling(float Scale, int Samples)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];

    public static Sampling Direct => new(1, 0);

    /// <summary>Smooth edges cost a graphics card next to nothing, but a software renderer half its frame rate.</summary>
    public static Sampling For(int qualityLevel, bool isSoftware) => qualityLevel switch
    {
        <= 0 => new(2 / 3f, 0),
        1 => isSoftware ? Direct : new(1, 4),
        _ => isSoftware ? new(1, 4) : new(2, 4),
    };

    public static bool IsSoftware(string adapter) => Array.Exists(SoftwareRenderers, adapter.Contains);
}
