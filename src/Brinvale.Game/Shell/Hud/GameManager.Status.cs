/*
 * Places the status panel and the read-outs of frame rate and ping in the game view. CountFrames
 * gathers time and frames in each client step and rewrites both labels about once a second.
 * ApplyFrameRateOption shows or hides them together.
 */
namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The seconds and frames gathered towards the next read-out.</summary>
    private float time;
    private int framecount;

    public StatusPanel Status => field ??= new StatusPanel();

    /// <summary>The frame rate.</summary>
    public Label Fpstext => field ??= new Body { Style = Theme.OverSea };

    /// <summary>The ping time.</summary>
    public Label msText => field ??= new Body { Style = Theme.OverSea };

    [Joins(nameof(FillGameView))]
    private void PlaceStatus(GameView view) => view.TopLeft.Add(Status);

    [Joins(nameof(FillGameView), 90)]
    private void PlaceFrameRate(GameView view) =>
        view.TopRight.Add(new Row(Fpstext, msText) { Gap = Space.Medium, Anchor = Anchor.Right });

    [Joins(nameof(ApplyOptions))]
    private void ApplyFrameRateOption() => Fpstext.Visible = msText.Visible = fpsgosterMod;

    [Joins(nameof(UpdateFeatures))]
    private void CountFrames()
    {
        // Leaving early keeps what was gathered, so counting resumes from there.
        if (MyShip is null || !fpsgosterMod)
        {
            return;
        }

        time += Clock.Delta;
        framecount++;
        if (time >= 1)
        {
            Fpstext.Text = $"{Math.Round(framecount / time)} FPS";
            msText.Text = $"{Math.Round(OyunNetworkManager.Instance.Client.RoundTripTime * 1000)} MS";
            framecount = 0;
            // Taking off one second carries the excess over: 60 frames in 1.02 s read 59 FPS and
            // leave 0.02.
            time--;
        }
    }
}
