namespace Brinvale.Game;

/// <summary>A mine that floats where a player dropped it.</summary>
public sealed partial class Bomba : NetComponent
{
    /// <summary>The damage that it deals.</summary>
    public const int verilecekHasar = 20_000;

    private const double FuseSeconds = 9.75;
    private const double LingerSeconds = 0.25;

    [Spawnable]
    public static readonly Template Template = new(nameof(Bomba), bomb =>
    {
        bomb.Add(new NetObject());
        bomb.Add(new Bomba());
    });

    /// <summary>It has hit a ship.</summary>
    [Broadcast]
    public partial void RpcGulleYarat(SceneObject? target, int damage);

    /// <summary>Its time is up.</summary>
    [Broadcast]
    public partial void YokOlmaEfektiOlustur();

    /// <summary>On the server: lets it go off by itself in the end.</summary>
    public IEnumerator<Wait> YokOlmaIslemi()
    {
        yield return Wait.Seconds(FuseSeconds);
        YokOlmaEfektiOlustur();
        yield return Wait.Seconds(LingerSeconds);
        Object.Destroy();
    }

    protected override void Start()
    {
        if (IsClient)
        {
            var mine = Object.AddChild("Mine");
            mine.LocalPosition = Vector3.UnitY * 1.2f;
            mine.Add(new Sprite(Icon.Bomb) { Size = new Vector2(3.2f), FacesCamera = true });
            mine.Add(new Floating(amplitude: 0.2f));
        }
    }

    private partial void OnRpcGulleYarat(SceneObject? target, int damage)
    {
        if (target is not null)
        {
            DamageTextSayilar.Show(target, damage.Digits);
            OnYokOlmaEfektiOlustur();
        }
    }

    private partial void OnYokOlmaEfektiOlustur()
    {
        var blast = Object.Position + Vector3.UnitY;
        GameManager.gm.DenizBombasiPatlamaEfektiPrefabOlustur(blast.X, blast.Y, blast.Z);
    }
}
