namespace Quarnhold.Content;

/// <summary>
/// A person, about 3.5 units tall, put together from the wardrobe. The head is modelled round its own
/// centre, and whatever is held round its grip.
/// </summary>
public sealed record Figure(Shape Head, Garb Body, Weapon Weapon)
{
    private static readonly Vector3 Hip = new(0.27f, 0.85f, 0);
    private static readonly Vector3 Waist = new(0, 0.95f, 0);
    private static readonly Vector3 Neck = new(0, 1.9f, 0);
    private static readonly Vector3 Nape = new(0, 1.85f, -0.42f);
    private static readonly Vector3 HeadCentre = new(0, 2.5f, 0.03f);

    /// <summary>What the off hand holds.</summary>
    public Shape Shield { get; init; } = Shape.None;

    /// <summary>Hangs from the nape.</summary>
    public Shape Cape { get; init; } = Shape.None;

    /// <summary>The right wing, rooted at the origin; the left is its mirror image.</summary>
    public Shape Wing { get; init; } = Shape.None;

    public Shape Tail { get; init; } = Shape.None;

    /// <summary>Circles the figure.</summary>
    public Shape Orbit { get; init; } = Shape.None;

    /// <summary>Floats beside the figure: a familiar, a halo.</summary>
    public Shape Companion { get; init; } = Shape.None;

    public float Size { get; init; } = 1;

    /// <summary>Widens the body and thickens the limbs, but not the head.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Hovers above the ground in place of walking.</summary>
    public bool Floats { get; init; }

    public Model ToModel() => new(Floats ? Gait.Float : Gait.Biped, Weapon.Style, ToBones);

    public Bone ToBones()
    {
        var hip = Hip with { X = Hip.X * Girth };
        var leg = new Bone(Floats ? Role.Still : Role.Leg, hip, Body.Leg.Scaled(Girth, 1, Girth).At(hip));
        Bone[] extras = [new(Role.Spin, default, Orbit), new(Role.Hover, default, Companion)];
        return new Bone(Role.Still, default, Shape.None, [UpperBody(), .. leg.Pair(), .. extras])
            .At(0, Floats ? 0.45f : 0, 0)
            .Scaled(Size);
    }

    /// <summary>The figure astride a mount, with its hips at <paramref name="saddle"/>.</summary>
    public Bone Riding(Bone mount, Vector3 saddle)
    {
        var legs = Body.Leg.Turned(-25, 0, 24).At(Hip + new Vector3(0.22f, 0.1f, 0.1f)).Mirrored();
        var rider = new Bone(Role.Still, default, legs, UpperBody());
        return mount.With(rider.At(saddle.X, saddle.Y - Hip.Y, saddle.Z)).Scaled(Size);
    }

    private Bone UpperBody()
    {
        float thickness = float.Lerp(1, Girth, 0.7f);
        var shoulder = new Vector3(0.6f * Girth, 1.66f, 0);
        var hand = shoulder + Garb.Hand * thickness;
        var arm = new Bone(Role.MainArm, shoulder, Body.Arm.Scaled(thickness).At(shoulder));
        var offHand = hand with { X = -hand.X };
        var nape = Nape with { Z = Nape.Z * thickness };
        var wingRoot = nape + new Vector3(0.2f, -0.2f, -0.1f);
        return new(
            Role.Torso,
            Waist,
            Body.Torso.Scaled(Girth, 1, thickness),
            [
                new(Role.Head, Neck, Head.At(HeadCentre)),
                arm.With(new Bone(Role.Weapon, hand, Weapon.Shape.At(hand))),
                arm.Flipped().With(new Bone(Role.Shield, offHand, Shield.At(offHand))),
                new(Role.Cape, nape, Cape.Scaled(Girth, 1, 1).At(nape)),
                new(Role.Tail, Waist, Tail.At(Waist)),
                .. new Bone(Role.FoldedWing, wingRoot, Wing.At(wingRoot)).Pair(),
            ]
        );
    }
}
