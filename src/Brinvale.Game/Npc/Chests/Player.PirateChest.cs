namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The amount of a pirate chest's reward that is a blessing rather than a count of goods.</summary>
    private const int BlessingAmount = 1;

    /// <summary>What trying a pirate chest came to: its reward, or that there was no key to open it.</summary>
    [Reply]
    public partial void KorsanSandikAcDonus(int amount, int unit, bool opened);

    private partial void OnKorsanSandikAcDonus(int amount, int unit, bool opened)
    {
        if (opened)
        {
            gm.HotbarMiktarlariniCek();
            gm.AltinVeElmasimiziGuncelle();
            gm.SonOLayYazdir(Phrase.Of($"{Slot.PirateChestOpened} {amount.Grouped} <b>{Slot.FromServer(unit)}</b>"));
        }
        else
        {
            gm.SonOLayYazdir(Slot.NoPirateKey);
        }

        if (amount != BlessingAmount)
        {
            return;
        }

        OyunucununEnvarterVerileriniSunucudaGuncelleSQL();
        if (opened && gm.kristalnimetmod && Object.Find("default/KristalNimet") is { } blessing)
        {
            blessing.Active = true;
        }
    }
}
