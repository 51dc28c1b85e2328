/*
 * Takes the ship through gates and shows the short wait afterwards. AddGateVolumes puts a trigger
 * volume on each gate, YavruOl shows or hides the button as the own ship enters or leaves one, and
 * HaritaDegistir sends the request. Only a successful reply from the server starts the dial, whose
 * number is run by a routine and whose fill is drained every update.
 */
using System.Globalization;

namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const float JumpSeconds = 1.5f;
    private const float JumpTick = 0.1f;
    private const int CountdownLength = 3;

    /// <summary>A fill at or below this counts as empty.</summary>
    private const float EmptyFill = 0.02f;

    private Routine? jumpCountdown;

    public GateControls Gates => field ??= new GateControls(this);

    /// <summary>Goes through the gate, if the ship is in one.</summary>
    public void HaritaDegistir()
    {
        // The button's visibility stands for being in a gate, so the key does nothing elsewhere.
        if (Gates.HaritaDegisButon.Visible && Me is { } me)
        {
            me.HareketYasagiEkleKaldir();
            me.HaritaDegistir();
        }
    }

    /// <summary>Starts the countdown until the next jump.</summary>
    public void HaritaAtlamaBeklemeAnimasyonu()
    {
        Gates.haritaAtlaButonImage.Fill = 1;
        Gates.haritaAtlandimi = true;
        // Two countdowns left running would both write to the same label.
        jumpCountdown?.Stop();
        jumpCountdown = StartRoutine(CountDownToNextJump());
    }

    private IEnumerator<Wait> CountDownToNextJump()
    {
        for (var left = JumpSeconds; left > 0; left -= JumpTick)
        {
            var seconds = left.ToString("G7", CultureInfo.InvariantCulture);
            // A text shorter than three characters is kept whole, as a longer range would throw.
            Gates.haritaAtlaSayacText.Text = seconds[..Math.Min(seconds.Length, CountdownLength)];
            yield return Wait.Seconds(JumpTick);
        }
    }

    [Joins(nameof(UpdateFeatures))]
    private void DrainJumpFill()
    {
        if (Gates.haritaAtlandimi)
        {
            Gates.haritaAtlaButonImage.Fill -= Clock.Delta / JumpSeconds;
            // Hides the dial once 0.98 of the fill has drained, after about 1.47 of the 1.5
            // seconds.
            Gates.haritaAtlandimi = Gates.haritaAtlaButonImage.Fill > EmptyFill;
        }
    }

    [Joins(nameof(FurnishMap))]
    private static void AddGateVolumes(SeaMap map, SceneObject scenery)
    {
        foreach (var gate in map.Gates)
        {
            var volume = scenery.AddChild("Gate volume");
            volume.Tag = gate.Tag;
            volume.Position = gate.Position;
            volume.Add(new Collider(new Vector3(Gate.Size)) { Layer = Layers.None });
            volume.Add(new GateVolume(gate));
        }
    }

    [Joins(nameof(FillGameView), 15)]
    private void PlaceGateControls(GameView view) => view.Bottom.Add(Gates);

    [Joins(nameof(BindKeys))]
    private void BindGateKey(KeyBindings keys) => keys.On(KeyAction.MapJump, HaritaDegistir);
}
