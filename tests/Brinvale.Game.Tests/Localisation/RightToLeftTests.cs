namespace Brinvale.Game.Tests;

/// <summary>Typing and reading Arabic, mixed with Latin names and numbers, in an Arabic game.</summary>
public sealed class RightToLeftTests : IDisposable
{
    private const int Arabic = 10;

    private readonly TestSea sea = new() { Language = Arabic };

    public void Dispose() => sea.Dispose();

    /// <summary>
    /// A line with Arabic in it runs from right to left, even when it begins with a name, so the arrow that points
    /// left moves on through the text; one without stays left to right. The caret goes by letters in the order that
    /// they were typed, and "|" marks where it ends.
    /// </summary>
    [Theory]
    [InlineData("مرحبا Anne 1.250", "مرحبا Anne 1.25|", Key.Backspace)]
    [InlineData("مرحبا Anne", "م|رحبا Anne", Key.Home, Key.LeftArrow)]
    [InlineData("مرحبا Anne", "مرحبا Ann|", Key.End, Key.RightArrow, Key.Delete)]
    [InlineData("Anne مرحبا", "Anne| مرحبا", Key.Home, Key.LeftArrow, Key.LeftArrow, Key.LeftArrow, Key.LeftArrow)]
    [InlineData("Anne 25%", "An|ne 25%", Key.Home, Key.RightArrow, Key.RightArrow)]
    [InlineData("سفينة (Tavrenik)", "|ة (Tavrenik)", Key.Home, Key.Delete, Key.Delete, Key.Delete, Key.Delete)]
    public void KeysInTheChatFieldFollowTheLinesDirection(string typed, string expected, params Key[] keys)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenChat();
        var field = anne.Hub.chatBilgisayar.inputField;

        anne.Fill(field, typed);
        Array.ForEach(keys, anne.Press);
        anne.Type("|");

        Assert.Equal(expected, field.Text);
    }

    /// <summary>
    /// A click at either end of what is shown puts the caret at the end of the text that is shown there: the right
    /// end of an Arabic line is its beginning.
    /// </summary>
    [Theory]
    [InlineData("مرحبا Anne 12", true, "|مرحبا Anne 12")]
    [InlineData("مرحبا Anne 12", false, "مرحبا Anne 12|")]
    [InlineData("Anne 12", false, "|Anne 12")]
    [InlineData("Anne 12", true, "Anne 12|")]
    public void AClickAtAnEndOfANameFieldFindsTheShownOrder(string typed, bool atTheRight, string expected)
    {
        var client = sea.Launch();
        var field = client.Hub.logincanvas.LoginPlace.kullaniciaditext;
        field.MaxLength = 40;
        client.Fill(field, typed);
        sea.Run(1);

        var bounds = field.ScreenBounds;
        client.Click(new Vector2(atTheRight ? bounds.Right - 2 : bounds.X + 2, bounds.Centre.Y));
        client.Type("|");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void AnArabicSelectionIsCutWholeAndAnArabicPasswordStaysHidden()
    {
        var client = sea.Launch();
        var form = client.Hub.logincanvas.LoginPlace;
        var (name, password) = (form.kullaniciaditext, form.sifretext);
        client.Fill(name, "مرحبا Anne");
        client.Press(Key.Home);
        client.Send(InputEvent.Down(Key.LeftShift));
        Array.ForEach([.. Enumerable.Repeat(Key.LeftArrow, 5)], client.Press);
        client.Send(InputEvent.Up(Key.LeftShift));
        client.Send(InputEvent.Down(Key.LeftControl), InputEvent.Down(Key.X), InputEvent.Up(Key.X));
        client.Send(InputEvent.Up(Key.LeftControl));
        Assert.Equal((" Anne", "مرحبا"), (name.Text, client.Scene.Device.Clipboard));

        client.Fill(password, "كلمة سر 12");
        client.Send(InputEvent.Down(Key.LeftControl), InputEvent.Down(Key.A), InputEvent.Up(Key.A));
        client.Send(InputEvent.Down(Key.C), InputEvent.Up(Key.C), InputEvent.Up(Key.LeftControl));
        client.Press(Key.Backspace);

        Assert.Equal(("", "مرحبا"), (password.Text, client.Scene.Device.Clipboard));
        Assert.DoesNotContain(client.Shown.OfType<Label>(), label => label.Text.ToString().Contains("كلمة سر"));
    }

    /// <summary>
    /// Another player's Arabic line runs from right to left and stands at the right, with the name where it begins; a
    /// Latin line in the same Arabic game stays at the left and runs from left to right.
    /// </summary>
    [Theory]
    [InlineData("رياح طيبة 12", true)]
    [InlineData("Fair winds! 3 ships", false)]
    public void ChatLinesStandOnTheSideWhereTheirWriterBeganThem(string said, bool isRightToLeft)
    {
        var anne = sea.Join("AnneBonny");
        var bess = sea.Join("BessTrask");
        anne.OpenChat();
        bess.OpenChat();

        anne.Say(said);

        var lines = bess.Hub.chatBilgisayar.chatView.Lines;
        var line = lines.Single(label => label.Text.ToString() == $"AnneBonny: {said}");
        Assert.Equal(isRightToLeft, line.Layout!.IsRightToLeft);
        Assert.Equal(isRightToLeft, line.TextArea.X > 0);
        Assert.True(bess.Hub.Ui.IsRightToLeft);
    }

    /// <summary>
    /// The world map's grid is geography, like the charts beside it: the first map stays west of the second, while
    /// the window around it reads from the right.
    /// </summary>
    [Fact]
    public void TheWorldMapKeepsEastOnTheRight()
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.WorldMap);

        var tiles = anne.Shown.OfType<MapTile>().ToDictionary(tile => tile.Map, tile => tile.ScreenBounds);
        Assert.True(tiles[1].Right <= tiles[2].X);
        Assert.True(anne.Button(Slot.Teleport).ScreenBounds.Right <= tiles[1].X);
    }
}
