/*
 * Checks what presses, drags, the wheel and a resting pointer do to buttons, lists, sliders and
 * tooltips. Widgets are shown at the top left, gestures are sent at points worked out from their
 * sizes, and the journal tells which of them answered.
 */
namespace Brinvale.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    [Fact]
    public void AClickMustBeginAndEndOnAnEnabledButton()
    {
        var button = NotingButton("click");
        var panel = Show(new Panel(button));
        var centre = button.ScreenBounds.Centre;

        Drag(centre, OpenSea);
        Drag(OpenSea, centre);
        PressAt(centre);
        panel.Enabled = false;
        ReleaseAt(centre);
        Click(button);
        AssertNoted();

        panel.Enabled = true;
        // The button is 100 wide, so 20 from its centre is still on it and the gesture counts as a
        // click.
        Drag(centre, centre + new Vector2(20, 0));
        Send(InputEvent.Touch(InputKind.FingerDown, 3, centre), InputEvent.Touch(InputKind.FingerUp, 3, centre));
        AssertNoted("click", "click");
    }

    [Fact]
    public void OnlyWhatBlocksThePointerKeepsAPressFromWhatIsBehind()
    {
        var button = Show(NotingButton("click"));
        // Shown later, the cover lies in front of the button.
        var cover = Show(Box(300, 300));
        Click(button);
        Assert.False(Ui.IsOver(new Vector2(200)));

        cover.BlocksPointer = true;
        Click(button);

        Assert.True(Ui.IsOver(new Vector2(200)));
        AssertNoted("click");
    }

    [Fact]
    public void AListScrollsByWheelDragAndBarAndADragIsNoClick()
    {
        var rows = Enumerable.Range(0, 10).Select(row => NotingButton($"{row}"));
        var list = Show(new ScrollView(Bar, new Column(rows)) { Height = 100 });

        Click(new Vector2(50, 150));
        // The press begins on a button in the list, but the movement turns it into scrolling.
        Drag(new Vector2(50, 90), new Vector2(50, 30));
        AssertNoted();

        Send(InputEvent.Wheel(-1));
        // Row 3 covers 120 to 160 of the content, so drag and wheel together must have moved it by
        // 110 to 150.
        Click(new Vector2(50, 10));
        // The bar is 10 wide and follows rows of 100, so 105 is its middle.
        Drag(new Vector2(105, 40), new Vector2(105, 500));
        Click(new Vector2(50, 90));
        AssertNoted("3", "9");
        Assert.Equal(1, list.Position);
    }

    [Fact]
    public void ASliderStopsAtItsEndsAndForgetsAValueAboveALoweredMaximum()
    {
        var slider = Show(new Slider(new SliderLook(Flat, Flat, Dot, 4), 10, 50) { Width = 200 });
        slider.Changed += value => Journal.Add($"{value}");

        // The press itself sets 25, then the pull past the end stops at 50.
        Drag(slider.PointOf(25), OpenSea);
        slider.Maximum = 20;
        // The value was cut to 20 without a note, and raising the maximum does not bring 50 back.
        slider.Maximum = 50;

        AssertNoted("25", "50");
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void ATooltipComesAfterARestWithWhatWasSetBeforeAndStaysOnTheScreen()
    {
        var (title, extra) = (new Label("", Style) { Name = "title" }, new Panel { Name = "extra" });
        var tooltip = new Tooltip(() => new Column(title, extra) { Width = 200 });
        // Set before the tooltip has been shown, so the content must receive it when it is built.
        tooltip.SetText("title", "Cannon");
        tooltip.SetSection("extra", isOn: false);
        var owner = Ui.Root.Add(new Panel { Tooltip = tooltip });

        MoveTo(OpenSea);
        Assert.Null(Ui.ShownTooltip);
        Step(30);
        Assert.Equal(("Cannon", true, false), (title.Text.ToString(), title.IsShown, extra.IsShown));
        Assert.True(new Rect(default, Ui.DesignSize).Contains(Ui.ShownTooltip!.ScreenBounds));

        owner.Visible = false;
        Send();
        Assert.Null(Ui.ShownTooltip);
    }
}
