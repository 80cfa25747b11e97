/*
 * Builds the scenery round the town as one Premises, and lends its smoke to other buildings. The
 * table of homes drives both the houses that Build sets down and the smoke that Outskirts raises
 * over them, so a new row gets both. The static fields have to stay above Outskirts: initialisers
 * run from top to bottom, and its effects read the table at once.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>The homes, fields and mill round the edge of the town, which nobody has to buy.</summary>
internal static class Cottages
{
    /// <summary>
    /// Measured in a house's own space. Home hangs a chimney of height 2 from this point, from 4 up
    /// to 6, and Outskirts starts the smoke here, so one change moves both.
    /// </summary>
    private static readonly Vector3 ChimneyTop = new(1.6f, 6, -0.6f);

    private static readonly (Vector3 Place, float Turn, Paint Roof)[] Homes =
    [
        (new(18, 0, -36), 4, Tiles),
        (new(7.5f, 0, -34), -8, Thatch),
        (new(-20, 0, -36), 10, Tiles),
        (new(51, 0, -3), -35, Thatch),
        (new(-35, 0, -35), 20, Slate),
        (new(-37, 0, 38), 25, Thatch),
    ];

    /// <summary>
    /// The chimney point is turned by the home's yaw before the home's place is added, in the same
    /// order as Build turns and then places the house; otherwise the smoke would drift off the
    /// chimney.
    /// </summary>
    public static Premises Outskirts { get; } =
        new(Build)
        {
            Effects =
            [
                .. Homes.Select(home => Smoke(home.Place + Vector3.Transform(ChimneyTop, Rotations.Yaw(home.Turn)))),
            ],
        };

    /// <summary>
    /// The direction leans 0.3 sideways for 1 up, about 17 degrees, and is normalised so that the
    /// lean adds nothing to its length. Callers change the rest using a with expression, as the
    /// forge does.
    /// </summary>
    public static Emitter Smoke(Vector3 from) =>
        new(ParticleLook.Puff, White)
        {
            Rate = 1.3f,
            Offset = from,
            Direction = Vector3.Normalize(new(0.3f, 1, 0)),
            Spread = 10,
            Speed = (1.2f, 1.7f),
            Life = 2.6f,
            Size = (0.45f, 0.7f),
            Growth = 2.2f,
        };

    /// <summary>
    /// Houses are turned before they are placed, since the other order would swing them round the
    /// town's centre. The windmill joins through With because it is a Bone with a moving part,
    /// which Fabric can't take.
    /// </summary>
    private static Bone Build() =>
        Fabric(
                Group([.. Homes.Select(home => Home(home.Roof).Turned(0, home.Turn, 0).At(home.Place))]),
                Field(Straw, 20).At(19, 0, 37),
                Field(Forest.Mix(LightGrass, 0.5f), 13).At(-4, 0, 37),
                Field(Orange, 11).At(-19, 0, 37),
                Field(Straw, 14).At(43, 0, 37),
                Group(Pen(11, 12), Trough().At(2, 0, -4.8f), Haystack().Scaled(0.8f).At(-3.6f, 0, -4.2f))
                    .At(TownPlan.Paddock),
                Group(Yard(Earth, 9, 7), Pen(9, 7).Scaled(1, 0.7f, 1), Coop().At(-2.6f, 0, -2)).At(TownPlan.HenYard)
            )
            .With(Windmill().At(51, 0, -23));

    public static Shape Home(Paint roof) =>
        [
            Timbered(6, 3, 4.4f),
            Roof(roof, 6, 4.4f, 2.3f).Up(3),
            Chimney(0.9f, 2).At(ChimneyTop).Up(-2),
            Door(1.2f, 2.1f).At(1, 0, 2.2f),
            Window(Teal).At(-1.5f, 1.7f, 2.2f),
            Barrel().At(3.7f, 0, 1.4f),
            Flora.Bush(Forest).Scaled(0.7f).At(-3.6f, 0, 2.4f),
        ];

    private static Shape Coop() =>
        [
            Boarded(Red, 2.4f, 1.7f, 2),
            Gabled(Thatch, 2.4f, 2, 1).Up(1.7f),
            Plate(Ink, 0.1f, Arch(0.8f, 1.1f)).At(0, 0, 1),
        ];

    /// <summary>
    /// Plants stand one unit apart, centred on the bed: a width of 20 puts them from -9.5 to 9.5,
    /// and the float division keeps odd widths centred too. The four rows lie at -2.85, -0.95, 0.95
    /// and 2.85, within the bed's depth of 8.
    /// </summary>
    public static Shape Field(Paint crop, int width) =>
        [
            Solid(Leather, width + 1, 0.1f, 8),
            Many(
                4,
                row =>
                    Many(
                        width,
                        i =>
                            Gem(crop.Shade(0.9f + 0.2f * Scatter.Share(i, row)), 0.55f, 1.2f, 5)
                                .At(i + 0.5f - width / 2f, 0.4f, row * 1.9f - 2.85f)
                    )
            ),
            Fence(width + 1).At(0, 0, -4.3f),
        ];

    /// <summary>
    /// The sail is modelled upwards from the origin because Turning moves that origin to the hub.
    /// The shaft runs on to z = 3.2, a little beyond the sails at 3. With the hub at 8 and arms of
    /// 5.4, the arms clear the ground by 2.6.
    /// </summary>
    public static Bone Windmill()
    {
        Shape sail = [Box(Wood, 0.25f, 5.4f, 0.2f).Up(2.7f), Box(White, 1.4f, 4, 0.08f).At(0.75f, 3.3f, 0)];
        return Fabric(
                Lathe(Stone, 8, (3.1f, 0), (2.9f, 1.6f)),
                Lathe(Plaster, 8, (2.8f, 1.6f), (2, 8)),
                Lathe(Tiles, 8, (2.6f, 8), (1.7f, 9.6f), (0, 10.8f)),
                Door().At(0, 0, 2.8f),
                Limb(Wood, new(0, 8, 0), new(0, 8, 3.2f), 0.35f, 0.35f),
                Sack().At(2, 0, 3.2f) + Sack().At(2.8f, 0, 2.7f)
            )
            .With(Turning(sail.Fanned(4, 270), new(0, 8, 3)));
    }
}
