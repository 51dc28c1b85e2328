/*
 * Models four chests from two shared parts, a banded box and a vaulted lid that meet at the rim
 * height. The closed chest is the box with the lid at 0 degrees; the pirate and gift chests build
 * that first and then add ornaments, while the open one tilts the lid and heaps its loot at the
 * rim. Box and lid are cut at the same seams and coloured by the same strip number, so their bands
 * line up.
 */
namespace Brinvale.Game;

internal sealed partial class Sculptor
{
    private const float ChestRim = 1.2f;
    private const float ChestHalfDepth = 1;

    /// <summary>Where wood and metal bands alternate across a chest.</summary>
    private static readonly float[] ChestSeams = [-1.5f, -1.2f, -0.25f, 0.25f, 1.2f, 1.5f];

    public void Chest()
    {
        Coffer();
        Lid(degreesOpen: 0);
    }

    public void OpenChest()
    {
        Coffer();
        Lid(degreesOpen: 65);
        mesh.Sphere(Up(ChestRim), new Vector3(1.35f, 0.65f, 0.9f), hide.Second, sides: 7);
        Stud(new(-0.6f, 1.8f, 0.3f), 0.36f, hide.Glow);
        Stud(new(0.7f, 1.7f, 0.4f), 0.3f, Dye.Red);
        Stud(new(0.1f, 1.95f, -0.1f), 0.3f, Dye.White);
    }

    public void PirateChest()
    {
        Chest();
        mesh.Sphere(new(0, 2.5f, 0.2f), 0.62f, hide.Second);
        mesh.Box(new(0, 2.1f, 0.6f), new(0.6f, 0.4f, 0.4f), hide.Second);
        mesh.BothSides(() =>
        {
            Stud(new(0.25f, 2.65f, 0.66f), 0.21f, Dye.Black);
            mesh.Prism(new(-1.1f, 2, -0.5f), new(1.1f, 2, 0.8f), 0.17f, 0.17f, 4, hide.Second);
        });
    }

    public void GiftChest()
    {
        Chest();
        Stud(Up(2.2f), 0.36f, hide.Second);
        mesh.BothSides(() => mesh.Prism(Up(2.1f), new(1, 2.6f, 0), 0.1f, 0.55f, 5, hide.Second));
    }

    private void Coffer()
    {
        for (var i = 0; i + 1 < ChestSeams.Length; i++)
        {
            // Neighbouring seams bound one strip, so six seams give five. Seams -1.2 and -0.25,
            // for example, make a strip 0.95 wide centred on -0.725.
            var (from, to) = (ChestSeams[i], ChestSeams[i + 1]);
            mesh.Box(new((from + to) / 2, ChestRim - 0.9f, 0), new(to - from, 1.8f, 2 * ChestHalfDepth), Banded(i));
        }

        mesh.BothSides(() => mesh.Box(new(1.5f, 0.4f, 0), new(0.06f, 1.2f, 1.4f), hide.Main));
        mesh.Box(new(0, 1, ChestHalfDepth), new(0.8f, 0.7f, 0.2f), hide.Trim);
        Stud(new(0, 1, ChestHalfDepth + 0.12f), 0.28f, hide.Glow);
    }

    /// <summary>A barrel vault, hinged at the back.</summary>
    private void Lid(float degreesOpen)
    {
        const int staves = 5;
        // From here on, points are measured from the back edge of the rim, so the tilt swings the
        // lid about that edge. The frame ends when the method returns, which puts the loot of an
        // open chest back in the chest's own frame.
        using var hinged = mesh.At(new(0, ChestRim, -ChestHalfDepth), Angles.Euler(-degreesOpen, 0, 0));
        // One arch per seam, of six points over half a turn: z runs from 0 at the hinge to 2 at
        // the front, and y follows the sine, scaled to 0.85.
        var arches = Array.ConvertAll(ChestSeams, x => Enumerable.Range(0, staves + 1)
            .Select(i => float.SinCosPi((float)i / staves))
            .Select(turn => new Vector3(x, 0.85f * turn.SinPi, ChestHalfDepth * (1 - turn.CosPi)))
            .ToArray());
        mesh.Loft(arches, (band, stave) => Banded(band).Shaded(stave % 2 == 0 ? 1 : 0.88f));
        // The loft covers only the curve between the arches, so the two outermost arches are
        // filled in to close the ends.
        mesh.Sheet(arches[0], hide.Main);
        mesh.Sheet(arches[^1], hide.Main);
    }

    private Colour Banded(int strip) => strip % 2 == 0 ? hide.Trim : hide.Main;
}
