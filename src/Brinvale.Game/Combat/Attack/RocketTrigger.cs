namespace Brinvale.Game;

/// <summary>
/// The button of one kind of rocket. With its option on, presses cycle through a single rocket (given a target),
/// automatic fire, and off; with the option off, each press is a single rocket.
/// </summary>
public sealed class RocketTrigger(Action<Player> fireOnce, Action<Player, bool> setAutomatic)
{
    /// <summary>The button has switched automatic fire on.</summary>
    private bool roketAtisIzin;

    /// <summary>The last press with a target fired a single rocket.</summary>
    private bool roketAtmayaGirdi;

    public void Press(Player? ship, bool isOptionOn, bool hasTarget)
    {
        if (ship is null)
        {
            return;
        }

        if (isOptionOn && roketAtisIzin)
        {
            roketAtmayaGirdi = false;
            Disarm(ship);
        }
        else if (isOptionOn && (!hasTarget || roketAtmayaGirdi))
        {
            setAutomatic(ship, true);
            roketAtisIzin = true;
        }
        else
        {
            roketAtmayaGirdi |= isOptionOn;
            fireOnce(ship);
            Disarm(ship);
        }
    }

    public void Disarm(Player? ship)
    {
        roketAtisIzin = false;
        if (ship is not null)
        {
            setAutomatic(ship, false);
        }
    }
}
