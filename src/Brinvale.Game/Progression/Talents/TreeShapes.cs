namespace Brinvale.Game;

/// <summary>
/// How each tree is drawn: where its talents lie, a half column across and a row down, and where its paths run, in
/// the order in which their talents colour them.
/// </summary>
public static class TreeShapes
{
    public static Phrase Caption(TalentTree tree) => tree switch
    {
        TalentTree.Attack => Slot.AttackTree,
        TalentTree.Defence => Slot.DefenseTree,
        _ => Slot.EconomyTree,
    };

    public static (Vector2[] Places, (Vector2 From, Vector2 To)[] Paths) Of(TalentTree tree) => tree switch
    {
        TalentTree.Attack => Attack(),
        TalentTree.Defence => Defence(),
        _ => Economy(),
    };

    // Two columns that meet in the last two talents.
    private static (Vector2[], (Vector2, Vector2)[]) Attack()
    {
        Vector2[] at = [new(1, 0), new(3, 0), new(1, 1), new(3, 1), new(1, 2), new(3, 2), new(2, 3), new(2, 4)];
        return (at, [(at[0], at[2]), (at[1], at[3]), (at[2], at[4]), (at[3], at[5]), (at[4], at[6]), (at[5], at[6]),
            (at[6], at[7])]);
    }

    // A lattice: each talent of a lower row stands between the two that it needs.
    private static (Vector2[], (Vector2, Vector2)[]) Defence()
    {
        Vector2[] at = [new(1, 0), new(3, 0), new(5, 0), new(0, 1), new(2, 1), new(4, 1), new(1, 2), new(3, 2)];
        return (at, [(at[0], at[3]), (at[0], at[4]), (at[1], at[4]), (at[1], at[5]), (at[2], at[5]), (at[3], at[6]),
            (at[4], at[6]), (at[4], at[7]), (at[5], at[7])]);
    }

    // The third talent forks below itself towards the fifth and the seventh.
    private static (Vector2[], (Vector2, Vector2)[]) Economy()
    {
        Vector2[] at = [new(1, 0), new(3, 0), new(2, 1), new(4, 1), new(1, 2), new(5, 2), new(3, 2), new(3, 3)];
        var fork = new Vector2(2, 1.5f);
        return (at, [(at[0], at[2]), (at[1], at[2]), (at[1], at[3]), (at[2], fork), (fork, at[4]), (fork, at[6]),
            (at[3], at[5]), (at[4], at[7]), (at[5], at[7]), (at[6], at[7])]);
    }
}
