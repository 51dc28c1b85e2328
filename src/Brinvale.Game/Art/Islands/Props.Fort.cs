/*
 * Models the stonework of a fort: platforms for towers, the walls between them and a keep. The
 * platform and the keep are built round the current origin, while Wall takes two places and opens
 * a scope of its own, so it has to be called in a frame whose origin is inside the fort. Block
 * serves the wall and the keep as their basic solid.
 */
namespace Brinvale.Game;

internal sealed partial class Props
{
    /// <summary>
    /// The radius at the parapet; the foot is 0.4 wider. Wall shortens itself by this, and
    /// MapPicture draws tower sites with it.
    /// </summary>
    public const float PlatformRadius = 2.5f;

    /// <summary>A paved bastion inside a low parapet, on which a tower can stand.</summary>
    public void TowerPlatform()
    {
        const float floor = Island.TowerHeight;
        const float parapet = floor + 0.35f;
        // One shade for each band, so there must be one fewer than the points of the profile
        // below: four for five.
        float[] shades = [0.8f, 1.05f, 0.6f, 0.74f];
        mesh.Lathe(
            8,
            band => look.Stone.Shaded(shades[band]),
            (-0.1f, PlatformRadius + 0.4f), (parapet, PlatformRadius), (parapet, 2), (floor, 2), (floor, 0));
        mesh.Polygon(MeshBuilder.Ring(Up(floor + 0.04f), 0.8f, 4), look.Roof);
    }

    /// <summary>Joins the platforms at two places; its battlements are on the side away from the origin.</summary>
    public void Wall(Vector2 from, Vector2 to)
    {
        const float walk = 1.4f;
        const float merlonPitch = 1.5f;
        // Each end runs 0.35 inside its platform's radius to hide the joint. Places 12 apart give
        // a wall of 7.7, and they must be more than 4.3 apart for the length to be positive.
        var (middle, length) = ((from + to) / 2, Vector2.Distance(from, to) - 2 * (PlatformRadius - 0.35f));
        // Picks whichever normal points away from the origin, so the order of the two places
        // doesn't matter.
        var outwards = Vector2.Dot((to - from).Left, middle) > 0 ? (to - from).Left : (from - to).Left;
        using var placed = mesh.At(middle.AtHeight(0), Angles.Yaw(Angles.HeadingOf(outwards.AtHeight(0))));
        Block(Vector3.Zero, new Vector3(length, walk, 1.9f), look.Stone.Shaded(0.86f));
        // A length of 7.7 gives 5 merlons, centred at -3, -1.5, 0, 1.5 and 3. Even a short wall
        // gets one.
        var merlons = Math.Max(1, (int)(length / merlonPitch));
        for (var i = 0; i < merlons; i++)
        {
            Block(new((i - (merlons - 1) / 2f) * merlonPitch, walk, 0.68f), new(0.85f, 0.6f, 0.55f), look.Stone);
        }
    }

    public void Keep()
    {
        const float half = 2.9f;
        Block(Vector3.Zero, new Vector3(2 * half, 4.4f, 2 * half), look.Stone.Shaded(0.9f));
        Panel(new Vector3(0, 1.6f, half), 1.6f, 2.4f, Doorway);
        // Each quarter turn adds a banner, a window, a parapet and one corner turret, so four
        // turns complete the ring. The window's Z of 1.6 is the face of the upper block added
        // after the loop.
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(Vector3.Zero, Angles.Yaw(90 * side));
            Panel(new Vector3(0, 3.6f, half), 1.1f, 1.2f, Pennant);
            Panel(new Vector3(0, 6.6f, 1.6f), 0.6f, 1.2f, Doorway);
            Block(new Vector3(0, 4.4f, half - 0.2f), new Vector3(2 * half, 0.5f, 0.4f), look.Stone);
            using (mesh.At(new Vector3(half, 0, half)))
            {
                mesh.Lathe(6, _ => look.Stone, (0, 1.25f), (5.6f, 1.05f));
                mesh.Lathe(6, _ => look.Roof, (5.6f, 1.05f), (5.6f, 1.4f), (7.8f, 0));
            }
        }

        Block(Up(4.4f), new Vector3(3.2f, 3.8f, 3.2f), look.Stone);
        // The turn sets the corners of the four-sided roof over those of the square block. They
        // reach 2.7, past the block's 2.26.
        using (mesh.At(Vector3.Zero, Angles.Yaw(45)))
        {
            mesh.Lathe(4, _ => look.Roof, (8.2f, 2.2f), (8.2f, 2.7f), (11, 0));
        }

        mesh.Prism(Up(10.5f), Up(13.6f), 0.1f, 0.08f, 3, Timber, capped: false);
        mesh.Sheet([Up(13.5f), new(1.8f, 12.9f, -1.8f), Up(12.2f)], Pennant);
    }

    /// <summary>A box that stands on a point, without the underside that nobody sees.</summary>
    private void Block(Vector3 foot, Vector3 size, Colour colour)
    {
        var (x, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Z / 2);
        Vector3[] bottom = [foot + x + z, foot + x - z, foot - x - z, foot - x + z];
        var top = Array.ConvertAll(bottom, corner => corner + Up(size.Y));
        // Leaving off the caps drops the underside but the top as well, so the top is added by
        // itself, a little lighter than the sides.
        mesh.Loft([bottom, top], colour.Shaded(0.92f), capped: false);
        mesh.Polygon(top, colour);
    }
}
