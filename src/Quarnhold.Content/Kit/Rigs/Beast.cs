namespace Quarnhold.Content;

/// <summary>
/// An animal or a monster with any number of legs, and perhaps wings. The body is modelled in place;
/// every other part is modelled round the joint that it turns on, for the right side only.
/// </summary>
public sealed record Beast(Shape Body)
{
    public (Vector3 Joint, Shape Shape) Head { get; init; } = (default, Shape.None);

    /// <summary>The jaw's hinge is given from the head's joint.</summary>
    public (Vector3 Joint, Shape Shape) Jaw { get; init; } = (default, Shape.None);

    public (Vector3 Joint, Shape Shape) Tail { get; init; } = (default, Shape.None);

    public (Vector3 Joint, Shape Shape) Wing { get; init; } = (default, Shape.None);

    /// <summary>Claws or pincers, which strike.</summary>
    public (Vector3 Joint, Shape Shape) Arm { get; init; } = (default, Shape.None);

    /// <summary>From front to back; neighbours step in turn.</summary>
    public (Vector3 Joint, Shape Shape)[] Legs { get; init; } = [];

    /// <summary>The legs stick out sideways and row, as an insect's do.</summary>
    public bool Scuttles { get; init; }

    public Bone ToBones()
    {
        var jaw = Jointed(Role.Jaw, (Head.Joint + Jaw.Joint, Jaw.Shape));
        var legs = Legs.SelectMany(
            (leg, i) => (Jointed(Scuttles ? Role.SideLeg : Role.Leg, leg) with { Phase = i * 0.5f }).Pair()
        );
        return new(
            Role.Still,
            default,
            Body,
            [
                Jointed(Role.Head, Head).With(jaw),
                Jointed(Role.Tail, Tail),
                .. Jointed(Role.Wing, Wing).Pair(),
                .. Jointed(Role.MainArm, Arm).Pair(),
                .. legs,
            ]
        );
    }

    private static Bone Jointed(Role role, (Vector3 Joint, Shape Shape) part) =>
        new(role, part.Joint, part.Shape.At(part.Joint));
}
