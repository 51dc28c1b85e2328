namespace Brinvale.Game;

/// <summary>
/// The assistant captain's sensor, on the own ship: offers what comes within its reach as a candidate.
/// </summary>
public sealed class OyuncuBotKullanSistem : Component, ITriggerListener
{
    /// <summary>It has told the server that the assistant captain does not work on this map.</summary>
    private bool hasReportedMap;

    public void OnTriggerEntered(Collider other)
    {
        if (GameManager.gm.YardimciKaptanSensoru(other) && !hasReportedMap)
        {
            hasReportedMap = true;
            GameManager.gm.Me?.YardimciKaptanBaslatBitirSunucu();
        }
    }

    /// <summary>Switches the volume off and on again, so that all that lies inside it enters once more.</summary>
    public void Rescan()
    {
        Object.Get<Trigger>()?.Destroy();
        Object.Add(new Trigger(AssistantSensor.Reach));
    }
}

/// <summary>What the assistant captain places on the own ship while it runs.</summary>
public static class AssistantSensor
{
    /// <summary>The radius of the sensor.</summary>
    public const float Reach = 40;

    public const string PlacedName = "OyuncuBotYardim(Clone)";
    public const string EffectName = "botkullanimi(Clone)";

    private const float EffectSize = 2.6f;

    public static readonly Vector3 EffectHeight = new(0, 5, 0);

    public static readonly Template Sensor = new("OyuncuBotYardim", sensor =>
    {
        sensor.Add(new Trigger(Reach));
        sensor.Add(new OyuncuBotKullanSistem());
    });

    /// <summary>The captain's badge above the ship.</summary>
    public static readonly Template Badge = new(
        "botkullanimi",
        badge => badge.Add(new Sprite(Icon.AssistantCaptain) { Size = new Vector2(EffectSize), FacesCamera = true }));
}
