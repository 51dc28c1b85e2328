namespace Brinvale.Desktop;

/// <summary>How finely the world is drawn. The interface always has the screen's own resolution.</summary>
/// <param name="Scale">The world's resolution as a share of the screen's.</param>
/// <param name="Samples">How many points of each pixel smooth an edge; 0 for no smoothing.</param>
internal readonly record struct Sampling(float Scale, int Samples)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];

    public static Sampling Direct => new(1, 0);

    private static Sampling Coarse => new(2 / 3f, 0);

    private static Sampling Smooth => new(1, 4);

    private static Sampling Finest => new(2, 2);

    /// <summary>
    /// Smooth edges cost a graphics card next to nothing, but a software renderer half its frame rate: by default that
    /// is spent only on views in perspective, which are looked at rather than played in.
    /// </summary>
    public static Sampling For(Camera camera, bool isSoftware) => camera.Scene.Device.QualityLevel switch
    {
        <= 0 => Coarse,
        1 => isSoftware && camera.IsOrthographic ? Direct : Smooth,
        _ => isSoftware ? Smooth : Finest,
    };

    public static bool IsSoftware(string adapter) => Array.Exists(SoftwareRenderers, adapter.Contains);
}
