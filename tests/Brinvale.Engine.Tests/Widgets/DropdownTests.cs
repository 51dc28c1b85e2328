/*
 * Checks how an open drop-down list takes picks, presses, wheel and keys, and when it closes. The
 * constructor builds it in a scrolling window and clicks it, so every test begins with the list
 * open as the popup of the interface.
 */
namespace Brinvale.Engine.Tests;

public sealed class DropdownTests : WidgetTest
{
    private readonly Dropdown dropdown;
    private readonly Button neighbour;
    private readonly ScrollView window;

    public DropdownTests()
    {
        var look = new DropdownLook(Plain, Dot, Flat, Plain, Bar, Style, Colour.White, Colour.White, 4);
        dropdown = new Dropdown(look, ["sloop", "brig", "galleon"]) { Anchor = Anchor.TopLeft };
        dropdown.Changed += position => Journal.Add($"chose {position}");
        neighbour = NotingButton("neighbour");
        // The content is at least 500 high in a window of 400, so the wheel could scroll it if the
        // list let it through.
        window = Show(new ScrollView(Bar, new Row(dropdown, Box(200, 500), neighbour)) { Height = 400 });
        Click(dropdown);
    }

    [Fact]
    public void PickingAnOptionClosesTheListAndNewOptionsKeepThePosition()
    {
        Click(Ui.Popup!.Tree().OfType<Button>().ElementAt(1));
        dropdown.Options = ["Slup", "Brigg", "Galeone"];

        AssertNoted("chose 1");
        Assert.Null(Ui.Popup);
        Assert.Equal("Brigg", dropdown.Caption.ToString());
    }

    [Fact]
    public void WhatLiesOutsideTheOpenListNeitherScrollsNorGetsThePressThatClosesIt()
    {
        Send(InputEvent.Wheel(-1));
        Assert.True(Ui.IsOver(OpenSea));
        // This press closes the list and must go no further, hence the empty journal.
        Click(neighbour);

        Assert.Null(Ui.Popup);
        Assert.Equal(0, window.Position);
        AssertNoted();
    }

    [Fact]
    public void EscapeClosesTheListAndIsKeptFromTheGame()
    {
        // An editing field holds the focus, yet Escape must still reach the list.
        Ui.Focus = Ui.Root.Add(new InputField(Well, ""));

        Send(InputEvent.Down(Key.Escape), InputEvent.Down(Key.A));

        Assert.Null(Ui.Popup);
        Assert.True(Ui.HasUsed(Key.Escape));
    }

    [Fact]
    public void TheListClosesWithItsWindow()
    {
        Assert.NotNull(Ui.Popup);

        window.Visible = false;
        Send();

        Assert.Null(Ui.Popup);
    }
}
