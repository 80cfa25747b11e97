/*
 * Builds the low-polygon body parts from which creature models are put together. Some methods
 * return bare shapes, such as eggs, spikes, teeth and crowns; others wrap a shape in a bone with a
 * role and a pivot, and those for limbs and wings make one side and pair it. Shapes and pivots
 * share the model's coordinates, with y up from the ground and z toward the head, so a part must
 * be moved to its pivot before it is handed to a bone. The wing plans are outlines for the two
 * wing builders, which rely on the order of their points. Nothing here keeps state between calls.
 */
namespace Quarnhold.Content;

/// <summary>The body parts that the Grell have in common, kept cheap: hundreds of them share a frame.</summary>
internal static class Anatomy
{
    public static readonly Paint Ivory = Palette.Bone;
    public static readonly Paint Plum = 0x4A2559;
    public static readonly Paint Lilac = 0xB583C9;
    public static readonly Paint Wine = 0x6E2236;
    public static readonly Paint Flesh = 0xE58A7C;
    public static readonly Paint Moss = 0x4E9A3E;

    /// <summary>A creature whose legs stay planted while its body leans and twists.</summary>
    public static Bone Standing(Bone body, params Bone[] legs) => new(Role.Still, default, None, [body, .. legs]);

    /// <summary>
    /// The shape is not moved to the pivot: the caller builds it already in place, as Legs does by
    /// starting its tube at the hip.
    /// </summary>
    public static Bone Joint(Role role, float x, float y, float z, Shape shape, params Bone[] children) =>
        new(role, new Vector3(x, y, z), shape, children);

    /// <summary>
    /// The ball is one unit across, so width, height and length are full extents, not radii. It is
    /// turned before it is scaled, so that the three still apply to the final axes.
    /// </summary>
    public static Shape Egg(Paint paint, float width, float height, float length, int sides = 7) =>
        Ball(paint, 0.5f, sides).Turned(90, 0, 0).Scaled(width, height, length);

    public static Shape Spike(
        Paint paint,
        (float X, float Y, float Z) root,
        (float X, float Y, float Z) tip,
        float radius
    ) => Tube(paint, 3, (root.X, root.Y, root.Z, radius), (tip.X, tip.Y, tip.Z, 0));

    /// <summary>A row of spines along the back, swept toward the tail.</summary>
    public static Shape Ridge(Paint paint, int count, (float Y, float Z) from, (float Y, float Z) to, float height) =>
        Many(
            count,
            i =>
            {
                // Needs a count of at least 2, because a single spine would divide zero by zero
                // and get NaN for its place.
                var share = i / (count - 1f);
                var (y, z) = (float.Lerp(from.Y, to.Y, share), float.Lerp(from.Z, to.Z, share));
                // Spines shrink to 0.6 of the height at the far end: three of height 1 measure 1,
                // 0.8 and 0.6. Their sweep and girth follow this length, so all keep the same
                // proportions.
                var length = height * (1 - 0.4f * share);
                return Spike(paint, (0, y, z), (0, y + length, z - 0.45f * length), 0.3f * length);
            }
        );

    /// <summary>
    /// The gem is tilted while still at the origin, then moved, then mirrored; x is therefore one
    /// eye's distance from the middle.
    /// </summary>
    public static Shape Eyes(float x, float y, float z, float size, Paint? glow = null) =>
        Gem(glow ?? GrellEye, size, 1.7f * size).Turned(0, 0, -60).At(x, y, z).Mirrored();

    /// <summary>Teeth across a mouth; a negative length hangs them from the upper jaw.</summary>
    public static Shape Teeth(int count, float width, float y, float z, float length) =>
        Many(
            count,
            i =>
            {
                // Spreads the teeth evenly from -width/2 to width/2, so it too needs at least two.
                // With width 1 and three teeth, x is -0.5, 0 and 0.5, and the outer ones sit 0.125
                // further back, which curves the row.
                var x = width * (i / (count - 1f) - 0.5f);
                var depth = z - 0.5f * x * x / width;
                // The length may be negative, but the radius must not be, hence the absolute
                // value.
                return Spike(Ivory, (x, y, depth), (x, y + length, depth + 0.04f), 0.36f * MathF.Abs(length));
            }
        );

    /// <summary>
    /// Repaints only facets that face clearly downward, so turn the hide into its final pose first.
    /// </summary>
    public static Shape Bellied(this Shape hide, Paint belly) =>
        hide.Painted(f => f.Normal.Y < -0.3f ? belly : f.Paint);

    /// <summary>
    /// Made for a radius of 1 and then scaled as a whole, so a wider crown is also taller: at
    /// radius 0.5 the points reach 0.725.
    /// </summary>
    public static Shape Crown(float radius, Paint? jewel = null) =>
        Group(
                Lathe(Gold, 6, (0.85f, 0), (1, 0.5f)),
                Spike(Gold, (0, 0.4f, 0.75f), (0, 1.45f, 1.1f), 0.42f).Around(6),
                Gem(jewel ?? BloodGlow, 0.26f, 0.6f).At(0, 0.35f, 0.9f)
            )
            .Scaled(radius);

    /// <summary>
    /// The foot ends at y = 0, so hip is also the leg's height above the ground.
    /// </summary>
    public static Bone[] Legs(Paint paint, float x, float hip, float z, float girth, float phase = 0) =>
        (
            Joint(
                Role.Leg,
                x,
                hip,
                z,
                Tube(
                    paint,
                    4,
                    (x, hip, z, girth),
                    (x * 1.1f, hip * 0.4f, z - 0.05f, girth * 0.7f),
                    (x * 1.1f, 0, z + girth * 0.4f, girth)
                )
            ) with
            {
                Phase = phase,
            }
        ).Pair();

    public static Bone[] FourLegs(Paint paint, float x, float hip, float front, float back, float girth) =>
        [.. Legs(paint, x, hip, front, girth), .. Legs(paint, x, hip, back, girth, phase: 0.5f)];

    /// <summary>Pairs of jointed legs, splayed fore and aft.</summary>
    public static Bone[] BugLegs(
        Paint paint,
        int pairs,
        float hip,
        float knee,
        float reach,
        float spread,
        float girth
    ) =>
        [
            .. Enumerable
                .Range(0, pairs)
                .SelectMany(i =>
                {
                    // Runs from spread at the front to -spread at the back: three pairs with
                    // spread 1 give 1, 0 and -1. One pair alone would give NaN.
                    var z = spread * (1 - 2f * i / (pairs - 1));
                    // The growing factors on z splay the legs: hips stay bunched at 0.4 of it
                    // while feet land at 1.2.
                    var leg = Tube(
                        paint,
                        3,
                        (0.3f, hip, z * 0.4f, girth),
                        (reach * 0.7f, knee, z * 0.8f, girth),
                        (reach, 0, z * 1.2f, 0)
                    );
                    return (Joint(Role.SideLeg, 0.3f, hip, z * 0.4f, leg) with { Phase = i * 0.5f }).Pair();
                }),
        ];

    /// <summary>
    /// Two wings of the given plan (outward, forward), tilted to show their face, with a bone along the leading edge.
    /// </summary>
    public static Bone[] Wings(
        Paint skin,
        Paint frame,
        float x,
        float y,
        float z,
        float size,
        (float X, float Y)[] plan
    )
    {
        // The leading bone runs through the plan's first three points, so these must be root,
        // wrist and tip. Turning the sheet lays the plan's second coordinate along z, where the
        // bone already has it.
        var wing =
            Sheet(skin, plan).Turned(90, 0, 0)
            + Tube(frame, 3, (0, 0, plan[0].Y, 0.07f), (plan[1].X, 0, plan[1].Y, 0.06f), (plan[2].X, 0, plan[2].Y, 0));
        return Joint(Role.Wing, x, y, z, wing.Scaled(size).Turned(18, 0, 0).Turned(0, 0, 14).At(x, y, z)).Pair();
    }

    /// <summary>
    /// A dragon's: an arm up to the wrist, and skin stretched from there over a finger to each point of the plan.
    /// </summary>
    public static Bone[] RibbedWings(Paint skin, Paint frame, Vector3 shoulder, float size, (float X, float Y)[] plan)
    {
        // Arched and steeply pitched, so that some of it faces the viewer all through the beat.
        Vector3[] rim =
        [
            .. plan.Select(p => new Vector3(
                p.X,
                0.3f * (p.X + MathF.Sin(2 * p.X)) + 0.6f * p.Y,
                1.25f * p.Y - 0.2f * p.X
            )),
        ];
        // BatWing's wrist (0.42, 0.42) comes out at about (0.42, 0.60, 0.44).
        var wrist = rim[1];
        // A point farther from the wrist than the one before it is an outer corner and gets a
        // finger; the notches between get none.
        float Reach(int i) => Vector3.Distance(wrist, rim[i]);

        // The skin is a fan around the wrist whose last facet closes on the first point. BatWing's
        // nine points give seven facets, and fingers to points 2, 4 and 6, counted from zero.
        Shape wing =
        [
            Of(
                    Enumerable
                        .Range(2, rim.Length - 2)
                        .Select(i => new Facet(wrist, rim[i], rim[(i + 1) % rim.Length], skin))
                )
                .Lined(skin),
            Limb(frame, rim[0], wrist, 0.07f, 0.05f, 3),
            Limb(Ivory, wrist, wrist + new Vector3(0, 0.12f, 0.14f), 0.04f, 0, 3),
            .. Enumerable
                .Range(2, rim.Length - 3)
                .Where(i => Reach(i) > Reach(i - 1))
                .Select(i => Limb(frame, wrist, rim[i], 0.045f, 0, 3)),
        ];
        return new Bone(Role.Wing, shoulder, wing.Scaled(size).At(shoulder)).Pair();
    }

    /// <summary>
    /// Plans start at the front of the root and go by wrist and tip along the trailing edge back to
    /// x = 0.
    /// </summary>
    public static (float X, float Y)[] BatWing =>
        [
            (0, 0.1f),
            (0.42f, 0.42f),
            (1.25f, 0.15f),
            (0.88f, -0.02f),
            (0.95f, -0.38f),
            (0.6f, -0.25f),
            (0.48f, -0.55f),
            (0.27f, -0.28f),
            (0, -0.35f),
        ];
    public static (float X, float Y)[] FlyWing =>
        [(0, 0.06f), (0.55f, 0.26f), (1.2f, 0.1f), (0.95f, -0.22f), (0.45f, -0.24f), (0, -0.08f)];
    public static (float X, float Y)[] ShardWing =>
        [
            (0, 0.2f),
            (0.4f, 0.35f),
            (1.2f, 0.5f),
            (0.6f, 0),
            (1.05f, -0.15f),
            (0.45f, -0.2f),
            (0.6f, -0.6f),
            (0, -0.25f),
        ];
    public static (float X, float Y)[] TornWing =>
        [
            (0, 0.2f),
            (0.4f, 0.5f),
            (1.2f, 0),
            (0.8f, 0.05f),
            (0.95f, -0.5f),
            (0.55f, -0.1f),
            (0.55f, -0.7f),
            (0.28f, -0.2f),
            (0, -0.5f),
        ];
    public static (float X, float Y)[] FeatherWing =>
        [
            (0, 0.2f),
            (0.5f, 0.35f),
            (1.2f, 0.25f),
            (0.9f, 0.1f),
            (1.15f, -0.05f),
            (0.8f, -0.08f),
            (0.95f, -0.3f),
            (0.6f, -0.2f),
            (0.55f, -0.4f),
            (0, -0.3f),
        ];
    /// <summary>
    /// The tip lies behind even the rear of the root, at -0.45 against -0.4, so this wing sweeps
    /// back.
    /// </summary>
    public static (float X, float Y)[] RayWing =>
        [(0, 0.35f), (0.5f, 0.2f), (1.1f, -0.45f), (0.45f, -0.22f), (0, -0.4f)];

    /// <summary>
    /// The cloth hangs from y = 0 and is tilted before it is moved, so it swings out from its top
    /// edge.
    /// </summary>
    public static Bone Mantle(Paint cloth, float y, float z, float width, float drop) =>
        Joint(
            Role.Cape,
            0,
            y,
            z,
            Sheet(cloth, BothSides((0.35f, 0), (0.6f, -1), (0.3f, -0.85f), (0, -1)))
                .Scaled(width, drop, 1)
                .Turned(22, 0, 0)
                .At(0, y, z)
        );

    /// <summary>
    /// The cloth keeps its size whatever the height and ends 1.1 below the top, so a shorter pole
    /// would leave it hanging past the foot.
    /// </summary>
    public static Shape Banner(Paint cloth, float height) =>
        Limb(DarkLeather, default, new(0, height, 0), 0.07f, 0.06f, 3)
        + Gem(Gold, 0.16f, 0.5f).Up(height)
        + Sheet(cloth, (0, 0), (1.3f, -0.1f), (0.8f, -0.45f), (1.3f, -0.85f), (0, -0.9f))
            .Turned(0, 90, 0)
            .Up(height - 0.2f);

    /// <summary>
    /// Gives an empty array rather than null, so the result can be spread into a list of bones. The
    /// bones are built either way.
    /// </summary>
    public static Bone[] If(this Bone[] bones, bool shown) => shown ? bones : [];

    public static Bone[] If(this Bone bone, bool shown) => shown ? [bone] : [];
}
