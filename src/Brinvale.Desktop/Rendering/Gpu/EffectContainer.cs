/*
 * Builds in memory the bytes of an effect from the GLSL of its two stages. Write lays the sections
 * down in one pass: header and key, constant buffers, stages, parameters, and the technique with
 * its pass. Sections refer to one another by position, so the order in which buffers, stages and
 * parameters are written fixes the numbers used elsewhere. Nothing marks where a field begins, so
 * each must have exactly the width and place that MonoGame's reader expects.
 */
using System.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>
/// Wraps GLSL in the container that MonoGame's <see cref="Effect"/> loads, which spares us its content pipeline.
/// Parameter 0 is an array of vectors that both stages see; the textures follow it.
/// </summary>
internal static class EffectContainer
{
    public const string VertexUniforms = "vs_uniforms_vec4";
    public const string FragmentUniforms = "ps_uniforms_vec4";

    private const byte Version = 10;
    private const byte OpenGlProfile = 0;
    private const int VectorLength = 4;
    private const int VectorBytes = VectorLength * sizeof(float);

    private static readonly (string Name, VertexElementUsage Usage)[] Attributes =
    [
        ("a_position", VertexElementUsage.Position),
        ("a_normal", VertexElementUsage.Normal),
        ("a_texture", VertexElementUsage.TextureCoordinate),
        ("a_colour", VertexElementUsage.Color),
    ];

    /// <summary>
    /// The count of vectors must match the array that Shader passes to SetValue, and the order of
    /// textures decides which parameter each one gets.
    /// </summary>
    public static byte[] Write(string vertexSource, string fragmentSource, int vectors, string[] textures)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("MGFX"u8);
        writer.Write([Version, OpenGlProfile]);

        // MonoGame shares effects that have the same key.
        writer.Write(HashCode.Combine(vertexSource, fragmentSource));
        writer.Write(2);
        WriteConstantBuffer(writer, VertexUniforms, vectors);
        WriteConstantBuffer(writer, FragmentUniforms, vectors);
        writer.Write(2);
        WriteStage(writer, isVertex: true, vertexSource, []);
        WriteStage(writer, isVertex: false, fragmentSource, textures);
        writer.Write(1 + textures.Length);
        WriteVectors(writer, "vectors", vectors);
        Array.ForEach(textures, name => WriteTexture(writer, name));
        WriteTechnique(writer);
        writer.Write("MGFX"u8);
        return bytes.ToArray();
    }

    private static void WriteConstantBuffer(BinaryWriter writer, string name, int vectors)
    {
        writer.Write(name);
        // The size goes out in bytes as a 16-bit number: 3 vectors give 48. From 2048 vectors on,
        // the 32768 bytes no longer fit in a short.
        writer.Write((short)(vectors * VectorBytes));
        // Both buffers hold just parameter 0 from offset 0, so setting that one parameter feeds
        // both stages. The casts and types here choose the Write overload, and with it the width
        // of each field.
        var (parameterCount, parameter, offset) = (1, 0, (ushort)0);
        writer.Write(parameterCount);
        writer.Write(parameter);
        writer.Write(offset);
    }

    private static void WriteStage(BinaryWriter writer, bool isVertex, string source, string[] textures)
    {
        writer.Write(isVertex);
        // The count of characters can stand for the count of bytes, since ASCII encoding makes one
        // byte of each.
        writer.Write(source.Length);
        writer.Write(Encoding.ASCII.GetBytes(source));
        writer.Write((byte)textures.Length);
        for (byte slot = 0; slot < textures.Length; slot++)
        {
            const byte flatSampler = 0;
            const bool hasOwnState = false;
            writer.Write([flatSampler, slot, slot]);
            writer.Write(hasOwnState);
            writer.Write(textures[slot]);
            // Gives the index of the texture's parameter, which comes after the vectors: slot 0 is
            // parameter 1, and slot 2 is parameter 3. Shader.Apply counts in the same way.
            writer.Write((byte)(1 + slot));
        }

        // The index follows the order in which Write emits the buffers, the vertex stage's first.
        var (bufferCount, buffer) = ((byte)1, (byte)(isVertex ? 0 : 1));
        writer.Write([bufferCount, buffer]);
        // Lists just the vertex inputs whose names occur in the source; the fragment stage gets
        // none. The search is of plain text, so a new input needs an entry in Attributes to be
        // bound.
        var attributes = Array.FindAll(Attributes, each => isVertex && source.Contains(each.Name));
        writer.Write((byte)attributes.Length);
        foreach (var (name, usage) in attributes)
        {
            var (usageIndex, location) = ((byte)0, (short)0);
            writer.Write(name);
            writer.Write([(byte)usage, usageIndex]);
            writer.Write(location);
        }
    }

    /// <summary>An array of this many vectors, or with none a single vector.</summary>
    private static void WriteVectors(BinaryWriter writer, string name, int elements)
    {
        WriteParameterHead(writer, EffectParameterClass.Vector, EffectParameterType.Single, name);
        writer.Write([1, VectorLength]);
        writer.Write(elements);
        // Each element is a whole parameter in itself, written by a call with 0 elements, which
        // ends the recursion. For 2 vectors that makes vectors[0] and vectors[1] inside the outer
        // one.
        for (var i = 0; i < elements; i++)
        {
            WriteVectors(writer, $"{name}[{i}]", 0);
        }

        WriteEmptyList(writer);
        // Only a single vector carries data, here 16 zero bytes as its starting value; an array
        // leaves that to its elements.
        if (elements == 0)
        {
            writer.Write(new byte[VectorBytes]);
        }
    }

    private static void WriteTexture(BinaryWriter writer, string name)
    {
        var (rows, columns) = ((byte)0, (byte)0);
        WriteParameterHead(writer, EffectParameterClass.Object, EffectParameterType.Texture2D, name);
        writer.Write([rows, columns]);
        WriteEmptyList(writer);
        WriteEmptyList(writer);
    }

    private static void WriteParameterHead(
        BinaryWriter writer, EffectParameterClass kind, EffectParameterType type, string name)
    {
        const string semantic = "";
        writer.Write([(byte)kind, (byte)type]);
        writer.Write(name);
        writer.Write(semantic);
        WriteEmptyList(writer);
    }

    private static void WriteTechnique(BinaryWriter writer)
    {
        var (vertexStage, fragmentStage) = (0, 1);
        var (setsBlend, setsDepth, setsRasteriser) = (false, false, false);
        // The pass list is nested in the technique, and both have the same head: a count of one, a
        // name and no annotations. The pass's own fields can therefore simply follow the loop.
        foreach (var onlyEntry in (string[])["technique", "pass"])
        {
            writer.Write(1);
            writer.Write(onlyEntry);
            WriteEmptyList(writer);
        }

        writer.Write(vertexStage);
        writer.Write(fragmentStage);
        writer.Write(setsBlend);
        writer.Write(setsDepth);
        writer.Write(setsRasteriser);
    }

    /// <summary>Annotations, elements or members, of which there are none.</summary>
    private static void WriteEmptyList(BinaryWriter writer) => writer.Write(0);
}
