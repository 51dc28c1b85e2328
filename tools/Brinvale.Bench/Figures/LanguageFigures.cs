namespace Brinvale.Bench;

public static class LanguageFigures
{
    /// <summary>
    /// From a switch to the drawn frame, with the settings open: the median and the worst over the first switch to each
    /// other language, which also reads its texts and paints its letters.
    /// </summary>
    [Measures("language.switch_ms", "language.switch_worst_ms")]
    public static double[] Switch()
    {
        using var window = new OffscreenWindow();
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Settings);
        window.Draw(anne.Scene);
        var times = Enumerable.Range(1, Language.All.Count - 1)
            .Select(language => Measure.Milliseconds(() =>
            {
                anne.Hub.DilSistemiObje.DilDegistir(language);
                anne.Scene.Step(TestSea.StepSeconds);
                window.Draw(anne.Scene);
            }))
            .ToList();
        return [times.Percentile(0.5), times.Max()];
    }
}
