/*
 * Compiles short declarations together with NetGenerator and checks the ids of the problems that
 * come out. Problems does the work: it parses each text as its own file, runs the generator, then
 * lists the generator's complaints ahead of the compiler's. Tests of faulty code look at the first
 * id only, since one fault can bring further errors in its wake; the test of sound code demands an
 * empty list.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Brinvale.Generators.Tests;

public sealed class NetGeneratorTests
{
    /// <summary>
    /// Put before each source text, because using directives hold for one file only.
    /// </summary>
    private const string Usings = "using System.Numerics; using Brinvale.Engine; using Brinvale.Net;";

    /// <summary>
    /// NET001 is a clash of names on the wire: two templates called Twin, or two commands that
    /// collide although spelled differently. NET002 guards the bits, which must be unique and
    /// without gaps, so both 0, 0 and 0, 2 fail. NET003 rejects types that cannot be sent in that
    /// place, and NET004 members declared in the wrong form. CS8795 comes from the compiler: a
    /// reply needs a handwritten part, here OnA, and nobody wrote it.
    /// </summary>
    [Theory]
    [InlineData("NET001", "[Command] partial void Call399(); [Command] partial void Call2894();")]
    [InlineData("NET001", """
        [Spawnable] internal static readonly Template A = new("Twin", _ => { });
        [Spawnable] internal static Template[] B { get; } = [new("Twin", _ => { })];
        """)]
    [InlineData("NET002", """
        [Synced(Bit = 0)] partial int A { get; set; }
        [Synced(Bit = 0)] partial int B { get; set; }
        """)]
    [InlineData("NET002", """
        [Synced(Bit = 0)] partial int A { get; set; }
        [Synced(Bit = 2)] partial int B { get; set; }
        """)]
    [InlineData("NET003", "[Synced(Bit = 0)] partial int[] A { get; set; }")]
    [InlineData("NET003", "[Synced(Bit = 0)] partial string? A { get; set; }")]
    [InlineData("NET003", "[Command] partial void A(double a);")]
    [InlineData("NET003", "[Command] partial void A(int? a);")]
    [InlineData("NET003", "[Command] partial void A([AsTransform] int a);")]
    [InlineData("NET003", "[Broadcast] partial void A(NetConnection a);")]
    [InlineData("NET003", "[Reply] partial void A(int a, NetConnection b);")]
    [InlineData("NET004", "[Command] partial void A(SceneObject a);")]
    [InlineData("NET004", "[Command] void A() { }")]
    [InlineData("NET004", "[Command, Reply] partial void A();")]
    [InlineData("NET004", "[Command] partial void A(); [Command] partial void A(int a);")]
    [InlineData("NET004", "[Synced(Bit = 0)] int A { get; set; }")]
    [InlineData("NET004", "[Synced(Bit = 0, Hook = \"B\")] partial int A { get; set; } void B(int value) { }")]
    [InlineData("NET004", "[Spawnable] private static readonly Template A = null!;")]
    [InlineData("CS8795", "[Reply] partial void A();")]
    public void AFaultyMemberStopsTheBuild(string id, string members) =>
        Assert.Equal(id, Problems($"sealed partial class Ship : NetComponent {{ {members} }}")[0]);

    /// <summary>
    /// These faults lie in the class, not in one member. It must derive from NetComponent and be
    /// sealed or abstract. An inherited command clashes when two classes share a name, even in
    /// different namespaces, and bits are counted through the base class, so a derived class cannot
    /// use 0 again.
    /// </summary>
    [Theory]
    [InlineData("NET004", "sealed partial class Ship { [Command] partial void A(); }")]
    [InlineData("NET004", "partial class Ship : NetComponent { [Command] partial void A(); }")]
    [InlineData("NET001", """
        abstract partial class Hull : NetComponent { [Command] partial void A(); }
        namespace One { sealed class Ship : Hull; }
        namespace Two { sealed class Ship : Hull; }
        """)]
    [InlineData("NET002", """
        abstract partial class Hull : NetComponent { [Synced(Bit = 0)] partial int A { get; set; } }
        sealed partial class Ship : Hull { [Synced(Bit = 0)] partial int B { get; set; } }
        """)]
    public void AFaultyClassStopsTheBuild(string id, string source) => Assert.Equal(id, Problems(source)[0]);

    /// <summary>
    /// Parameter names such as sender, reader or the keyword event must not collide with the
    /// generated code. Bits 1 and 0 stand in separate files, so the parts of a class have to be
    /// joined before the bits are checked.
    /// </summary>
    [Fact]
    public void AwkwardNamesAndDeclarationsSpreadOverFilesCompile() => Assert.Empty(Problems(
        """
        public sealed partial class Event : NetComponent
        {
            [Synced(Bit = 1, Initial = -1)] internal partial float speed { private get; set; }

            /// <summary>
            /// Asks, as <see cref="Tell"/> answers.
            /// </summary>
            [Command(RequiresAuthority = false)]
            public partial void Ask(int @event, int sender, int reader, int component, int call);
        }
        """,
        """
        public partial class Event
        {
            [Synced(Bit = 0, Initial = "a \"b\"")] public partial string Title { get; set; }

            /// <summary>Answers.</summary>
            /// <param name="target">The addressee.</param>
            /// <param name="in">The places.</param>
            [Reply] public partial void Tell(NetConnection? target, Vector3[] @in);

            private partial void OnTell(Vector3[] @in) { }
        }

        #pragma warning disable CS8981
        public abstract partial class unused : NetComponent { [Command] public partial void Ask(); }

        [GeneratedProtocol] public static partial class All;
        """));

    /// <summary>The generator's complaints, then the compiler's.</summary>
    private static List<string> Problems(params string[] files)
    {
        // Diagnose has documentation comments checked as well, so a broken reference in one counts
        // as a problem.
        var parsing = new CSharpParseOptions(documentationMode: DocumentationMode.Diagnose);
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
            .WithNullableContextOptions(NullableContextOptions.Enable);
        var trees = files.Select(file => CSharpSyntaxTree.ParseText($"{Usings}\n{file}", parsing));
        // The driver gets the same parse options as the samples, so the generated files are held
        // to the same documentation checks.
        CSharpGeneratorDriver.Create([new NetGenerator().AsSourceGenerator()], parseOptions: parsing)
            .RunGeneratorsAndUpdateCompilation(
                CSharpCompilation.Create("Sample", trees, Sample.References, options),
                out var generated,
                out var complaints);
        // The order matters to the tests that read the first id. Warnings count too, so clean
        // output means none of either; CS1591, a missing documentation comment, is left out
        // because the samples are mostly undocumented.
        return
        [
            .. complaints.Concat(generated.GetDiagnostics())
                .Where(problem => problem is { Severity: >= DiagnosticSeverity.Warning, Id: not "CS1591" })
                .Select(problem => problem.Id),
        ];
    }
}
