/*
 * Models four towers that stand still while flags, a gun turret and a floating crystal move on
 * them as limbs. Around repeats a piece about the upright axis, with its starting angle used to
 * set guns, legs and battlements between one another. Stone bodies are turned from pairs of height
 * and radius, listed from the bottom up. The gun heights used here are repeated in Species, so the
 * two have to change together.
 */
namespace Brinvale.Game;

internal sealed partial class Sculptor
{
    public void Watchtower()
    {
        Around(4, from: 45, build: () =>
        {
            mesh.Prism(new(0, 0, 1.9f), new(0, 6, 1.5f), 0.3f, 0.2f, 4, hide.Main, capped: false);
            // The brace climbs from this leg's foot towards the next leg, a quarter turn away. The
            // mirrored brace goes to the leg on the other side, so the braces cross on every face
            // of the tower.
            mesh.BothSides(() => mesh.Prism(new(0, 0.3f, 1.9f), new(1.6f, 3.3f, 0), 0.14f, 0.14f, 3, hide.Trim));
        });
        mesh.Box(Up(3.8f), new(3.3f, 0.9f, 3.3f), hide.Main);
        Around(4, () => Cannon(new(0, 4.6f, 0.4f), 1.8f));
        using (mesh.At(Vector3.Zero, Angles.Yaw(45)))
        {
            mesh.Cone(Up(5.9f), Up(7.6f), 2.2f, sides: 4, hide.Second);
        }

        Flag(7.4f);
    }

    public void GunTower()
    {
        Bastion(height: 5);
        // The ball reaches down to 4.55, below the roof at 5, so no gap shows as the turret sweeps
        // 70 degrees to either side.
        Limb(Up(5.8f), new(9, new(0, 70, 0)), () =>
        {
            mesh.Sphere(default, 1.25f, hide.Second, sides: 8);
            Cannon(Up(0.3f), 2.8f);
        });
        Flag(6.8f);
    }

    public void Citadel()
    {
        Bastion(height: 5.6f);
        Around(4, () => Cannon(new(0, 6.4f, 0.8f), 2.2f));
        Around(4, () => Cannon(new(0, 2.2f, 1.2f), 1.7f), from: 45);
        mesh.Lathe(8, band => band == 1 ? hide.Trim : hide.Main, (5.6f, 1.3f), (7.7f, 1.2f), (8.2f, 1.7f));
        // Starts with the last pair of the lathe above, so the spire sits on the shaft without a
        // step.
        mesh.Lathe(8, band => band == 0 ? hide.Second : hide.Trim, (8.2f, 1.7f), (10, 0.5f), (10.9f, 0));
        Flag(10.6f);
    }

    public void Obelisk()
    {
        mesh.Lathe(
            6,
            band => band % 2 == 0 ? hide.Main : hide.Trim,
            (-0.5f, 2.5f), (1, 2.3f), (1.4f, 1.6f), (6, 1), (6.7f, 1.6f), (6.7f, 0));
        Around(3, () =>
        {
            mesh.Tube([(new(0, 6.3f, 1.1f), 0.4f), (new(0, 8, 2), 0.3f), (new(0, 9.8f, 1.5f), 0)], 4, hide.Trim);
            Spike(new(0, 0.6f, 1.8f), new(0, 4.2f, 2.3f), 0.7f, hide.Second);
        });
        Limb(Up(9), new(4, new(0, 90, 0), Heave: 0.35f), () =>
            mesh.Sphere(default, new Vector3(1.1f, 2, 1.1f), hide.Glow, sides: 5, bands: 2));
    }

    /// <summary>A round stone tower with battlements.</summary>
    private void Bastion(float height)
    {
        // Five courses for the five bands between six profile points; another point needs another
        // colour, or the lookup runs out of range. The height must exceed 2.2 for the profile to
        // keep rising.
        Colour[] courses = [hide.Main.Shaded(0.8f), hide.Main, hide.Trim, hide.Main, hide.Main.Shaded(0.7f)];
        mesh.Lathe(
            8,
            band => courses[band],
            (0, 2), (1, 1.75f), (height - 1.2f, 1.6f), (height - 0.6f, 2.2f), (height, 2.2f), (height, 0));
        Around(8, () => mesh.Box(new(0, height + 0.3f, 1.85f), new(0.85f, 0.6f, 0.4f), hide.Main), from: 22.5f);
        Around(4, () => mesh.Box(new(0, height - 2.3f, 1.55f), new(0.45f, 1, 0.2f), hide.Glow), from: 22.5f);
    }

    private void Cannon(Vector3 breech, float length)
    {
        // The barrel climbs 0.12 for each unit forward, so a length of 2.8 raises the mouth by
        // about 0.34.
        var mouth = breech + new Vector3(0, 0.12f, 1) * length;
        mesh.Prism(breech, mouth, 0.45f, 0.3f, 5, Dye.Black, capped: false);
        mesh.Prism(Vector3.Lerp(breech, mouth, 0.88f), mouth, 0.4f, 0.4f, 5, Dye.Bronze);
    }

    private void Flag(float foot)
    {
        mesh.Prism(Up(foot), Up(foot + 2.2f), 0.1f, 0.08f, 3, Dye.Walnut, capped: false);
        // The cloth is a limb of its own, hung from the pole, so it waves even though the tower
        // has no motion.
        Limb(Up(foot + 1.7f), new(1.4f, new(0, 20, 0)), () =>
            Fin(hide.Second, Up(0.55f), new(1.5f, 0, -1.5f), Up(-0.55f)));
    }
}
