namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Whether an event ran at the last check.</summary>
    public bool etkinlikVarmi { get; private set; }

    /// <summary>The buttons that can be pressed only while an event runs; they stay in view without one.</summary>
    public List<Widget> etkinlikGosterObjeler { get; } = [];

    /// <summary>
    /// Makes a button follow the event check. Windows are built when first opened, so a button joins with the state
    /// of the last check, and is off until a check has said that an event runs.
    /// </summary>
    public T EventButton<T>(T button)
        where T : Widget
    {
        etkinlikGosterObjeler.Add(button);
        button.Enabled = etkinlikVarmi;
        return button;
    }

    /// <summary>Stores the check's answer and turns every event button on or off by it.</summary>
    public void EtkinlikVarmiDegerAta(bool yeniDeger)
    {
        etkinlikVarmi = yeniDeger;
        foreach (var button in etkinlikGosterObjeler)
        {
            button.Enabled = etkinlikVarmi;
        }
    }
}
