/*
 * Models the trees and low growth that IslandBuilder sets out. Grow picks the model for a tree,
 * and the caller has already opened a scope that gives place, heading and scale, so each model
 * stands at the origin. Shapes vary through random draws, and a plant's base colour is chosen once
 * so that its parts match. Trunks and crystals start 0.1 below the ground, which hides their open
 * ends on a slope.
 */
namespace Brinvale.Game;

internal sealed partial class Props
{
    private static readonly Colour PalmBark = Colour.Hex(0x96703F);

    public void Grow(Tree tree)
    {
        switch (tree)
        {
            case Tree.Palm:
                Palm();
                break;
            case Tree.Broadleaf:
                Broadleaf();
                break;
            case Tree.Pine or Tree.SnowyPine:
                Pine(isSnowy: tree == Tree.SnowyPine);
                break;
            case Tree.Dead:
                DeadTree();
                break;
            case Tree.Boulder:
                Boulder(1);
                break;
            case Tree.Crystal:
                Crystals();
                break;
        }
    }

    public void Undergrowth(bool onSand)
    {
        // Sand always gets a stone and, as the test stops there, draws no chance. Inland a quarter
        // are stones, about 26 in 100 are in blossom and the rest are leafy.
        if (onSand || random.Chance(0.25f))
        {
            Boulder(0.7f);
            return;
        }

        var colour = random.Chance(0.35f) ? look.Blossom : Foliage();
        // The rings of a loft are joined point to point, so they must all have the same number of
        // sides, here 5.
        mesh.Loft([Ragged(0, 0.7f, 5), Ragged(0.55f, 0.68f, 5, 0.1f), Tip(0.9f, 5)], (_, _) => Weathered(colour));
    }

    private Colour Foliage() => Colour.Lerp(look.Leaves, look.YoungLeaves, random.Range(0f, 1));

    private void Palm()
    {
        const int fronds = 6;
        var crown = new Vector3(0, random.Range(3.3f, 4.3f), random.Range(0.5f, 1.3f));
        // Halfway up, the trunk has made only 0.22 of its lean, so it curves; 0.5 would make it
        // straight.
        var bend = new Vector3(0, crown.Y / 2, crown.Z * 0.22f);
        mesh.Tube([(Up(-0.1f), 0.3f), (bend, 0.2f), (crown, 0.16f)], 3, PalmBark, capped: false);
        var leaves = Foliage();
        for (var i = 0; i < fronds; i++)
        {
            // Fronds are 60 degrees apart and each strays by up to 12, so neighbours keep at least
            // 36 between them.
            using (mesh.At(crown, Angles.Euler(random.Range(-14f, 12), 360f * i / fronds + random.Range(-12f, 12), 0)))
            {
                // Both sheets of a frond share this raised edge: the first climbs to it and the
                // second droops to -0.75, which makes an arch.
                var (left, right) = (new Vector3(-0.46f, 0.42f, 1.3f), new Vector3(0.46f, 0.42f, 1.3f));
                mesh.Sheet([Vector3.Zero, left, right], leaves.Shaded(i % 2 == 0 ? 1.22f : 1.08f));
                mesh.Sheet([left, new(0, -0.75f, 2.35f), right], leaves.Shaded(0.95f));
            }
        }
    }

    private void Broadleaf()
    {
        const int sides = 6;
        var leaves = Foliage();
        // The trunk ends at 1.6, inside the crown, which closes to a point at 1.1, so it needs no
        // cap.
        mesh.Prism(Up(-0.1f), Up(1.6f), 0.3f, 0.2f, 3, Timber, capped: false);
        mesh.Loft(
            [Tip(1.1f, sides), Ragged(1.9f, 1.75f, sides, 0.2f), Ragged(3.1f, 1.35f, sides, 0.2f), Tip(3.7f, sides)],
            (band, _) => Weathered(leaves).Shaded(0.85f + 0.13f * band));
    }

    private void Pine(bool isSnowy)
    {
        const int sides = 6;
        var needles = Foliage();
        mesh.Prism(Up(-0.1f), Up(1), 0.25f, 0.2f, 3, Timber, capped: false);
        for (var layer = 0; layer < 3; layer++)
        {
            // Cones start at 0.7, 1.85 and 3, and each is 2.1 tall, so each covers the tip of the
            // one below by 0.95.
            var (foot, radius) = (0.7f + 1.15f * layer, 1.5f - 0.33f * layer);
            // Squaring the layer keeps snow to the top: the blend is 0, 0.22 and 0.88 from the
            // lowest cone up.
            var colour = isSnowy
                ? Colour.Lerp(needles, look.Summit, 0.22f * layer * layer)
                : needles.Shaded(0.9f + 0.14f * layer);
            mesh.Loft([Ragged(foot, radius, sides, 0.1f), Tip(foot + 2.1f, sides)], colour, capped: false);
        }
    }

    private void DeadTree()
    {
        var bark = Weathered(Timber * new Colour(0.55f, 0.65f, 0.9f));
        mesh.Tube([(Up(-0.1f), 0.42f), (new(0.2f, 1.7f, 0), 0.26f), (new(-0.2f, 3.9f, 0.2f), 0.04f)], 3, bark, false);
        for (var bough = 0; bough < 3; bough++)
        {
            // Boughs leave at heights 1.2, 1.7 and 2.2, at 0, 130 and 260 degrees, and shrink to
            // 0.85 and 0.7.
            using (mesh.At(Up(1.2f + 0.5f * bough), Angles.Yaw(130 * bough), 1 - 0.15f * bough))
            {
                var (elbow, tip) = (new Vector3(0, 0.5f, 1.1f), new Vector3(0.2f, 1.6f, 1.5f));
                mesh.Tube([(Vector3.Zero, 0.2f), (elbow, 0.14f), (tip, 0)], 3, bark, capped: false);
            }
        }
    }

    private void Crystals()
    {
        for (var i = 0; i < 3; i++)
        {
            // The first crystal is full size and leans only 8 degrees; the other two splay out at
            // 38 round its foot.
            using (mesh.At(Up(-0.1f), Angles.Euler(i == 0 ? 8 : 38, 140 * i, 0), i == 0 ? 1 : 0.65f))
            {
                mesh.Lathe(4, _ => look.Blossom, (0, 0.35f), (1.7f, 0.55f));
                // Starts from the ring on which the shaft ends, height 1.7 and radius 0.55, so the
                // paler point joins it without a gap.
                mesh.Lathe(4, _ => Colour.Lerp(look.Blossom, Colour.White, 0.3f), (1.7f, 0.55f), (2.5f, 0));
            }
        }
    }
}
