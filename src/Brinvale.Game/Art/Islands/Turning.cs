namespace Brinvale.Game;

internal static class Turning
{
    extension(MeshBuilder mesh)
    {
        /// <summary>An upright many-sided body through radii at heights, open at both ends.</summary>
        public void Lathe(int sides, Func<int, Colour> colourOfBand, params (float Height, float Radius)[] profile) =>
            mesh.Loft(
                Array.ConvertAll(profile, level => MeshBuilder.Ring(Vector3.UnitY * level.Height, level.Radius, sides)),
                (band, _) => colourOfBand(band));
    }
}
