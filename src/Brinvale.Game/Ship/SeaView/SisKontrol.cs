namespace Brinvale.Game;

/// <summary>Keeps the fog's clearing over the own ship.</summary>
public sealed class SisKontrol : Component, ILateUpdate
{
    private const float Height = 30;

    /// <summary>How far short of the ship the camera's line of sight passes through the fog.</summary>
    private static readonly Vector3 cikarilacakKonum = new(26, 0, 0);

    private readonly Fog fog = new();

    public void LateUpdate()
    {
        if (GameManager.gm is { MyShip: { } myship } gm)
        {
            fog.Centre = myship.Position - Vector3.Transform(cikarilacakKonum, gm.maincamera.Turn);
        }
    }

    protected override void OnCreate()
    {
        Object.Position = Vector3.UnitY * Height;
        Object.Add(fog);
    }
}
