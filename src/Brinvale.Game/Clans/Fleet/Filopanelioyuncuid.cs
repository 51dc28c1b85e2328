namespace Brinvale.Game;

/// <summary>A row's button that carries the id of the player or the fleet that its row shows.</summary>
public sealed class Filopanelioyuncuid : PlainButton
{
    public Filopanelioyuncuid(Phrase caption, Action<Filopanelioyuncuid> onClick, Picture? icon = null)
        : base(caption, static () => { }, icon) => Clicked += () => onClick(this);

    /// <summary>The id; -1 until a filler writes one.</summary>
    public int oyuncuid { get; set; } = -1;
}
