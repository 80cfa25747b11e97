/*
 * Models a half-figure from shapes, poses it once per entry in Bearings, and offers the results as
 * sprites. Figure joins head, braid, body and two sleeves, and Render turns the shape into a
 * square picture. Pictures holds one lazy picture per bearing, so nothing is drawn until a sprite
 * is first asked for through Show, which then sets off the rest in the background. The static
 * fields build on one another from top to bottom (arms, Bearings, Pictures, Portraits), and since
 * C# initialises them in written order, that order has to stay.
 */
namespace Quarnhold.Content;

/// <summary>
/// The castle's young herald, who shows a new commander round. She is seen only in portraits, from the waist up.
/// </summary>
internal static class Guide
{
    /// <summary>
    /// Width and height of a numbered portrait. Those sprites ignore the size they are asked for
    /// and use this one.
    /// </summary>
    private const int PortraitPixels = 800;

    private static readonly Paint Blouse = White with { Glow = 0.15f };
    private static readonly Paint Coat = 0x3570DC;
    /// <summary>
    /// One shoulder serves both arms, because the left sleeve is built on this side too and flipped
    /// afterwards.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.72f, -1.42f, 0);

    // Her right arm is on the left of the picture, at +x.
    private static readonly Arm Holding = new(new(1.2f, -2.35f, 0.1f), new(0.6f, -2.35f, 0.95f), Scroll());
    /// <summary>
    /// Elbow first, then hand, both in the body's coordinates and at +x whichever arm is meant.
    /// </summary>
    private static readonly Arm OnHip = new(new(1.5f, -2.15f, -0.1f), new(0.85f, -2.75f, 0.35f), Fist());
    private static readonly Arm Cheering = new(new(1.45f, -1.6f, 0.3f), new(1.75f, -0.65f, 0.55f), Fist());
    private static readonly Arm Clasped = new(new(1.05f, -2.3f, 0.45f), new(0.24f, -1.65f, 1.05f), Fist());

    /// <summary>Greeting, explaining, thinking, cheering, confident and alarmed.</summary>
    private static readonly Bearing[] Bearings =
    [
        new(GuideFace.Smiling, 5, Holding, new(new(1.35f, -1.9f, 0.3f), new(1.75f, -0.95f, 0.6f), OpenHand())),
        new(GuideFace.Speaking, -4, Holding, new(new(1.3f, -2.1f, 0.35f), new(1.55f, -1.15f, 0.8f), Pointing())),
        new(GuideFace.Wondering, 9, Holding, new(new(0.95f, -2.3f, 0.7f), new(0.42f, -1.25f, 1.05f), Pointing())),
        new(GuideFace.Laughing, -6, Cheering, Cheering),
        new(GuideFace.Winking, 7, OnHip, new(new(1.3f, -2.2f, 0.35f), new(1.5f, -1.35f, 0.9f), Victory())),
        new(GuideFace.Alarmed, 0, Clasped, Clasped),
    ];

    /// <summary>
    /// Index for index with Bearings. Lazy lets a single thread render a picture while others wait
    /// for it, so the background task and a direct request never draw the same one twice.
    /// </summary>
    private static readonly Lazy<Picture>[] Pictures =
    [
        .. Bearings.Select(bearing => new Lazy<Picture>(() =>
            Render(Figure(bearing), new(0, -0.5f), 5.3f, PortraitPixels)
        )),
    ];

    /// <summary>
    /// Renders the rest in the background once she has appeared, so that no change of expression stutters.
    /// </summary>
    private static readonly Lazy<Task> Preparation = new(() =>
        Task.Run(() => Array.ForEach(Pictures, picture => _ = picture.Value))
    );

    /// <summary>
    /// Wraps the lazy pictures without touching their values, so reading this list renders nothing.
    /// An index here means the same bearing as in Bearings.
    /// </summary>
    public static IReadOnlyList<Sprite> Portraits { get; } =
    [.. Pictures.Select(picture => Sprite.Generated((_, _) => Show(picture)))];

    /// <summary>
    /// The numbered names follow the order of Bearings, so "guide/0" is the greeting and "guide/5"
    /// the alarm; reordering the array changes what a name shows. "guide/face" is the speaking head
    /// alone, rendered at the width requested instead of being taken from Pictures.
    /// </summary>
    public static void AddPortraits(SpriteLibrary sprites)
    {
        sprites.Add(
            "guide/face",
            Sprite.Generated((width, _) => Render(Head(Bearings[1]), new(-0.1f, 0.38f), 3.5f, width))
        );
        foreach (var (number, portrait) in Portraits.Index())
            sprites.Add($"guide/{number}", portrait);
    }

    private static Picture Show(Lazy<Picture> portrait)
    {
        // The wanted picture is finished before the others are started, so that they don't compete
        // with it for the processor.
        var picture = portrait.Value;
        // Reading the value starts the task the first time and does nothing on later calls. It
        // isn't awaited, so the caller gets its picture at once.
        _ = Preparation.Value;
        return picture;
    }

    /// <summary>
    /// The figure is modelled facing +z. A turn of 166 degrees brings the face round to about -0.97
    /// in z, 14 degrees short of a full about-turn, which gives a slight three-quarter view and
    /// puts +x on the left of the picture.
    /// </summary>
    private static Picture Render(Shape figure, Vector2 centre, float span, int pixels)
    {
        var rasteriser = new Rasteriser(pixels, pixels);
        rasteriser.Draw(figure.Turned(0, 166, 0).ToMesh(grain: 0.012f).Triangles.ToArray(), centre, span);
        return rasteriser.Develop();
    }

    /// <summary>
    /// The left arm is described as if it were a right one and mirrored here, so the same Arm can
    /// serve either side, as Cheering and Clasped do.
    /// </summary>
    private static Shape Figure(Bearing bearing) =>
        [Head(bearing), Braid(), Body(), Sleeve(bearing.Right), Sleeve(bearing.Left).Flipped()];

    /// <summary>
    /// Lifting by 0.9, turning and lowering again makes the head tilt about a point 0.9 below its
    /// centre, near the neck, instead of spinning in place. At 9 degrees the centre shifts about
    /// 0.14 sideways. The beret tilts along, while the braid, added in Figure, does not.
    /// </summary>
    private static Shape Head(Bearing bearing) =>
        Group(GuideFace.Head(bearing.Face), Beret()).Up(0.9f).Turned(0, 0, bearing.Tilt).Up(-0.9f);

    /// <summary>
    /// Crown, gold band, feather and star are put together upright, then tipped and seated on the
    /// head as one group, so they stay attached when the angle or position changes. Lathe takes
    /// pairs of radius and height.
    /// </summary>
    private static Shape Beret() =>
        Group(
                Lathe(Coat, 14, (0.95f, 0.05f), (1.28f, 0.28f), (1.2f, 0.5f), (0.7f, 0.72f), (0, 0.78f)),
                Lathe(Gold, 14, (1.03f, -0.08f), (1.06f, 0.12f)),
                Blade(Blouse, 0.14f, (0, 0), (0.3f, 0.35f), (0.32f, 0.8f), (0.02f, 1.3f), (-0.2f, 0.8f), (-0.18f, 0.3f))
                    .Turned(0, 0, -62)
                    .Scaled(0.9f)
                    .At(0.72f, 0.2f, 0.98f),
                Group(Blade(Gold, 0.2f, Star(4, 0.3f, 0.15f)), Ball(Red, 0.11f).At(0, 0, 0.08f)).At(0.7f, 0.2f, 1.1f)
            )
            .Turned(-12, 0, 10)
            .At(-0.08f, 0.74f, -0.1f);

    /// <summary>
    /// Four beads shrink from radius 0.3 to 0.21 as they go down and forward, alternating in shade
    /// and sideways offset to suggest plaiting. The last sits at y -1.62, just above the gold tie
    /// at -1.86, so changing the count or the steps means moving the tie and the tip as well.
    /// </summary>
    private static Shape Braid() =>
        Group(
            Many(
                4,
                i =>
                    Ball(GuideFace.Hair.Shade(1 - i % 2 * 0.08f), 0.3f - 0.03f * i, 7)
                        .Scaled(1, 1.15f, 1)
                        .At(0.88f + i % 2 * 0.07f - 0.03f * i, -0.72f - 0.3f * i, 0.3f + 0.17f * i)
            ),
            Ball(Gold, 0.16f).At(0.83f, -1.86f, 0.85f),
            Gem(GuideFace.Hair, 0.19f, 0.55f, 6).At(0.84f, -2.14f, 0.87f)
        );

    /// <summary>
    /// The torso is flattened to 0.75 of its depth as a group. Bow, buckle and buttons are added
    /// outside that group, so their z is measured on the flattened body: the belt's radius of about
    /// 0.73 becomes 0.55, and the buckle sits at 0.58. The filter on the cape removes its level
    /// faces and a strip 0.2 to either side of the middle in front, which leaves it open over the
    /// blouse.
    /// </summary>
    private static Shape Body() =>
        [
            Cylinder(GuideFace.Skin.Shade(0.86f), 0.27f, 0.5f).At(0, -1.3f, 0.08f),
            Group(
                    Lathe(Blouse, 12, (0.6f, -2.6f), (0.76f, -1.9f), (0.6f, -1.3f)),
                    Lathe(Navy.Shade(1.35f), 12, (1.05f, -3.5f), (0.66f, -2.7f), (0.74f, -2.25f)),
                    Lathe(Leather, 12, (0.76f, -2.86f), (0.71f, -2.6f)),
                    Group(
                            Lathe(Coat, 16, (1.14f, -1.82f), (0.95f, -1.35f), (0.38f, -1.08f)),
                            Lathe(Gold, 16, (1.18f, -1.95f), (1.14f, -1.8f))
                        )
                        .Where(face =>
                            MathF.Abs(face.Normal.Y) < 0.99f && (face.Centre.Z < 0 || MathF.Abs(face.Centre.X) > 0.2f)
                        ),
                    Lathe(Blouse, 10, (0.5f, -1.24f), (0.34f, -1.02f))
                )
                .Scaled(1, 1, 0.75f),
            Blade(Red, 0.16f, (0, 0), (0.42f, 0.16f), (0.4f, -0.24f)).Mirrored().At(0, -1.36f, 0.66f),
            Ball(Gold, 0.12f).At(0, -1.36f, 0.72f),
            Plate(Gold, 0.1f, Oval(0.34f, 0.34f, 8)).At(0, -2.73f, 0.58f),
            Many(2, i => Ball(Gold, 0.06f).At(0, -1.85f - 0.24f * i, 0.57f)),
        ];

    /// <summary>
    /// The pieces overlap on purpose. A ball hides the joint at the elbow, and the cuff starts at
    /// 58 per cent of the forearm while the blouse runs on to 70, so no gap shows. The gesture is
    /// only moved to the hand, not turned with the forearm, so each gesture brings its own tilt.
    /// </summary>
    private static Shape Sleeve(Arm arm)
    {
        Vector3 Along(float share) => Vector3.Lerp(arm.Elbow, arm.Hand, share);
        return
        [
            Limb(Blouse, Shoulder, arm.Elbow, 0.24f, 0.28f, 8),
            Ball(Blouse, 0.29f, 8).At(arm.Elbow),
            Limb(Blouse, arm.Elbow, Along(0.7f), 0.28f, 0.23f, 8),
            Limb(Coat, Along(0.58f), Along(0.8f), 0.28f, 0.27f, 8),
            arm.Gesture.At(arm.Hand),
        ];
    }

    private static Shape Fist() => Ball(GuideFace.Skin, 0.27f, 10);

    /// <summary>
    /// Stands on the origin and points up; the fourth number of a point is the radius. The tip
    /// narrows over the last 0.06, so the length has to be greater than that.
    /// </summary>
    private static Shape Finger(float length) =>
        Tube(GuideFace.Skin, 6, (0, 0, 0, 0.09f), (0, length - 0.06f, 0, 0.08f), (0, length, 0, 0.04f));

    /// <summary>A fist with its thumb across it and its last fingers curled.</summary>
    private static Shape Curled() =>
        [
            Fist(),
            Many(
                2,
                i =>
                    Ball(GuideFace.Skin.Shade(0.93f), 0.095f, 8)
                        .Scaled(1, 1.5f, 1)
                        .At(0.04f + 0.15f * i, 0.1f - 0.04f * i, 0.22f)
            ),
            Finger(0.36f).Turned(0, 0, -65).At(-0.24f, -0.16f, 0.26f),
        ];

    /// <summary>
    /// The finger starts inside the fist, whose radius is 0.27, so of its 0.64 only about 0.37
    /// shows.
    /// </summary>
    private static Shape Pointing() => Group(Curled(), Finger(0.64f).At(-0.17f, 0, 0.05f)).Turned(0, 0, -12);

    private static Shape Victory() => Group(Curled(), Finger(0.7f).Fanned(2, 30).At(-0.07f, 0, 0)).Turned(0, 0, -10);

    /// <summary>
    /// The fist is flattened to 0.6 of its depth to serve as a palm, and the shorter finger, turned
    /// far to the side, is the thumb.
    /// </summary>
    private static Shape OpenHand() =>
        Group(Fist().Scaled(1, 1, 0.6f), Finger(0.58f).Fanned(4, 58), Finger(0.46f).Turned(0, 0, 75)).Turned(0, 0, -16);

    /// <summary>
    /// The cylinders are centred on the origin before the turn, so the scroll pivots at its middle.
    /// The gold rod is 0.3 longer than the paper and sticks out 0.15 at either end.
    /// </summary>
    private static Shape Scroll() =>
        Fist()
        + Group(
                Cylinder(Linen, 0.19f, 1.5f).Up(-0.75f),
                Cylinder(Red, 0.205f, 0.14f).Up(0.35f),
                Cylinder(Gold, 0.09f, 1.8f).Up(-0.9f)
            )
            .Turned(0, 0, 62)
            .At(-0.2f, 0.05f, -0.1f);

    private sealed record Arm(Vector3 Elbow, Vector3 Hand, Shape Gesture);

    /// <param name="Tilt">Of the head, in degrees.</param>
    private sealed record Bearing(GuideFace Face, float Tilt, Arm Right, Arm Left);
}
