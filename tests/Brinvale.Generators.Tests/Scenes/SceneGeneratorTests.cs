/*
 * Checks two generators and an analyzer against small programs. The generator tests pass a Trial
 * class to Sample.Compile, run it and compare what it returns; the analyzer test compiles its
 * program and collects diagnostics without running it.
 */
using Microsoft.CodeAnalysis.Diagnostics;

namespace Brinvale.Generators.Tests;

public sealed class SceneGeneratorTests
{
    [Fact]
    public void ASequenceRunsItsPartsByOrderThenNameAndSurvivesAFault()
    {
        const string source = """
            public partial class Trial
            {
                string trace = "";

                public static string Run() { var trial = new Trial(); trial.Sail(7); return trial.trace; }

                [Gathers] private partial void Sail(int knots);
                [Gathers, Joins(nameof(Sail), 30)] private partial void Moor();
                [Joins(nameof(Moor))] void Tie() => trace += "tie";
                [Joins(nameof(Sail), 20)] void Steer(int knots) => trace += $"steer{knots} ";
                [Joins(nameof(Sail), 20)] void Hoist() => trace += "hoist ";
                [Joins(nameof(Sail), 10)] void Founder() => throw new System.Exception();
                [Joins(nameof(Sail))] void Weigh() => trace += "weigh ";
            }
            """;
        var log = new MemoryLog();

        // Weigh gives no order and comes first. Founder, at 10, throws, which costs one logged
        // error but not the parts after it. Hoist and Steer share 20, so the name decides,
        // although Steer is declared first. Moor, at 30, gathers parts itself and brings in Tie.
        Assert.Equal("weigh hoist steer7 tie", Sample.Compile(source, new GatherGenerator()).Run(log));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void AWeakPropertyIsEmptyOnceItsTargetIsDestroyed()
    {
        const string source = """
            public partial class Trial
            {
                [Weak] public partial SceneObject? Target { get; private set; }

                public static (bool, bool) Run()
                {
                    var trial = new Trial { Target = Scene.Current.Create("ship") };
                    var before = trial.Target is not null;
                    trial.Target!.Destroy();
                    Scene.Current.Step(0.1);
                    return (before, trial.Target is not null);
                }
            }
            """;

        // The first value shows that the property did hold its target, so the second is not false
        // merely because nothing was stored.
        Assert.Equal((true, false), Sample.Compile(source, new WeakGenerator()).Run());
    }

    /// <summary>
    /// A property counts when it has storage: the one using field is refused, while Found, which
    /// just returns null, is not.
    /// </summary>
    [Theory]
    [InlineData("SceneObject? target;", 1)]
    [InlineData("Camera? Eye { get; set; }", 1)]
    [InlineData("Camera? Eye => field ??= null;", 1)]
    [InlineData("[Weak] partial Camera? Eye { get; set; }", 0)]
    [InlineData("Ref<Camera> eye; SceneObject owner = null!; Camera? Found => null; Widget? widget;", 0)]
    public async Task OnlyAStrongNullableReferenceToAnEntityIsRefused(string members, int refusals)
    {
        // The generator has to run here too, as it writes the other half of the partial Weak
        // property.
        var problems = await Sample.Compile($"partial class Trial {{ {members} }}", new WeakGenerator())
            .WithAnalyzers([new StrongReferenceAnalyzer()])
            .GetAnalyzerDiagnosticsAsync(TestContext.Current.CancellationToken);

        Assert.Equal(Enumerable.Repeat("BRV101", refusals), problems.Select(problem => problem.Id));
    }
}
