using System.Globalization;

namespace Brinvale.Game;

/// <summary>What a build button of the tower menu asks for, a kind of tower on a site; both sides read it.</summary>
public readonly record struct TowerOrder(int Site, int Kind)
{
    public string Text => string.Create(CultureInfo.InvariantCulture, $"{Site}:{Kind}");

    /// <summary>None for a text that names no site from 1 to 12 or no kind of tower.</summary>
    public static TowerOrder? Read(string text) =>
        text.Split(':') is [var site, var kind]
        && NumberTexts.ReadInt(site) is >= 1 and <= GameManager.TowerSites and var number
        && NumberTexts.ReadInt(kind) is >= 0 and var type
        && type < TowerData.Loaded.Fleet.Count
            ? new TowerOrder(number, type)
            : null;
}
