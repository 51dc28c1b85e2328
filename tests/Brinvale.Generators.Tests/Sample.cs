/*
 * Compiles a piece of source text together with a generator's output, then runs it in memory.
 * Compile wraps the text in the game namespace, applies the generator and returns the enlarged
 * compilation; Run emits that as an assembly, loads it and invokes the static Trial.Run by
 * reflection. Both assert on the way, so a broken program fails the calling test.
 */
using System.Runtime.Loader;
using Brinvale.Net;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Brinvale.Generators.Tests;

/// <summary>Compiles small programs against the engine.</summary>
internal static class Sample
{
    public static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).StartsWith("System.", StringComparison.Ordinal))
            .Concat([typeof(NetComponent).Assembly.Location, typeof(Scene).Assembly.Location])
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    public static Compilation Compile(string source, IIncrementalGenerator generator, params AdditionalText[] files)
    {
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
            .WithNullableContextOptions(NullableContextOptions.Enable);
        var tree = CSharpSyntaxTree.ParseText($"using Brinvale.Engine; namespace Brinvale.Game; {source}");
        var compilation = CSharpCompilation.Create("Sample", [tree], References, options);
        CSharpGeneratorDriver.Create([generator.AsSourceGenerator()], files)
            .RunGeneratorsAndUpdateCompilation(compilation, out var generated, out var complaints);
        // These come from running the generator; compile errors in the program itself show up in
        // Run.
        Assert.Empty(complaints);
        return generated;
    }

    /// <summary>What the program's <c>Trial.Run</c> returns, called inside a scene that writes to this log.</summary>
    public static object? Run(this Compilation program, MemoryLog? log = null)
    {
        using var image = new MemoryStream();
        var result = program.Emit(image);
        Assert.True(result.Success, string.Join('\n', result.Diagnostics));
        // Emit leaves the stream at its end, and loading reads from the current position.
        image.Position = 0;
        using var scope = new Scene(new Host { Log = log ?? new MemoryLog() }).Enter();
        // The compiled assemblies are all named Sample, so each gets a load context of its own.
        var assembly = new AssemblyLoadContext(name: null).LoadFromStream(image);
        return assembly.GetType("Brinvale.Game.Trial")!.GetMethod("Run")!.Invoke(null, null);
    }
}
