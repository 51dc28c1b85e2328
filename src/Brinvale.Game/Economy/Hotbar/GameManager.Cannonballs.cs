namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The cannonball type that was selected before the healing one.</summary>
    public int eskiseciligulleid { get; private set; }

    /// <summary>Selects a cannonball type. The healing one, pressed again, returns to the type selected before it.</summary>
    public void GulleSpriteDegistir(int gelenid)
    {
        if (Me is not { } ship)
        {
            return;
        }

        if (Cannonball.OfType(gelenid) is null)
        {
            Log.Warning($"Cannonball type {gelenid} does not exist.");
            return;
        }

        var selected = ship.seciligulleid;
        var chosen = gelenid == Cannonball.HealingType && selected == Cannonball.HealingType
            ? eskiseciligulleid
            : gelenid;
        if (selected != Cannonball.HealingType)
        {
            eskiseciligulleid = selected;
        }

        ship.seciligulleid = chosen;
        TouchItems.DegistirilecekGulleMobil.Picture = Item.Of(Cannonball.OfType(chosen)!.Item).Picture;
        HotbarMiktarlariniCek();
    }

    [Joins(nameof(BindItems))]
    private void BindCannonballs(Dictionary<Good, Action> actions)
    {
        foreach (var ball in Cannonball.All)
        {
            actions[ball.Item] = () => GulleSpriteDegistir(ball.Type);
        }
    }
}
