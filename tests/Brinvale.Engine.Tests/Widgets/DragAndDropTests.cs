/*
 * Checks a drag from press to release, and the ways it can be called off. The constructor shows a
 * source beside a drop target, and both write to the journal, so a test can tell a drop from a
 * mere release and see their order. The ghost panel shows whether a drag is under way.
 */
namespace Brinvale.Engine.Tests;

public sealed class DragAndDropTests : WidgetTest
{
    private static readonly Vector2 OnSource = new(20, 20);
    private static readonly Vector2 OnTarget = new(70, 20);

    private readonly Panel ghost = Box(30, 30);
    private readonly DragSource source;
    private readonly Row row;

    public DragAndDropTests()
    {
        source = new DragSource(() => new Cargo("rum", ghost), Box(50, 50));
        source.Released += overInterface => Journal.Add($"released {overInterface}");
        // The panel around the source keeps its 50 units when the source is hidden or removed, so
        // the target stays under OnTarget.
        row = Show(new Row(
            new Panel(source) { Width = 50 },
            new DropTarget(payload => Journal.Add($"dropped {payload}"), Box(50, 50))));
    }

    [Fact]
    public void TheGhostFollowsThePointerAndTheDropComesBeforeTheRelease()
    {
        PressAt(OnSource);
        MoveTo(OnTarget);
        Assert.Equal(OnTarget, ghost.ScreenBounds.Centre);

        ReleaseAt(OnTarget);
        Drag(OnSource, OpenSea);
        // A press and release in one place starts no drag and so adds no note.
        Click(OnSource);

        AssertNoted("dropped rum", "released True", "released False");
        Assert.False(ghost.IsShown);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("removed")]
    [InlineData("disabled")]
    public void ADragIsCalledOffWhenItsSourceIs(string fate)
    {
        PressAt(OnSource);
        MoveTo(OpenSea);

        (source.Visible, source.Enabled) = (fate != "hidden", fate != "disabled");
        if (fate == "removed")
        {
            row.Children.OfType<Panel>().First().Remove(source);
        }

        // No event is sent here; the frame alone must end the drag.
        Send();
        Assert.False(ghost.IsShown);
        ReleaseAt(OnTarget);
        AssertNoted();
    }

    [Fact]
    public void ADragWhoseReleaseWasLostEndsWithTheNextPress()
    {
        // Finger 0 goes down twice without coming up in between.
        Send(
            InputEvent.Touch(InputKind.FingerDown, 0, OnSource),
            InputEvent.Touch(InputKind.FingerMove, 0, OnTarget),
            InputEvent.Touch(InputKind.FingerDown, 0, OpenSea));

        Assert.False(ghost.IsShown);
        AssertNoted();
    }
}
