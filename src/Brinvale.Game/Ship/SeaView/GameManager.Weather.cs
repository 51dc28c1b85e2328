/*
 * Keeps one weather effect at a time, hung under the camera's object so that it moves with the
 * view. GameManager.EnterMap sets the weather on entering a map.
 */
namespace Brinvale.Game;

public enum Weather
{
    Clear,
    Rain,
    Snow,
}

public sealed partial class GameManager
{
    /// <summary>The weather.</summary>
    public Weather dogalOlay { get; private set; }

    /// <summary>Its effect.</summary>
    [Weak]
    private partial SceneObject? dogalOlayObje { get; set; }

    /// <summary>Changes the weather, whose effect moves with the camera.</summary>
    public void DogalOlayOlustur(Weather gelenOlay)
    {
        // Going from one rainy map to another leaves the running effect alone instead of
        // restarting it.
        if (gelenOlay == dogalOlay)
        {
            return;
        }

        dogalOlay = gelenOlay;
        dogalOlayObje?.Destroy();
        if (gelenOlay != Weather.Clear)
        {
            var effect = gelenOlay == Weather.Rain ? WeatherEffects.yaganYagmurObje : WeatherEffects.yaganKarObje;
            dogalOlayObje = Scene.Instantiate(effect, parent: maincamera.Object);
        }
    }
}
