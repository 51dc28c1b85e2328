using System.Reflection;

namespace Brinvale.Tour;

/// <summary>
/// Makes a public static method a stop of the tour. It takes a fresh <see cref="TestSea"/>, plays up to the screen that
/// it wants to show, and gives the client to take the picture of.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StopAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>JSON that overrides the default settings.</summary>
    public string Settings { get; init; } = "{}";

    /// <summary>Texts that the server sent in words of its own, which the client shows as they came.</summary>
    public string[] ServerWords { get; init; } = [];
}

internal sealed record Stop(string Name, string Settings, string[] ServerWords, Func<TestSea, TestClient> Play)
{
    public static IEnumerable<Stop> All =>
        from type in typeof(Stop).Assembly.GetTypes()
        from method in type.GetMethods()
        let stop = method.GetCustomAttribute<StopAttribute>()
        where stop is not null
        orderby stop.Name
        select new Stop(stop.Name, stop.Settings, stop.ServerWords, method.CreateDelegate<Func<TestSea, TestClient>>());
}
