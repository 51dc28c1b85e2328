namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Whether an event ran at the last check.</summary>
    public bool etkinlikVarmi { get; private set; }

    /// <summary>The buttons that can be pressed only while an event runs; they stay in view without one.</summary>
    public List<Widget> etkinlikGosterObjeler { get; } = [];

    /// <summary>What else each event button waits for, beside an event, such as a task that is reached.</summary>
    private readonly Dictionary<Widget, Func<bool>> eventButtonNeeds = [];

    /// <summary>
    /// Makes a button follow the event check. Windows are built when first opened, so a button joins with the state
    /// of the last check, and is off until a check has said that an event runs.
    /// </summary>
    /// <param name="alsoNeeds">What else the button waits for; asked again at every check.</param>
    public T EventButton<T>(T button, Func<bool>? alsoNeeds = null)
        where T : Widget
    {
        etkinlikGosterObjeler.Add(button);
        if (alsoNeeds is not null)
        {
            eventButtonNeeds[button] = alsoNeeds;
        }

        ShowEventButton(button);
        return button;
    }

    /// <summary>Turns an event button on or off by the last check and by what else it waits for.</summary>
    public void ShowEventButton(Widget button) => button.Enabled = IsEventButtonOn(button);

    /// <summary>Stores the check's answer and turns every event button on or off by it.</summary>
    public void EtkinlikVarmiDegerAta(bool yeniDeger)
    {
        etkinlikVarmi = yeniDeger;
        foreach (var button in etkinlikGosterObjeler)
        {
            ShowEventButton(button);
        }
    }

    private bool IsEventButtonOn(Widget button) =>
        etkinlikVarmi && (eventButtonNeeds.GetValueOrDefault(button)?.Invoke() ?? true);
}
