/*
 * Builds the three stages of a spearmen's camp and puts recruits to work in front of practice
 * dummies. Levels pairs Tents, Barracks and DrillHall with their recruits. The upper two share
 * DrillGround, so its layout and the recruits' positions must agree. Spear is the common piece
 * behind both the weapon rack and the crossed emblem.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>Red and white, under crossed spears: tents, then a barracks, then a drill hall.</summary>
internal static class SpearmenCamp
{
    public static Premises[] Levels { get; } =
    [
        new(Tents) { Staff = [Recruit(-0.4f, 3.8f)] },
        new(Barracks) { Staff = [Recruit(-0.4f, 4.2f), Recruit(0.6f, 1.8f)] },
        new(DrillHall) { Staff = [Recruit(-0.4f, 4.2f), Recruit(0.6f, 1.8f)] },
    ];

    /// <summary>
    /// Every recruit stands 3.6 to the right of a dummy at the same z and faces it: at (-0.4, 4.2)
    /// for the dummy at (-4, 4.2), for example. Moving a dummy means moving its recruit.
    /// </summary>
    private static Extra Recruit(float x, float z) => new(Townsfolk.Spearman, x, z, Heading: -90) { Works = true };

    private static Bone Tents() =>
        Fabric(
                Yard(Earth),
                Pavilion(Red, 3).At(2.6f, 0, -2.2f),
                Pavilion(Red, 2.2f).At(-3.4f, 0, -2.8f),
                Rack().At(4.2f, 0, 3.6f),
                Dummy().At(-4, 0, 3.8f),
                Barrel().At(-5.6f, 0, 0.4f)
            )
            .With(Pennant(Red, 2.6f, 5.6f, -2.2f, 1.8f));

    private static Bone Barracks() =>
        Fabric(
                Yard(Earth),
                Group(
                        Timbered(7.4f, 3.6f, 5),
                        Gabled(Red, 7.4f, 5, 3).Up(3.6f),
                        Door().At(0, 0, 2.5f),
                        Window(Red).At(2.4f, 2, 2.5f).Mirrored(),
                        CrossedSpears(Steel, 0.9f).At(0, 4.9f, 3.3f)
                    )
                    .At(2.4f, 0, -3),
                Pavilion(Red, 2.3f).At(-4.2f, 0, -3),
                DrillGround()
            )
            .With(Pennant(Red, -4.2f, 4.3f, -3, 2));

    /// <summary>
    /// The middle block stacks 3.6 of stone and 2.8 of timber, so its gable starts at 6.4. The
    /// wings' ridge is at 3.6 + 2.4 = 6, where the two pennants stand.
    /// </summary>
    private static Bone DrillHall() =>
        Fabric(
                Paving(Stone),
                Group(
                        Stonework(12, 3.6f, 4.4f),
                        Roof(Red, 12, 4.4f, 2.4f).Up(3.6f),
                        Window(Red).At(4.3f, 2, 2.2f).Mirrored(),
                        Group(
                                Stonework(4.8f, 3.6f, 5.4f),
                                Timbered(5.2f, 2.8f, 5.8f).Up(3.6f),
                                Gabled(Red, 5.2f, 5.8f, 2.8f).Up(6.4f),
                                Door(2, 2.8f).At(0, 0, 2.7f)
                            )
                            .At(0, 0, 0.3f),
                        CrossedSpears(Gold, 1.2f).At(0, 6.2f, 4)
                    )
                    .At(0, 0, -3.4f),
                DrillGround()
            )
            .With(Pennant(Gold, 5.6f, 6, -3.4f), Pennant(Gold, -5.6f, 6, -3.4f));

    private static Shape DrillGround() => [Rack().At(4.6f, 0, 3.4f), Dummy().At(-4, 0, 4.2f), Dummy().At(-3, 0, 1.8f)];

    private static Shape Spear(Paint head) =>
        [
            Cylinder(Leather, 0.09f, 3.2f, 4),
            Blade(head, 0.2f, BothSides((0, 3), (0.3f, 3.4f), (0, 4.3f))),
            Ball(Red, 0.17f, 4).Up(3),
        ];

    /// <summary>
    /// The order matters: the spear is stretched, lowered by 2.2 so that a point along its shaft
    /// lies on the origin, then tilted and mirrored. The pair therefore crosses at the origin,
    /// under the round boss.
    /// </summary>
    private static Shape CrossedSpears(Paint head, float size) =>
        Group(
                Spear(head).Scaled(1.5f, 1.25f, 1.5f).Up(-2.2f).Turned(0, 0, 36).Mirrored(),
                Plate(head, 0.4f, Oval(1.3f, 1.3f, 8)),
                Plate(Red, 0.5f, Oval(0.9f, 0.9f, 8))
            )
            .Scaled(size);

    /// <summary>
    /// The spears stand 0.65 apart, centred by the 1.5, at x from -0.975 to 0.975. Their feet are
    /// at z = 0.6, and the 12 degree tilt brings them back to about 0.2 at the rail's height.
    /// </summary>
    private static Shape Rack() =>
        [
            Carpentry.Trestle(3, 2),
            Box(Wood, 3.2f, 0.2f, 0.3f).Up(1.9f),
            Many(4, i => Spear(Steel).Scaled(0.9f).Turned(-12, 0, 0).At((i - 1.5f) * 0.65f, 0, 0.6f)),
        ];

    /// <summary>
    /// The red target is 0.8 deep against the body's 0.75, so it shows through the straw.
    /// </summary>
    private static Shape Dummy() =>
        [
            Cylinder(Wood, 0.12f, 2, 4),
            Pillow(Straw, 0.95f, 1.1f, 0.75f).Up(1.4f),
            Box(Wood, 2.1f, 0.16f, 0.16f).Up(1.7f),
            Ball(Linen, 0.42f).Up(2.3f),
            Plate(Red, 0.8f, Oval(0.45f, 0.45f)).Up(1.4f),
        ];
}
