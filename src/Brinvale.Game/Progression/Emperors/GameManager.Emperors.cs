namespace Brinvale.Game;

public sealed partial class GameManager
{
    private static readonly Colour Sworn = new(0, 1, 0);

    public EmperorsWindow Emperors => field ??= OpenEmperors();

    /// <summary>The confirmation before swearing allegiance.</summary>
    public QuestionWindow EmperorQuestion =>
        field ??= Windows.Add(new QuestionWindow(Slot.Emperor, Icon.Emperors, Slot.SwearAllegiance));

    /// <summary>The emperor picked for the confirmation, 0 before any pick.</summary>
    public int emperorid { get; private set; }

    /// <summary>Three frames for each emperor: emperor e has elements 3e - 3 to 3e - 1.</summary>
    public IReadOnlyList<Image> emperorCerceveler => [.. Emperors.Cards.SelectMany(card => card.Frames)];

    /// <summary>Two labels for each emperor: emperor e has elements 2e - 2 and 2e - 1.</summary>
    public IReadOnlyList<Label> emperorTextler => [.. Emperors.Cards.SelectMany(card => card.Texts)];

    /// <summary>The swear buttons.</summary>
    public IReadOnlyList<Button> emperorButonlar => [.. Emperors.Cards.Select(card => card.Swear)];

    /// <summary>The confirmation's text.</summary>
    public Label emperorText => EmperorQuestion.Question;

    /// <summary>Asks to which emperor the player is sworn.</summary>
    public void EmperorBilgiGoster() => Me?.EmperorBilgiGosterSQL();

    /// <summary>An emperor's swear button: asks whether to swear allegiance to this one.</summary>
    public void EmperorSec(int gelenid)
    {
        emperorid = gelenid;
        emperorText.Text = Emperor.Find(gelenid) is { } emperor
            ? Phrase.Of($"{Slot.ConfirmSwearAllegiance} <color=yellow>[{emperor.Name}]</color>")
            : Slot.ConfirmSwearAllegiance;
        EmperorQuestion.Ask(EmperorSecimiGerceklestir);
    }

    /// <summary>Swears allegiance to the emperor that was picked.</summary>
    public void EmperorSecimiGerceklestir() => Me?.EmperorSecSQL(emperorid);

    /// <summary>Breaks the oath, for the tribute.</summary>
    public void EmperorReset() => Me?.EmperorResetSQL();

    /// <summary>Marks the sworn emperor in green; the swear buttons show only while there is none.</summary>
    public void EmperorMenuDuzenle(int gelenhangiimaparatorabagli)
    {
        var (frames, texts) = (emperorCerceveler, emperorTextler);
        foreach (var frame in frames)
        {
            frame.Tint = Colour.White;
        }

        foreach (var text in texts)
        {
            text.Colour = Colour.White;
        }

        var isSworn = gelenhangiimaparatorabagli > 0;
        foreach (var button in emperorButonlar)
        {
            button.Visible = !isSworn;
        }

        Emperors.Break.Visible = isSworn;
        if (Emperor.Find(gelenhangiimaparatorabagli) is { Id: var sworn })
        {
            foreach (var frame in frames.Skip(3 * sworn - 3).Take(3))
            {
                frame.Tint = Sworn;
            }

            foreach (var text in texts.Skip(2 * sworn - 2).Take(2))
            {
                text.Colour = Sworn;
            }
        }
    }

    private EmperorsWindow OpenEmperors()
    {
        var cards = Emperor.All.Select(emperor => new EmperorCard(emperor, () => EmperorSec(emperor.Id)));
        var window = Windows.Add(new EmperorsWindow([.. cards], EmperorReset));
        window.Opened += EmperorBilgiGoster;
        return window;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 60)]
    private void OfferEmperors(MainMenuWindow menu) => menu.AddEntry(Icon.Emperors, Slot.FourEmperors, Emperors.Open);
}
