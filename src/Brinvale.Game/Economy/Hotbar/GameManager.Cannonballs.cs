namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The cannonball type that was selected before the healing one.</summary>
    public int eskiseciligulleid { get; private set; }

    /// <summary>Selects a cannonball type. The healing one, pressed again, goes back to the type before it.</summary>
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
        ShowSelectedCannonball();
        HotbarMiktarlariniCek();
    }

    /// <summary>The own ship's cannonball type; a ship starts with iron ones.</summary>
    private Cannonball SelectedCannonball =>
        Cannonball.OfType(Me?.seciligulleid ?? Cannonball.IronType) ?? Cannonball.All[0];

    /// <summary>Shows the selected type: its picture in the touch layout, and a frame round its hotbar slot.</summary>
    private void ShowSelectedCannonball()
    {
        var selected = SelectedCannonball.Item;
        TouchItems.DegistirilecekGulleMobil.Picture = Item.Of(selected).Picture;
        foreach (var slot in Hotbar.Slots)
        {
            slot.ShowSelected(slot.Item?.Good == selected);
        }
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
