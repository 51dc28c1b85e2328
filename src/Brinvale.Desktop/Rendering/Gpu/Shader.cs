using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using XnaVector4 = Microsoft.Xna.Framework.Vector4;

namespace Brinvale.Desktop;

/// <summary>
/// A program from assets/shaders. One file holds both stages, under VERTEX and FRAGMENT, and may include others.
/// </summary>
/// <typeparam name="TUniforms">
/// A struct of nothing but <see cref="Vector4"/> fields and structs of them. The program reads the field Sun as u_sun.
/// </typeparam>
internal sealed class Shader<TUniforms> : IDisposable
    where TUniforms : unmanaged
{
    private readonly Effect effect;
    private readonly XnaVector4[] vectors = new XnaVector4[Unsafe.SizeOf<TUniforms>() / Unsafe.SizeOf<Vector4>()];

    /// <param name="textures">The names of its samplers, by slot.</param>
    /// <param name="switches">Names to define, which choose a variant of the program.</param>
    public Shader(GraphicsDevice device, string name, string[] textures, params string[] switches)
    {
        var vertex = ShaderSource.Compose<TUniforms>(name, EffectContainer.VertexUniforms, ["VERTEX", .. switches]);
        var fragment =
            ShaderSource.Compose<TUniforms>(name, EffectContainer.FragmentUniforms, ["FRAGMENT", .. switches]);
        effect = new Effect(device, EffectContainer.Write(vertex, fragment, vectors.Length, textures));
    }

    /// <summary>Makes it the program of the draws that follow.</summary>
    public void Apply(in TUniforms uniforms, params ReadOnlySpan<Texture2D?> textures)
    {
        MemoryMarshal.Cast<TUniforms, XnaVector4>(new ReadOnlySpan<TUniforms>(in uniforms)).CopyTo(vectors);
        effect.Parameters[0].SetValue(vectors);
        for (var slot = 0; slot < textures.Length; slot++)
        {
            effect.Parameters[1 + slot].SetValue(textures[slot]);
        }

        effect.CurrentTechnique.Passes[0].Apply();
    }

    public void Dispose() => effect.Dispose();
}
