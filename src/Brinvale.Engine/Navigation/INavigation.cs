namespace Brinvale.Engine;

/// <summary>The scene service that knows where the world's water is.</summary>
public interface INavigation
{
    /// <summary>The area whose rectangle is nearest to a point, if any is within reach.</summary>
    NavArea? AreaNear(Vector3 point, float reach);
}

public static class NavigationExtensions
{
    extension(INavigation navigation)
    {
        /// <summary>The nearest point of the water, at height 0, if any is within reach.</summary>
        public Vector3? NearestWater(Vector3 point, float reach) =>
            navigation.AreaNear(point, reach)?.Nearest(point.XZ, reach)?.AtHeight(0);
    }
}
