/*
 * Builds a horse as a Beast, whose body is one shape while head, tail and legs are pairs of a
 * joint and a shape modelled round that joint. Saddled, Draped and Barded take a finished horse
 * and return a copy with more laid over its body or head. They keep the shape that was there as
 * the first part of the new one, so they can be chained and the horse passed in stays as it was.
 */
namespace Quarnhold.Content;

/// <summary>The horse, for riders and for the town's paddock.</summary>
public static class Horses
{
    /// <summary>
    /// In the same space as the body. The trunk's axis at 1.45 and radius of 0.68 put its back near
    /// 2.13, so this point must be moved by hand if the trunk changes.
    /// </summary>
    public static readonly Vector3 Saddle = new(0, 2.05f, -0.15f);

    public static Beast Horse(Paint coat, Paint mane)
    {
        // Hangs down from its joint at the origin. The hoof's drop of 1.1 equals the joint's
        // height below, which puts the foot on the ground at 0.
        Shape leg =
        [
            Tube(coat, 4, (0, 0.15f, 0, 0.3f), (0, -0.85f, 0, 0.19f)),
            Taper(Ink.Mix(coat, 0.3f), 0.38f, 0.26f, 0.42f, 0.75f).Up(-1.1f),
        ];
        // Measured from the neck joint. The mane is drawn flat, with positive X as forwards, and
        // the turn of -90 degrees brings it into line with the neck.
        Shape head =
        [
            Tube(coat, 6, (0, -0.25f, -0.2f, 0.52f), (0, 0.85f, 0.35f, 0.36f)),
            Tube(coat, 6, (0, 1.05f, 0.1f, 0.26f), (0, 0.98f, 0.5f, 0.45f), (0, 0.72f, 1.05f, 0.3f)),
            Tube(coat.Mix(White, 0.45f), 6, (0, 0.73f, 1.03f, 0.32f), (0, 0.58f, 1.35f, 0.25f)),
            Limb(coat, new(0.2f, 1.25f, 0.3f), new(0.3f, 1.72f, 0.22f), 0.14f, 0, 3).Mirrored(),
            Gem(Ink, 0.11f, 0.24f).At(0.39f, 1.04f, 0.66f).Mirrored(),
            Plate(
                    mane,
                    0.2f,
                    (0.62f, 1.4f),
                    (0.1f, 1.48f),
                    (-0.3f, 1.1f),
                    (-0.2f, 0.9f),
                    (-0.58f, 0.62f),
                    (-0.45f, 0.45f),
                    (-0.8f, 0.1f),
                    (0, 0.3f)
                )
                .Turned(0, -90, 0),
        ];
        return new(
            Tube(
                coat,
                6,
                (0, 1.5f, -1.3f, 0.36f),
                (0, 1.45f, -0.85f, 0.68f),
                (0, 1.45f, 0.75f, 0.68f),
                (0, 1.5f, 1.2f, 0.4f)
            )
        )
        {
            // Joints are in body space. Both legs have X 0.36, so the list holds one side only,
            // the foreleg first.
            Head = (new(0, 1.7f, 0.9f), head),
            Tail = (
                new(0, 1.75f, -1.25f),
                Tube(mane, 4, (0, 0, 0, 0.1f), (0, -0.1f, -0.4f, 0.27f), (0, -1.1f, -0.6f, 0))
            ),
            Legs = [(new(0.36f, 1.1f, 0.75f), leg), (new(0.36f, 1.1f, -0.85f), leg)],
        };
    }

    /// <summary>
    /// The blanket's radius of 0.74 clears the trunk's 0.68, and dropping the faces centred at or
    /// below 1.1 leaves the belly bare.
    /// </summary>
    public static Beast Saddled(this Beast horse, Paint blanket) =>
        horse with
        {
            Body =
            [
                horse.Body,
                Tube(blanket, 6, (0, 1.5f, -0.65f, 0.74f), (0, 1.5f, 0.4f, 0.74f)).Where(f => f.Centre.Y > 1.1f),
            ],
        };

    /// <summary>A cloth that hangs to the knees all round.</summary>
    public static Beast Draped(this Beast horse, Paint cloth, Paint hem) =>
        horse with
        {
            Body =
            [
                horse.Body,
                (Block(cloth, (0.78f, 0.95f), (0.72f, 1.75f), (0.4f, 2.1f)) + Garb.Band(hem, 0.8f, 0.78f, 0.96f))
                    .Scaled(1, 1, 1.85f)
                    .At(0, 0, -0.05f),
                Blade(hem, 0.1f, Star(4, 0.3f, 0.14f)).Turned(0, 90, 0).At(0.77f, 1.35f, -0.62f).Mirrored(),
            ],
        };

    /// <summary>Plates on the face and the neck, with a crest between the ears.</summary>
    public static Beast Barded(this Beast horse, Paint metal, Shape crest) =>
        horse with
        {
            Head = (
                horse.Head.Joint,
                [
                    horse.Head.Shape,
                    Tube(metal, 6, (0, 1.14f, 0.42f, 0.36f), (0, 0.82f, 1.12f, 0.28f)),
                    Tube(metal, 6, (0, -0.2f, -0.12f, 0.62f), (0, 0.5f, 0.2f, 0.48f)),
                    crest.At(0, 1.35f, 0.6f),
                ]
            ),
        };
}
