/*
 * Checks how a player picks another ship as target by click or touch, what the target panel then
 * shows, and when the target is dropped. The hub's hedefgemi holds the picked ship's object, and
 * panel and marker must agree with it. The tests act through Anne's client and change the ships
 * through the sea, so they also cover changes that arrive after the pick.
 */
namespace Brinvale.Game.Tests;

public sealed class TargetTests : TwoShipsTest
{
    private TargetPanel Panel => Anne.Hub.Saldirdigimizkisiyanbilgigameobject;

    [Fact]
    public void AClickPicksAShipAndThePanelFollowsIt()
    {
        Sea.Change(Mary, ship => ship.klantagi = "ABC");
        Anne.Click(Other);
        // The damage comes after the pick, so the panel has to follow the ship: 26,000 less 1,500
        // is the 24,500 expected below.
        Sea.Damage(Mary, 1_500);
        Sea.Run(0.6);

        Assert.Same(Other.Object, Anne.Hub.hedefgemi);
        Assert.True(Anne.Sees("[ABC] MaryRead") && Anne.Sees("24.500/26.000"));

        Anne.Click(Caption.SailToTarget);
        Sea.RunUntil(() => Vector3.Distance(Anne.Position, Mary.Position) < 1);
    }

    [Fact]
    public void ATouchMovesTheMarkerToTheNewTarget()
    {
        // Jack lies on the side away from Mary, which keeps the two taps from hitting the same
        // ship.
        Sea.JoinBeside(Anne, "JackRackham", right: -18);
        Anne.Hub.SetOption(PreferenceKey.Joystick, 1);
        Tap(Other);
        Assert.True(Shows(Other, "default/myshipunder"));

        var jack = Anne.Ship("JackRackham")!;
        Tap(jack);

        Assert.Same(jack.Object, Anne.Hub.hedefgemi);
        Assert.Equal((false, true), (Shows(Other, "default/myshipunder"), Shows(jack, "default/myshipunder")));
    }

    /// <summary>
    /// The obstacles are tried one at a time, and each is removed before the next, so every refusal
    /// has a single cause: her own ship, an open window, the assistant, then an invisible target.
    /// </summary>
    [Fact]
    public void NothingIsPickedThroughAWindowUnseenOrUnderTheAssistant()
    {
        Anne.Click(Anne.Me);
        Assert.Null(Anne.Hub.hedefgemi);

        Anne.OpenFromMenu(Slot.Settings);
        Anne.Click(Other);
        Assert.Null(Anne.Hub.hedefgemi);
        Anne.Press(Key.Escape);

        Sea.Change(Anne, ship => ship.gemibotkullaniyor = true);
        Anne.Click(Other);
        Assert.Null(Anne.Hub.hedefgemi);

        Sea.Change(Anne, ship => ship.gemibotkullaniyor = false);
        Sea.Change(Mary, ship => ship.gemiOzelBirSeyYapti = 2);
        Anne.Click(Other);
        Assert.Null(Anne.Hub.hedefgemi);
    }

    [Theory]
    [InlineData("it sinks")]
    [InlineData("it leaves")]
    [InlineData("we sink")]
    public void TheTargetIsDroppedWithItsMarker(string when)
    {
        Anne.Click(Other);
        // The panel must be up first, or its absence at the end would prove nothing.
        Sea.RunUntil(() => Panel.IsShown, seconds: 1);

        if (when == "it leaves")
        {
            Sea.Move(Mary, 2);
        }
        else
        {
            Sea.Damage(when == "we sink" ? Anne : Mary, int.MaxValue);
        }

        Assert.Null(Anne.Hub.hedefgemi);
        Assert.False(Panel.IsShown);
        // The null checks also accept a ship that has left Anne's scene; if it is still there, its
        // ring must be gone.
        Assert.Null(Anne.Ship("MaryRead")?.Body?.RingColour);
    }

    [Fact]
    public void ShowingAnUnchangedTargetAllocatesNothing()
    {
        Sea.Change(Mary, ship => ship.klantagi = "ABC");
        var (target, panel) = (Other, Panel);
        // The first call fills in the texts and may allocate. Only the second, with nothing
        // changed, is measured, and target and panel are fetched beforehand so that looking them
        // up does not count.
        panel.Show(target);

        var before = GC.GetAllocatedBytesForCurrentThread();
        panel.Show(target);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Tap(Player ship)
    {
        // Aims one unit above the ship's origin. The finger goes down and up on the same pixel, so
        // the touch is a tap and not a drag.
        var pixel = Anne.PixelOf(ship.Object.Position + Vector3.UnitY);
        Anne.Send(InputEvent.Touch(InputKind.FingerDown, 1, pixel));
        Anne.Send(InputEvent.Touch(InputKind.FingerUp, 1, pixel));
        Sea.Run(0.1);
    }
}
