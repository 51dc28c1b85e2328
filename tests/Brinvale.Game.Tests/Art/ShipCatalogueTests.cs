/*
 * Checks the ship catalogue as a whole: type numbers, distinct looks and names, sound meshes
 * within budget, and the burning variant of each ship. The tests walk the catalogue's lists, so a
 * ship added there is measured without a change here, though the number checks must then be
 * adjusted.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Brinvale.Game.Tests;

public sealed class ShipCatalogueTests
{
    private const int TriangleBudget = 1100;

    [Fact]
    public void TypesAreNumberedAsTheServerExpects()
    {
        int[] elite = [.. Span(0, 16), .. Span(31, 39), .. Span(51, 56), .. Span(74, 76), .. Span(99, 101)];

        Assert.Equal(elite, ShipCatalogue.Elite.Select(ship => ship.Type));
        Assert.Equal((3, 62), (ShipCatalogue.Battle.Count, ShipCatalogue.Special.Count));
        Assert.Equal((17, 89), (ShipCatalogue.Special[0].Type, ShipCatalogue.Special[48].Type));
        // Find must know each type from 0 to 104 and return null for -1 and for 105 to 255.
        Assert.Equal(Span(0, 104), Span(-1, 255).Where(type => ShipCatalogue.Find(type) is not null));

        // Both ends are included: Span(31, 39) gives nine numbers.
        static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);
    }

    [Fact]
    public void NoTwoShipsShareALookOrAName()
    {
        Assert.Distinct(ShipCatalogue.All.Select(ship => Fingerprint(ship.Look.Mesh)));
        // Elite ships are left out, so a name may recur among them.
        Assert.Distinct(ShipCatalogue.All.Except(ShipCatalogue.Elite).Select(ship => ship.Name));

        // Hashes the vertices only; two meshes that differ just in their indices would count as
        // the same look.
        static string Fingerprint(Mesh mesh) =>
            Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(mesh.Vertices.Span)));
    }

    [Fact]
    public void EveryShipIsSoundAfloatAndWithinBudget() => Assert.All(ShipCatalogue.All, ship =>
    {
        foreach (var mesh in new[] { ship.Look.Mesh, ship.Look.BurningMesh })
        {
            Assert.InRange(mesh.Indices.Length / 3, 1, TriangleBudget);
            // The water lies at Y = 0, so each hull must reach between 0.1 and 1 below it.
            Assert.InRange(mesh.Min.Y, -1, -0.1f);
            Assert.InRange(mesh.Max.Z - mesh.Min.Z, ship.Look.Length, 1.25f * ship.Design.Length);
            Assert.DoesNotContain(mesh.Vertices.ToArray(), vertex => !float.IsFinite(vertex.Normal.Length()));
        }

        // Distinct makes two muzzles at one point fail the count of seven.
        Assert.Equal(7, ship.Look.Muzzles.Distinct().Count());
        // Beam and length are full widths about the centre, hence the doubled coordinates.
        Assert.All(ship.Look.Muzzles.Concat(ship.Look.Flames), point =>
            Assert.True(point.Y > 0 && 2 * MathF.Abs(point.X) < ship.Look.Beam
                && 2 * MathF.Abs(point.Z) < ship.Look.Length));
    });

    [Fact]
    public void ABurningShipIsDarkerAndHasLostCloth() => Assert.All(ShipCatalogue.All, ship =>
    {
        Assert.True(Brightness(ship.Look.BurningMesh) < 0.8f * Brightness(ship.Look.Mesh));
        Assert.True(ship.Look.BurningMesh.Indices.Length < ship.Look.Mesh.Indices.Length);
    });

    /// <summary>
    /// Averages over vertices, not over area, so finely divided parts weigh more. AsVector3 drops
    /// the fourth component.
    /// </summary>
    private static float Brightness(Mesh mesh) =>
        mesh.Vertices.ToArray().Average(vertex => Colour.Unpack(vertex.Colour).ToVector().AsVector3().Length());
}
