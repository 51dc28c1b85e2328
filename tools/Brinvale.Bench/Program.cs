/*
 * Runs the benchmarks that have a figure whose name begins with the first argument, or all of them
 * without one, and prints a line for each wanted figure. Reflection finds the methods by their
 * Measures attribute.
 */
using System.Globalization;
using System.Reflection;
using Brinvale.Bench;

var prefix = args.FirstOrDefault() ?? "";
var benchmarks = (
    from type in typeof(MeasuresAttribute).Assembly.GetTypes()
    from method in type.GetMethods()
    let names = method.GetCustomAttribute<MeasuresAttribute>()?.Names
    where names is not null && names.Any(IsWanted)
    orderby names[0]
    select (Names: names, Run: method.CreateDelegate<Func<double[]>>())).ToList();

if (benchmarks.Count == 0)
{
    Console.Error.WriteLine($"No figure's name begins with \"{prefix}\".");
    return 2;
}

foreach (var (names, run) in benchmarks)
{
    // Each figure starts from a compacted heap, so that it does not pay for the garbage of the one before.
    GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    GC.WaitForPendingFinalizers();
    // Values pair with names by position, so a benchmark must return them in the attribute's
    // order. It runs whole even if one name is wanted.
    foreach (var (name, value) in names.Zip(run()).Where(figure => IsWanted(figure.First)))
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
    }
}

return 0;

bool IsWanted(string name) => name.StartsWith(prefix, StringComparison.Ordinal);
