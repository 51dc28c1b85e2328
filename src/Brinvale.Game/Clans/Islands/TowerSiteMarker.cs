namespace Brinvale.Game;

/// <summary>The number of a fleet island's site, over its platform while no tower stands there.</summary>
public sealed class TowerSiteMarker(int site) : Component, ILateUpdate
{
    /// <summary>A tower this near stands on the site.</summary>
    private const float OnSite = 1;

    private const double LookSeconds = 0.5;
    private const float IconSize = 18;

    private readonly Widget badge = new Row(
        new Glyph(Icon.TowerSite, IconSize),
        new Label(site.Digits, Theme.OverSea with { Size = 12 }) { Colour = Palette.Gold })
    {
        Gap = Space.Tiny,
        Background = Skins.Shade,
        Padding = new Insets(Space.Tiny, 1),
    };

    private double nextLook;

    public void LateUpdate()
    {
        if (Clock.Time < nextLook)
        {
            return;
        }

        nextLook = Clock.Time + LookSeconds;
        var place = Object.Position;
        var isFree = true;
        foreach (var tower in Scene.All<FiloKuleSaldiri>())
        {
            isFree &= Vector3.DistanceSquared(tower.Object.Position, place) >= OnSite * OnSite;
        }

        badge.Visible = isFree;
    }

    protected override void OnCreate() => Object.Add(new WorldWidget(badge));
}
