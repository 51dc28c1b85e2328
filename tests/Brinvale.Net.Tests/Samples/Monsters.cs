/*
 * Gives the tests two spawnable classes whose base declares Health and the Roar call, while each
 * places IsAngry at its own bit: 1 in Crab, but 2 in Squid, where Name takes bit 1.
 */
namespace Brinvale.Net.Tests;

/// <summary>A base whose classes differ in their names and in the order of their variables.</summary>
public abstract partial class Monster : NetComponent
{
    [Spawnable]
    public static readonly Template[] Kinds = [Kind<Crab>(), Kind<Squid>()];

    public int Roars { get; private set; }

    [Synced(Bit = 0)] public partial int Health { get; set; }

    public abstract bool IsAngry { get; set; }

    [Broadcast] public partial void Roar(int times);

    /// <summary>
    /// The template bears the name of the class, by which Session.Spawn finds it.
    /// </summary>
    private static Template Kind<T>()
        where T : Monster, new() => new(typeof(T).Name, monster =>
        {
            monster.Add(new NetObject());
            monster.Add(new T());
            monster.Add(new Loot());
        });

    /// <summary>
    /// Adds up over calls, so a Roar(1) delivered twice would show as 2.
    /// </summary>
    private partial void OnRoar(int times) => Roars += times;
}

public sealed partial class Crab : Monster
{
    [Synced(Bit = 1)] public override partial bool IsAngry { get; set; }
}

public sealed partial class Squid : Monster
{
    [Synced(Bit = 1, Initial = "Inky")] public partial string Name { get; private set; }

    [Synced(Bit = 2)] public override partial bool IsAngry { get; set; }
}

/// <summary>A second networked component on the same object.</summary>
public sealed partial class Loot : NetComponent
{
    [Synced(Bit = 0)] public partial int Gold { get; set; }
}
