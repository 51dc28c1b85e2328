namespace Brinvale.Game;

// Every hook ends in RefreshLook, which works out from the whole state what is shown. So the order in which the
// variables arrive does not matter, and no hook can undo another's work.
public sealed partial class Player
{
    /// <summary>The tag of the collider of a player's ship.</summary>
    public const string HullTag = "oyuncugemi";

    private const byte NoShipType = 255;
    private const byte Invisible = 2;
    private const float GateSensorRadius = 2;

    private static readonly Colour OwnRing = new(0, 1, 1);
    private static readonly Colour InvisibleRing = new(1, 0.8431373f, 0);
    private static readonly Colour AssistantRing = new(0, 1, 0);

    private ShipAuras? auras;

    /// <summary>The model; none before the ship has a type.</summary>
    [Weak]
    public partial ShipBody? Body { get; private set; }

    public Picture? Portrait => ShipCatalogue.Find(hangiGemi)?.Portrait;

    [Weak]
    private partial SceneObject? SpeedEffect { get; set; }

    private bool IsHiddenFromUs => GameSettings.Matches(gm.Settings.HiddenPlayerName, oyuncuadi)
        || (!IsLocalPlayer && (IsOutOfSight || gemiOlmeDurumu == Sunk))
        || (!IsLocalPlayer && gemiOzelBirSeyYapti == Invisible && !OyuncuDostumuzmuLocal && !WeSeeTheInvisible);

    private static bool WeSeeTheInvisible => gm.Settings.PrivilegedPlayerId is { } id && id == gm.Me?.oyuncununid;

    /// <summary>Shows the parts of the ship that its state calls for, and hides the others.</summary>
    public void RefreshLook()
    {
        var isShown = !IsHiddenFromUs;
        Plate.Visible = isShown && oyuncuadi.Length > 0;
        ShowSpeedEffect(isShown && hiztasiaktif && !gemibatiyoronline && gemiOlmeDurumu != Sunk
            && (IsLocalPlayer || gemiOzelBirSeyYapti != Invisible));
        if (Body is not { } body || auras is null)
        {
            return;
        }

        body.Object.Active = isShown && gemiOlmeDurumu != Sunk;
        body.IsSinking = gemibatiyoronline;
        body.RingColour = !IsLocalPlayer ? gm.RingColourOf(Object)
            : gemiOzelBirSeyYapti == Invisible ? InvisibleRing
            : gemibotkullaniyor ? AssistantRing
            : OwnRing;
        auras.Kalkan.Active = oyuncuGemiDokunulmaz;
        auras.gorunmezlik.Active = gemiOzelBirSeyYapti == Invisible && (IsLocalPlayer || !WeSeeTheInvisible);
        auras.KristalNimet.Active = kristalnimeti && gm.kristalnimetmod;
        auras.Plane.Active = IsLocalPlayer || OyuncuDostumuzmuLocal;
    }

    /// <summary>The hook of the ship's type.</summary>
    private void SyncGemiYarat()
    {
        hangiGemi = hangiGemi == NoShipType ? (byte)0 : hangiGemi;
        if (ShipCatalogue.Find(hangiGemi) is null)
        {
            Log.Warning($"The server gave a ship the type {hangiGemi}, which does not exist.");
        }

        if (gemiOlmeDurumu == Afloat)
        {
            GemiYarat();
        }

        if (IsLocalPlayer)
        {
            gm.GemimizDegisti();
        }
    }

    /// <summary>Builds the model, unless it is the right one already.</summary>
    private void GemiYarat()
    {
        var isSimplified = gm.levelSifirMod && !IsLocalPlayer && hangiGemi != ShipCatalogue.WardenType;
        var look = ShipCatalogue.Find(isSimplified ? ShipCatalogue.BasicType : hangiGemi);
        if (look != Body?.Look)
        {
            Body?.Object.Destroy();
            if (look is not null)
            {
                BuildBody(look);
            }
        }

        RefreshLook();
    }

    private void BuildBody(ShipLook look)
    {
        var body = Body = ShipBody.Build(Object, look, HullTag);
        Plate.HangUnder(look);
        body.IsBurning = gemiyaniyor;
        auras = ShipAuras.Build(body);

        // The blessing has no hook, and comes after the type in the same message.
        After(0, RefreshLook);
        if (IsLocalPlayer)
        {
            body.Object.Require<Collider>().Layer = Layers.None;
            body.Object.Add(new Trigger(GateSensorRadius));
            body.Object.Add(new YavruOl());
            body.Object.Add(new MinimapMarker(Icon.ShipPointer, size: 15) { ShowsHeading = true });
        }
    }

    private void ShowSpeedEffect(bool isShown)
    {
        if (!isShown)
        {
            SpeedEffect?.Destroy();
        }
        else
        {
            SpeedEffect ??= Scene.Instantiate(ShipEffects.HizEfektiPrefab, Vector3.UnitY, Object);
        }
    }

    /// <summary>The hook of the immunity.</summary>
    private void SyncDokunulmazlik() => RefreshLook();

    /// <summary>The hook of the special state.</summary>
    private void SyncGemiOzelBirseyYapti() => RefreshLook();

    /// <summary>The hook of the speed stone.</summary>
    private void SyncHizTasiEfekti() => RefreshLook();

    /// <summary>The hook of the assistant captain.</summary>
    private void SyncGemiBotKullanimi()
    {
        SyncOyuncuIdYazdir();
        if (IsLocalPlayer)
        {
            gm.yardimciKaptanAktifmi = gemibotkullaniyor;
        }
    }

    [Joins(nameof(EnterGame), LoginStep.ShipModel)]
    private void TakeLook(AcceptedLogin login)
    {
        oyuncuGemiDokunulmaz = login.IsImmune;
        hangiGemi = login.ShipType;
        SyncGemiYarat();
    }

    /// <summary>The option of simple models takes effect at once.</summary>
    public void ApplyOptions()
    {
        if (hangiGemi != NoShipType && gemiOlmeDurumu == Afloat)
        {
            GemiYarat();
        }

        RefreshPlate();
    }
}
