namespace Brinvale.Game;

public sealed partial class DilSistemi
{
    /// <summary>The tooltips of the profile's 32 achievements.</summary>
    public IReadOnlyList<EquipmentItem> basarilarEquipmentItem => GameManager.gm.Profile.AchievementTips;

    /// <summary>The tooltips of the profile's eight medals, the VIP medal first.</summary>
    public IReadOnlyList<EquipmentItem> madalyaEquipmentItem => GameManager.gm.Profile.MedalTips;

    /// <summary>
    /// Writes an achievement's tooltip: what it asks, with the threshold in place of 100, and if it has one, the
    /// threshold of the next tier.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no such achievement.</exception>
    public void BasarimYenile(string gelenDeger, int gelenBasarim, string gelenUstDeger, bool hedefOlacakmi)
    {
        var item = basarilarEquipmentItem[gelenBasarim];
        item.damageLabel = Achievement.GoalOf(gelenBasarim).Fill(("100", gelenDeger));
        item.rateOfFireLabel = hedefOlacakmi ? Slot.NextLevelLabel : Phrase.Empty;
        item.rateOfFire = hedefOlacakmi ? gelenUstDeger : Phrase.Empty;
        item.Start();
    }
}
