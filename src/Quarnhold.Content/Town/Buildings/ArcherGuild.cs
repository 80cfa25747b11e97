/*
 * Pairs each level of the guild with the method that builds its model and the archers who work
 * there. A builder groups the parts of a house or tower round their own origin, moves the group
 * into place, and sets the ground and targets round it in the yard's coordinates. The pennant is
 * added to what Fabric returns, outside those groups, so it must be moved by hand when its tower
 * moves. Heights are stacked by hand as well: a taller wall needs everything above it raised.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>
/// Green roofs and a shooting range: a lodge, then a watchtower beside it, then a guild hall in stone.
/// </summary>
internal static class ArcherGuild
{
    /// <summary>
    /// The methods themselves are passed, not finished models. Each bowman's z follows a target of
    /// his level: 3.8 for the one at 3.6, then 4.2 and 1.6 for those at 4.2 and 1.2.
    /// </summary>
    public static Premises[] Levels { get; } =
    [
        new(Lodge) { Staff = [Bowman(3.8f)] },
        new(Watchtower) { Staff = [Bowman(4.2f), Bowman(1.6f)] },
        new(Hall) { Staff = [Bowman(4.2f), Bowman(1.6f)] },
    ];

    /// <summary>
    /// Bowmen share x 4.6, across the yard from the targets at negative x, so z alone picks the
    /// target.
    /// </summary>
    private static Extra Bowman(float z) => new(Townsfolk.Archer, 4.6f, z, Heading: -90) { Works = true };

    /// <summary>
    /// The roof is raised by the walls' height of 3.2, and the door's z of 2.5 is half the depth of
    /// 5, which puts it on the front wall.
    /// </summary>
    private static Bone Lodge() =>
        Fabric(
                Yard(Earth),
                Group(
                        Boarded(LightWood, 6, 3.2f, 5),
                        Gabled(Forest, 6, 5, 2.8f).Up(3.2f),
                        Door().At(0, 0, 2.5f),
                        BowSign(Leather, 0.75f).At(0, 4.2f, 3.2f)
                    )
                    .At(2, 0, -2.6f),
                Target().At(-4.6f, 0, 3.6f),
                Target().At(-4, 0, -0.6f),
                Bale().At(-3.6f, 0, -4),
                Quivers().At(5.9f, 0, 0.6f)
            )
            .With(Pennant(Forest, -5.6f, 0, -3.6f, 5));

    /// <summary>
    /// The tower's cabin runs from 5.2 to 6.5, its posts from there to 8.1, and the roof starts at
    /// 8, so the posts end inside it. The roof's tip is at 10.4, and the pennant starts at 10 so as
    /// not to float.
    /// </summary>
    private static Bone Watchtower() =>
        Fabric(
                Yard(Earth),
                Group(
                        Timbered(7, 3.8f, 5),
                        Gabled(Forest, 7, 5, 3.2f).Up(3.8f),
                        Door().At(-1.4f, 0, 2.5f),
                        Window(Forest).At(1.7f, 2.1f, 2.5f),
                        BowSign(Steel, 0.9f).At(0, 5, 3.2f)
                    )
                    .At(2.4f, 0, -3),
                Group(
                        Carpentry.Trestle(2.6f, 5.6f).At(0, 0, 1.3f).Around(4),
                        Boarded(LightWood, 3.6f, 1.3f, 3.6f).Up(5.2f),
                        Solid(Wood, 0.25f, 1.6f, 0.25f).At(1.55f, 6.5f, 1.55f).Around(4),
                        Pyramid(Forest, 4.8f, 2.4f).Up(8)
                    )
                    .At(-4.2f, 0, -3.4f),
                Range()
            )
            .With(Pennant(Forest, -4.2f, 10, -3.4f, 1.8f));

    /// <summary>
    /// The stone storey ends at 3.2 and the timbered one at 5.8, where the roof sits. The upper
    /// storey is 0.6 deeper, so its windows are at z 2.8 while those below are at 2.5.
    /// </summary>
    private static Bone Hall() =>
        Fabric(
                Paving(Stone),
                Group(
                        Stonework(7.4f, 3.2f, 5),
                        Timbered(8, 2.6f, 5.6f).Up(3.2f),
                        Gabled(Forest, 8, 5.6f, 3.5f).Up(5.8f),
                        Door(1.8f, 2.6f).At(0, 0, 2.5f),
                        Window(Forest).At(2.4f, 1.8f, 2.5f).Mirrored(),
                        Window(Forest).At(2.9f, 4.5f, 2.8f).Mirrored(),
                        BowSign(Gold, 1.2f).At(0, 6, 3.5f)
                    )
                    .At(2.2f, 0, -3),
                Group(Steeple(Masonry.Rough, Forest, 2, 7.6f), LitSlit(SunGlow).At(0, 4.6f, 1.95f)).At(-4.2f, 0, -3.2f),
                Range()
            )
            .With(Pennant(Gold, -4.2f, 11.6f, -3.2f, 1.8f));

    /// <summary>
    /// Watchtower and Hall share this layout, so moving a target changes both and calls for new
    /// bowman positions in Levels.
    /// </summary>
    private static Shape Range() =>
        [Target().At(-4.6f, 0, 4.2f), Target().At(-3.2f, 0, 1.2f), Quivers().At(6.2f, 0, 0.4f)];

    /// <summary>
    /// The rings shrink from 2.6 by 0.66 each, to 0.62 for the last; a fifth would come out below
    /// zero. Each is 0.05 thicker than the one before, so its face stands clear of the larger ring
    /// instead of lying level with it. The tilt applies to the board alone, the final turn to board
    /// and legs together.
    /// </summary>
    private static Shape Target() =>
        Group(
                Many(
                        4,
                        i =>
                            Plate(
                                i switch
                                {
                                    0 => Straw,
                                    1 => Red,
                                    2 => White,
                                    _ => Red,
                                },
                                0.3f + i * 0.05f,
                                Oval(2.6f - i * 0.66f, 2.6f - i * 0.66f, 12)
                            )
                    )
                    .Turned(-14, 0, 0)
                    .Up(1.8f),
                Limb(Wood, new(0.9f, 0, 0.1f), new(0.2f, 2.4f, -0.4f), 0.11f, 0.11f, 4).Mirrored(),
                Limb(Wood, new(0, 0, -1.3f), new(0, 2.2f, -0.4f), 0.11f, 0.11f, 4),
                Limb(Wood, new(0.2f, 1.9f, 0), new(0.5f, 2.2f, 1.3f), 0.05f, 0.05f, 3)
            )
            .Turned(0, 35, 0);

    /// <summary>
    /// Five arrows at steps of 72 degrees fill the circle, so another count needs another step.
    /// </summary>
    private static Shape Quivers() =>
        Barrel()
        + Many(5, i => (Cylinder(Linen, 0.04f, 1.9f, 3) + Gem(Red, 0.13f, 0.45f, 3).Up(1.8f)).Turned(9, i * 72, 0));

    /// <summary>
    /// The string's outer end repeats the bow's tip at (1.9, -0.3), and Mirrored supplies the other
    /// half, so the two must change together. Scaling comes last and keeps the parts in proportion:
    /// the tips are 3.8 apart at size 1 and 4.56 at 1.2.
    /// </summary>
    private static Shape BowSign(Paint bow, float size) =>
        Group(
                Tube(
                    bow,
                    4,
                    (-1.9f, -0.3f, 0, 0.08f),
                    (-1.2f, 0.45f, 0, 0.2f),
                    (0, 0.8f, 0, 0.26f),
                    (1.2f, 0.45f, 0, 0.2f),
                    (1.9f, -0.3f, 0, 0.08f)
                ),
                Limb(White, new(1.9f, -0.3f, 0), new(0, -1, 0), 0.05f, 0.05f, 3).Mirrored(),
                Box(DarkLeather, 0.16f, 2.6f, 0.5f).Up(0.2f),
                Blade(Steel, 0.4f, (-0.42f, 1.3f), (0.42f, 1.3f), (0, 2.2f)).At(0, 0, 0.15f),
                Blade(Red, 0.4f, BothSides((0, -0.4f), (0.35f, -0.8f), (0.35f, -1.3f), (0, -1))).At(0, 0, 0.15f)
            )
            .Scaled(size);
}
