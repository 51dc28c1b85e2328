/*
 * Turns presses, drags, characters and keys into caret moves and edits of the field's text. The
 * selection is the stretch between caret and selectionAnchor, empty when they are equal. Moves go
 * through MoveCaret, which takes the anchor along unless the selection is being extended; edits go
 * through ReplaceSelection, which hands the stretch to Edit. Typed and pasted text passes Insert
 * first, which cuts it to what is accepted and fits.
 */
namespace Brinvale.Engine;

public partial class InputField
{
    private const double DoubleClickSeconds = 0.35;

    /// <summary>
    /// The infinitely early time keeps the first press from counting as the second of a double
    /// click.
    /// </summary>
    private (double Time, int Index) lastPress = (double.NegativeInfinity, 0);

    private bool IsShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    /// <summary>
    /// Control, or Command on a Mac. Some systems report AltGr, which types letters, as Control and Alt.
    /// </summary>
    private bool IsCommandHeld => !IsHeld(Key.RightAlt)
        && (IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand));

    protected internal override bool OnPress(Pointer pointer)
    {
        var (now, index) = (Ui.Scene.Clock.RealTime, IndexAt(pointer));
        if (SelectsAllOnClick || (index == lastPress.Index && now - lastPress.Time < DoubleClickSeconds))
        {
            Select();
        }
        else
        {
            Ui.Focus = this;
            // The index was measured before the focus changed, and a FocusChanged listener may
            // have shortened the text since.
            MoveCaret(Math.Min(index, text.Length), IsShiftHeld);
        }

        lastPress = (now, index);
        return true;
    }

    protected internal override bool OnDragStart(Pointer pointer) => true;

    protected internal override void OnDrag(Pointer pointer) => MoveCaret(IndexAt(pointer), extendSelection: true);

    protected internal override void OnCharacter(char character)
    {
        // A pair arrives in halves, and its first may not have fitted.
        var isStrayHalf = char.IsLowSurrogate(character) && !(caret > 0 && char.IsHighSurrogate(text[caret - 1]));
        if (!IsCommandHeld && !isStrayHalf)
        {
            Insert(character.ToString());
        }
    }

    protected internal override bool OnKey(Key key)
    {
        switch (key)
        {
            case Key.Tab or Key.Escape:
                return false;
            case Key.Return or Key.KeypadEnter:
                Submitted?.Invoke();
                return Submitted is not null;
            case Key.LeftArrow or Key.RightArrow:
                // Forwards follows the text, not the screen: in right-to-left text the right arrow
                // gives true != true, so it steps back.
                Step(forwards: key == Key.RightArrow != CurrentLayout().IsRightToLeft);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, IsShiftHeld);
                break;
            case Key.Backspace or Key.Delete:
                Erase(forwards: key == Key.Delete);
                break;
            case Key.A when IsCommandHeld:
                Select();
                break;
            case Key.C or Key.X when IsCommandHeld && !IsPassword && caret != selectionAnchor:
                CopySelection(cut: key == Key.X);
                break;
            case Key.V when IsCommandHeld:
                // Admit drops control characters, so inner line breaks become spaces first to keep
                // words apart: "a\r\nb\n" turns into "a b".
                Insert(Ui.Scene.Device.Clipboard.Trim('\r', '\n').ReplaceLineEndings(" "));
                break;
        }

        // Keys without a case count as used too, which keeps typed letters from setting off
        // shortcuts.
        return true;
    }

    private bool IsHeld(Key key) => Ui.Scene.Input.IsHeld(key);

    private int IndexAt(Pointer pointer)
    {
        var index = CurrentLayout().IndexAt(ToLocal(pointer.Position) - ContentArea.Position - new Vector2(shift, 0));
        return SplitsPair(index) ? index + 1 : index;
    }

    private int Neighbour(bool forwards)
    {
        var index = forwards ? CurrentLayout().NextCaret(caret) : CurrentLayout().PreviousCaret(caret);
        // Goes on past the pair's other half: back from 2, index 1 would split a pair at 0, so the
        // result is 0.
        return SplitsPair(index) ? index + (forwards ? 1 : -1) : index;
    }

    /// <summary>Only a password's caret can, since its mask has a dot for each half.</summary>
    private bool SplitsPair(int index) => index > 0 && index < text.Length && char.IsSurrogatePair(text, index - 1);

    private void Step(bool forwards)
    {
        var leavesSelection = caret != selectionAnchor && !IsShiftHeld;
        var edge = forwards ? Selection.End : Selection.Start;
        // Without Shift an arrow only drops the selection: with 2 to 5 selected, forwards lands on
        // 5 and backwards on 2.
        MoveCaret(leavesSelection ? edge : Neighbour(forwards), IsShiftHeld);
    }

    private void Erase(bool forwards)
    {
        if (caret == selectionAnchor)
        {
            // Only the caret moves, so what it passes over becomes the selection that is then
            // removed.
            caret = Neighbour(forwards);
        }

        ReplaceSelection("");
    }

    private void CopySelection(bool cut)
    {
        Ui.Scene.Device.Clipboard = text[Selection.Start..Selection.End];
        if (cut)
        {
            ReplaceSelection("");
        }
    }

    /// <summary>What is refused altogether leaves the selection standing.</summary>
    private void Insert(string insertion)
    {
        // Selected text makes way and counts as room: a full field with 3 selected has room for 3.
        // MaxLength can be set below the current length, hence the floor of 0.
        var room = Math.Max(MaxLength - text.Length + (Selection.End - Selection.Start), 0);
        if (Admit(insertion, room) is { Length: > 0 } accepted)
        {
            ReplaceSelection(accepted);
        }
    }

    private void ReplaceSelection(string replacement)
    {
        caretMovedAt = Ui.Scene.Clock.RealTime;
        Edit(Selection.Start, Selection.End, replacement);
    }
}
