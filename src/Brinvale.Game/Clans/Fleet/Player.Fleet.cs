namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks whether the player is in a fleet, and for what the fleet window shows of it.</summary>
    [Command]
    public partial void KlaniVarmiKontrolEtSql();

    /// <summary>Asks for the allied fleets.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Allies)]
    public partial void KlanDiplomasiOyuncuyaEkleSql();

    /// <summary>Saves the fleet's description.</summary>
    [Command]
    public partial void KlanAciklamaKaydetSql(string aciklama);

    /// <summary>The own fleet as the fleet window shows it; a first value other than 1 means no fleet.</summary>
    [Reply]
    public partial void KlaniVarmiKontrolEtSqldonus(
        int deger,
        string klanid,
        string[] klanyardimcilideribilgi,
        string klanad,
        string[] klanlideribilgi,
        int klanuyetagiddonen,
        string klaninaciklamasi,
        string klankasasi,
        string[] klanSubayBilgi,
        string klankasasielmasgelenveri,
        int gelenklanresimID,
        string gidecekAktifUye,
        int gelenfiloada,
        int klankillsayac);

    /// <summary>The outcome of a fleet command, as a text slot.</summary>
    [Reply]
    public partial void KlanBildirimGeriDonus(int slot);

    /// <summary>The ids of the fleets allied with the own one.</summary>
    [Reply]
    public partial void KlanDiplomasiOyuncuyaEkleme(int[] ids);

    private partial void OnKlaniVarmiKontrolEtSqldonus(
        int deger,
        string klanid,
        string[] klanyardimcilideribilgi,
        string klanad,
        string[] klanlideribilgi,
        int klanuyetagiddonen,
        string klaninaciklamasi,
        string klankasasi,
        string[] klanSubayBilgi,
        string klankasasielmasgelenveri,
        int gelenklanresimID,
        string gidecekAktifUye,
        int gelenfiloada,
        int klankillsayac) => gm.KlaniVarmiKontrolEtMenuDuzenle(new FleetReport(
            deger,
            klanid,
            klanyardimcilideribilgi,
            klanad,
            klanlideribilgi,
            klanuyetagiddonen,
            klaninaciklamasi,
            klankasasi,
            klanSubayBilgi,
            klankasasielmasgelenveri,
            gelenklanresimID,
            gidecekAktifUye,
            gelenfiloada,
            klankillsayac));

    private partial void OnKlanBildirimGeriDonus(int slot)
    {
        gm.KlanBildirimMenuDuzenle(slot);
        AltinVeElmasimiziGuncelleSQL();
    }

    private partial void OnKlanDiplomasiOyuncuyaEkleme(int[] ids) => gm.KlanDiplomasiOyuncuyaEklemeMenuDuzenle(ids);
}
