/*
 * Checks typing, moving, selecting, the clipboard, limits and focus in a text field. Focused shows
 * a field and gives it the caret; Type and Press then send events through the interface as a
 * player would. The outcome is read from the field's text, the device's clipboard or the journal.
 */
using CsCheck;

namespace Brinvale.Engine.Tests;

public sealed class InputFieldTests : WidgetTest
{
    [Theory]
    [InlineData("ship", "shi|", Key.Backspace)]
    [InlineData("ship", "s|ip", Key.Home, Key.RightArrow, Key.Delete)]
    [InlineData("корабль", "кораб|ль", Key.LeftArrow, Key.LeftArrow)]
    [InlineData("سفينة", "س|فينة", Key.Home, Key.LeftArrow)]
    [InlineData("سفينة", "سفين|ة", Key.RightArrow)]
    [InlineData("ae\u0301😀", "a|", Key.Backspace, Key.Backspace)]
    [InlineData("<b>", "|<b>", Key.Home, Key.Backspace, Key.LeftArrow)]
    public void KeysMoveAndEraseByWholeLettersInTheTextsDirection(string text, string expected, params Key[] keys)
    {
        var field = Focused(new InputField(Well, ""));

        Type(text);
        Array.ForEach(keys, key => Press(key));
        // The caret cannot be seen in the text, so a bar is typed where it stands. In the case
        // with an accent and an emoji, two Backspaces erase four UTF-16 units, since a letter goes
        // with its accent and a surrogate pair goes whole.
        Type("|");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void ASelectionIsCutAndPastedAndPastedLinesAreJoined()
    {
        var field = Focused(new InputField(Well, "") { Text = "Anne" });

        // The caret stands after the last letter, so this selects the "e".
        Press(Key.LeftShift, Key.LeftArrow);
        Press(Key.LeftControl, Key.X);
        Assert.Equal(("Ann", "e"), (field.Text, Scene.Device.Clipboard));

        Scene.Device.Clipboard = "Mary\r\nRead\0\n";
        // The drag runs from beyond the end of the short text to left of the field, which selects
        // all of it for the paste to replace.
        Drag(field.ScreenBounds.Centre, new Vector2(-5, 5));
        Press(Key.LeftControl, Key.V);
        // The line break of two characters becomes one space; the null character and the final
        // break vanish.
        Assert.Equal("Mary Read", field.Text);
    }

    [Fact]
    public void APasswordCannotBeCopiedAndLosesNoHalfOfAPair()
    {
        var field = Focused(new InputField(Well, "") { IsPassword = true, Text = "key😀" });

        Press(Key.Backspace);
        Press(Key.LeftControl, Key.A);
        Press(Key.LeftControl, Key.C);
        Press(Key.LeftControl, Key.X);

        Assert.Equal(("key", ""), (field.Text, Scene.Device.Clipboard));
    }

    [Fact]
    public void WhatIsRefusedOrDoesNotFitChangesNothing()
    {
        var field = Focused(new InputField(Well, "") { MaxLength = 3, Accepts = c => c != 'x' });

        // The "a" and "1" fit, "x" is refused, and the emoji needs two places where one is left,
        // so neither half enters.
        Type("ax1😀");
        Press(Key.LeftControl, Key.A);
        // A refused letter must not erase the selection it would have replaced.
        Type("x");

        Assert.Equal("a1", field.Text);
    }

    [Fact]
    public void HeldEnterSubmitsOnceAndAHiddenFieldTakesNothingMore()
    {
        var field = Focused(new InputField(Well, ""));
        field.Submitted += () => Journal.Add("submitted");
        Send(InputEvent.Down(Key.Return), InputEvent.Repeat(Key.Return), InputEvent.Up(Key.Return));
        AssertNoted("submitted");

        field.Submitted += () => field.Visible = false;
        // The letter is posted together with the key that hides the field, so it arrives when the
        // field may no longer take it.
        Send(InputEvent.Down(Key.Return), InputEvent.Typed('q'));

        Assert.Equal(("", false), (field.Text, Ui.IsTyping));
    }

    [Fact]
    public void EscapeAndAPressElsewhereEndTheEditing()
    {
        var field = Focused(new InputField(Well, ""));
        // Added after the field got its focus, so the first note is the loss through Escape.
        field.FocusChanged += hasFocus => Journal.Add($"{hasFocus}");

        Press(Key.Escape);
        Click(field);
        Click(OpenSea);

        AssertNoted("False", "True", "False");
    }

    [Fact]
    public void NoEditingOfAwkwardTextFaultsOrOverfills()
    {
        Key[] keys = [Key.LeftArrow, Key.RightArrow, Key.Home, Key.End, Key.Backspace, Key.Delete];
        var field = Focused(new InputField(Well, "") { MaxLength = 30 });
        var anyKey = Gen.Int[0, keys.Length - 1].Select(index => keys[index]);
        // All samples edit the same field, each starting from the text the last one left. That is
        // why they must stay on one thread.
        Gen.Select(TextFixture.AwkwardText, anyKey.Array[0, 6], Gen.Float[0, 199]).Sample(
            (text, presses, x) =>
            {
                Drag(new Vector2(x, 5), new Vector2(100, 5));
                Type(text);
                Array.ForEach(presses, key => Press(key));
                Assert.InRange(field.Text.Length, 0, field.MaxLength);
            },
            threads: 1);
    }

    private InputField Focused(InputField field)
    {
        field.Width = 200;
        Show(field).Select(wholeText: false);
        return field;
    }
}
