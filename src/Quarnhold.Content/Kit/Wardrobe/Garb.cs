/*
 * Dresses a figure in layers. A cut such as Tunic, Armour or Robe builds torso, arm and leg, and
 * the instance methods return a new Garb with more added, so calls chain and the one they start
 * from stays unchanged. Pieces for the body join the torso through +; those for the shoulder go
 * through OnShoulder into the arm, and so belong to it. A layer shows only where it is wider or
 * further forward than what lies beneath, so the radii and offsets here depend on each other.
 */
namespace Quarnhold.Content;

/// <summary>
/// What a figure wears: a torso modelled in place, a right arm hanging from the origin and a right leg
/// likewise. Start from one of the cuts and add to it.
/// </summary>
public sealed record Garb(Shape Torso, Shape Arm, Shape Leg)
{
    private const float Depth = 0.8f;
    /// <summary>
    /// Just ahead of a tunic's chest, 0.57 * 0.8 = 0.456, so that buckles, badges and tabards are
    /// not buried.
    /// </summary>
    private const float Chest = 0.47f;

    /// <summary>Where the hand is, from the shoulder.</summary>
    public static readonly Vector3 Hand = new(0.26f, -0.6f, 0.14f);

    /// <summary>
    /// Adds to the torso only; arm and leg are carried over.
    /// </summary>
    public static Garb operator +(Garb garb, Shape worn) => garb with { Torso = garb.Torso + worn };

    public static Garb Tunic(Paint cloth, Paint? hose = null, Paint? hands = null) =>
        new(
            [Trunk(cloth), Belt(DarkLeather, Gold)],
            Sleeve(cloth, hands ?? Fair),
            Boot(hose ?? cloth.Shade(0.6f), DarkLeather)
        );

    /// <summary>A sleeveless jacket over a tunic.</summary>
    public static Garb Jerkin(Paint leather, Paint cloth) =>
        Tunic(cloth, hands: leather.Shade(0.8f))
        + Block(leather, (0.56f, 1.15f), (0.61f, 1.6f), (0.42f, 1.88f)).Scaled(1, 1, Depth);

    /// <summary>
    /// Cloth ends at 1.05 and metal starts at 1.1; the belt, from 0.98 to 1.16, covers the gap. The
    /// hip plates' outline runs down from 0, so the tilt swings them from their top edge.
    /// </summary>
    public static Garb Armour(Paint metal, Paint cloth, Paint trim) =>
        new(
            [
                Block(cloth, (0.66f, 0.58f), (0.52f, 1.05f)).Scaled(1, 1, Depth),
                Block(metal, (0.5f, 1.1f), (0.63f, 1.55f), (0.42f, 1.92f)).Scaled(1, 1, Depth),
                Belt(trim.Shade(0.8f), trim),
                Blade(metal, 0.14f, (-0.27f, 0), (0.27f, 0), (0.24f, -0.36f), (0, -0.5f), (-0.24f, -0.36f))
                    .Turned(-20, 90, 0)
                    .At(0.56f, 1.02f, 0)
                    .Mirrored(),
            ],
            Sleeve(cloth, metal),
            Boot(cloth.Shade(0.6f), metal.Shade(0.85f))
        );

    /// <summary>
    /// The front strip leans by 15.5 degrees to follow the skirt, whose front runs from 0.76 * 0.86
    /// = 0.65 at height 0.3 to 0.43 at 1.1. The long skirt stands in for the legs, so the leg is
    /// just a shoe.
    /// </summary>
    public static Garb Robe(Paint cloth, Paint trim, Paint? hands = null) =>
        new(
            [
                Block(cloth, (0.76f, 0.3f), (0.5f, 1.1f), (0.56f, 1.6f), (0.36f, 1.9f)).Scaled(1, 1, 0.86f),
                Block(trim, (0.82f, 0.16f), (0.76f, 0.34f)).Scaled(1, 1, 0.86f),
                Band(trim, 0.54f, 1.02f, 1.17f).Scaled(1, 1, 0.88f),
                Box(trim, 0.2f, 0.8f, 0.04f).Turned(-15.5f, 0, 0).At(0, 0.7f, 0.55f),
            ],
            [
                Limb(cloth, default, Hand * 0.72f, 0.18f, 0.3f),
                Limb(trim, Hand * 0.66f, Hand * 0.82f, 0.31f, 0.33f),
                Ball(hands ?? Fair, 0.2f, 5).At(Hand),
            ],
            Box(DarkLeather, 0.3f, 0.2f, 0.55f).At(0, -0.75f, 0.3f)
        );

    public static Garb Bare(Paint skin, Paint kilt) =>
        new(
            [
                Block(skin, (0.48f, 1.05f), (0.62f, 1.58f), (0.4f, 1.9f)).Scaled(1, 1, Depth),
                Block(kilt, (0.64f, 0.58f), (0.52f, 1.05f)).Scaled(1, 1, Depth),
                Belt(DarkLeather, Steel),
            ],
            [Sleeve(skin, skin), Ball(skin, 0.29f, 5), Limb(Leather, Hand * 0.55f, Hand * 0.8f, 0.23f, 0.23f)],
            Boot(skin, Leather)
        );

    /// <summary>
    /// The dark core shows between three ribs, which widen upwards: radii 0.36, 0.41 and 0.46 at
    /// heights 1.25, 1.49 and 1.73.
    /// </summary>
    public static Garb Bones(Paint bone, Paint kilt) =>
        new(
            [
                Cylinder(Ink, 0.3f, 0.9f, 5).Up(1),
                Many(3, i => Ring(bone, 0.36f + i * 0.05f, 0.08f, 6).Up(1.25f + i * 0.24f)),
                Block(kilt, (0.58f, 0.62f), (0.42f, 1.08f)).Scaled(1, 1, Depth),
            ],
            [Limb(bone, default, Hand, 0.13f, 0.09f, 4), Ball(bone, 0.19f, 4).At(Hand)],
            [Limb(bone, default, new(0, -0.75f, 0), 0.12f, 0.1f, 4), Box(bone, 0.28f, 0.14f, 0.5f).At(0, -0.78f, 0.1f)]
        );

    /// <summary>An open hoop of the same section as heads and chests.</summary>
    public static Shape Band(Paint paint, float radius, float bottom, float top) =>
        Block(paint, (radius, bottom), (radius, top), (radius - 0.1f, top + 0.02f))
            .Where(f => MathF.Abs(f.Normal.Y) < 0.999f);

    public Garb Pauldrons(Paint paint, float size = 1) =>
        OnShoulder(Lathe(paint, 6, (0.4f, -0.16f), (0.32f, 0.12f), (0, 0.25f)).Scaled(size));

    /// <summary>Great pauldrons in two layers, with a rim.</summary>
    public Garb Lames(Paint metal, Paint rim) =>
        Pauldrons(metal, 1.2f).OnShoulder(Lathe(rim, 6, (0.55f, -0.3f), (0.46f, -0.14f)));

    /// <summary>
    /// OnShoulder turns the spikes by a further -22 degrees, so they end up at -44 and -84.
    /// </summary>
    public Garb Spiked(Paint paint, float length = 0.55f) =>
        OnShoulder(
            Cone(paint, 0.13f, length + 0.15f, 4).Up(0.05f).Turned(0, 0, -22)
                + Cone(paint, 0.1f, length, 4).Up(0.15f).Turned(0, 0, -62)
        );

    /// <summary>
    /// The turn comes first, about the shoulder, so that the offset is not turned with the piece.
    /// </summary>
    public Garb OnShoulder(Shape worn) => this with { Arm = Arm + worn.Turned(0, 0, -22).At(0.13f, 0.04f, 0) };

    public Garb Fur(Paint paint) =>
        this + Lathe(paint, 10, (0.55f, 1.48f), (0.82f, 1.66f), (0.55f, 1.92f)).Rough(0.06f).Scaled(1.05f, 1, 0.86f);

    public Garb Scarf(Paint paint) =>
        this
        + Ring(paint, 0.5f, 0.15f, 8).Up(1.83f)
        + Blade(paint, 0.12f, (0, 0), (0.5f, 0.14f), (1.25f, -0.1f), (0.95f, -0.2f), (1.1f, -0.45f), (0.45f, -0.25f))
            .Turned(0, 55, 0)
            .At(0.2f, 1.85f, -0.4f);

    /// <summary>A stiff collar that stands up behind the head.</summary>
    public Garb Collar(Paint outside, Paint inside) =>
        this
        + Lathe(outside, 8, (0.55f, 1.75f), (1.2f, 2.75f))
            .Where(f => f.Centre.Z < -0.15f && MathF.Abs(f.Normal.Y) < 0.99f)
            .Lined(inside);

    /// <summary>
    /// The band is built round height 0 and raised last; turned at chest height it would swing off
    /// the body.
    /// </summary>
    public Garb Sash(Paint paint) =>
        this + Band(paint, 0.64f, -0.1f, 0.1f).Scaled(1.05f, 1, Depth).Turned(0, 0, 35).Up(1.46f);

    /// <summary>A panel of cloth that hangs down the front: a tabard, an apron.</summary>
    public Garb Tabard(Paint paint) =>
        this + Plate(paint, 0.1f, BothSides((0.27f, 1.72f), (0.3f, 0.6f), (0, 0.42f))).At(0, 0, Chest + 0.02f);

    /// <summary>
    /// Sits 0.05 ahead of the tabard's plane, so that a badge shows over one.
    /// </summary>
    public Garb Badge(Paint paint) => this + Blade(paint, 0.2f, Star(4, 0.24f, 0.13f)).At(0, 1.48f, Chest + 0.07f);

    public Garb Quiver(Paint leather, Paint feathers) =>
        this
        + Group(Cylinder(leather, 0.2f, 1, 5), Gem(feathers, 0.11f, 0.5f, 3).At(0, 1.25f, 0.13f).Around(3))
            .Turned(0, 0, -38)
            .At(-0.05f, 1.05f, -0.66f);

    /// <summary>Something carried on the back, modelled round its own centre.</summary>
    public Garb Carrying(Shape load) => this + load.At(0, 1.45f, -0.75f);

    /// <summary>
    /// A layer over the trunk needs wider rings at the same heights, as the jerkin has 0.61 against
    /// 0.57 at 1.6.
    /// </summary>
    private static Shape Trunk(Paint cloth) =>
        Block(cloth, (0.64f, 0.62f), (0.5f, 1.1f), (0.57f, 1.6f), (0.36f, 1.9f)).Scaled(1, 1, Depth);

    private static Shape Belt(Paint strap, Paint buckle) =>
        Band(strap, 0.56f, 0.98f, 1.16f).Scaled(1, 1, Depth) + Decal(buckle, Oval(0.3f, 0.28f, 4)).At(0, 1.07f, Chest);

    /// <summary>
    /// The sleeve ends at 0.85 of Hand, about 0.1 short of the hand's centre, so that the ball
    /// overlaps its end.
    /// </summary>
    private static Shape Sleeve(Paint cloth, Paint hand) =>
        Limb(cloth, new(-0.05f, 0.08f, 0), Hand * 0.85f, 0.22f, 0.18f) + Ball(hand, 0.23f, 5).At(Hand);

    /// <summary>
    /// Puts the sole 0.85 below the hip, as the robe's shoe (0.75 + 0.1) and the bony foot (0.78 +
    /// 0.07) do; a new cut should match it.
    /// </summary>
    private static Shape Boot(Paint hose, Paint boot) =>
        Limb(hose, default, new(0, -0.55f, 0), 0.26f, 0.22f, 4)
        + Taper(boot, 0.42f, 0.36f, 0.62f, 0.78f).At(0, -0.85f, 0.07f);
}
