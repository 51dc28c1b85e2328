namespace Brinvale.Game;

/// <summary>
/// What every chest shares: it sits on the sea until a player sails into it, and the server decides what it pays. Its
/// collider, on the chest itself, lets the assistant captain find the kinds that it collects.
/// </summary>
public abstract class SeaChest : NetComponent
{
    /// <summary>The object that holds the model.</summary>
    public const string ModelName = "Sandiklar";

    /// <summary>Turns a chest's long side, and its lock, a little towards the camera.</summary>
    private const float FacingYaw = -110;

    /// <summary>Only the ordinary and event chests are the assistant captain's to collect.</summary>
    protected virtual bool IsForTheAssistant => false;

    protected static GameManager gm => GameManager.gm;

    protected static Template TemplateOf<T>(Func<T> create)
        where T : SeaChest => new(typeof(T).Name, chest =>
    {
        chest.Add(new NetObject());
        chest.Add(new NavAgent());
        chest.Add(new Collider(Size, Vector3.UnitY * Size.Y / 2) { Layer = Layers.None });
        chest.Add(create());
    });

    private static Vector3 Size => new(3, 2.4f, 3);

    /// <summary>The look that this client shows; none shows nothing.</summary>
    protected abstract CreatureLook? ChooseLook();

    protected override void Start()
    {
        // The assistant captain is the client's, so the server's chests keep no collider either.
        Object.Require<Collider>().Enabled = IsForTheAssistant && !IsServer && gm.yardimciKaptanAktifmi;
        if (!IsServer && ChooseLook() is { } look)
        {
            var model = Object.AddChild(ModelName).AddChild("Model");
            model.LocalRotation = Angles.Yaw(FacingYaw);
            model.Add(new ShadowBlob { Size = new Vector2(look.Beam, look.Length) * 1.3f });
            look.AddTo(model);
        }
    }

    /// <summary>The logbook line of a chest's reward, and what follows it: counts, balances, missions.</summary>
    protected static void Report(Slot head, int amount, int unit, bool isCounted)
    {
        gm.HotbarMiktarlariniCek();
        gm.AltinVeElmasimiziGuncelle();
        gm.SonOLayYazdir(Phrase.Of($"{head} {amount.Digits} <b>{Slot.FromServer(unit)}</b>"));
        if (isCounted)
        {
            gm.KenarMenuGunlukGorevlerAcikmiKontrol();
            gm.Me?.PiriltiToplamaSayisiDegerAta(1);
        }
    }
}

/// <summary>A chest that the server sets up with a name and a map.</summary>
public abstract class NamedChest : SeaChest
{
    public string SandikName { get; private set; } = "";

    /// <summary>Its map.</summary>
    public int Sandikharita { get; private set; }

    /// <summary>On the server: names it and puts it on its map, before it is spawned.</summary>
    public void DegiskenleriAyarla(string name, int map)
    {
        SandikName = Object.Name = name;
        Sandikharita = NetObject.Zone = map;
    }
}

/// <summary>An ordinary or event chest, which counts as a pickup and towards the daily missions.</summary>
public abstract partial class CountedChest : NamedChest
{
    protected override bool IsForTheAssistant => true;

    /// <summary>What collecting it paid: an amount of the unit that a text slot names.</summary>
    [Reply]
    public partial void SandikDonus(NetConnection connection, int amount, int unit);

    private partial void OnSandikDonus(int amount, int unit) =>
        Report(Slot.ChestCollected, amount, unit, isCounted: true);
}
