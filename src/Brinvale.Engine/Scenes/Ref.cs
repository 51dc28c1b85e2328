namespace Brinvale.Engine;

/// <summary>
/// A reference that reads as empty once its target is destroyed, even if a pool has handed the target out again.
/// Use it in collections; a single member is easier to declare with <see cref="WeakAttribute"/>.
/// </summary>
public readonly struct Ref<T>(T? target)
    where T : Entity
{
    private readonly int life = target?.Life ?? 0;

    public T? Value => target is { IsAlive: true } && target.Life == life ? target : null;

    public static implicit operator Ref<T>(T? target) => new(target);
}
