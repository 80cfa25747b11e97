namespace Quarnhold.Content;

/// <summary>What a bone does; its motion in every state follows from this.</summary>
public enum Role
{
    /// <summary>Moves only with its parent.</summary>
    Still,

    /// <summary>Leans and twists into a blow.</summary>
    Torso,
    Head,

    /// <summary>Drops open to bite, spit and roar.</summary>
    Jaw,

    /// <summary>The striking arm, modelled hanging down.</summary>
    MainArm,
    OffArm,

    /// <summary>Held in the main hand, modelled upright; it is aimed regardless of the arm's angle.</summary>
    Weapon,

    /// <summary>Held in the off hand, modelled upright.</summary>
    Shield,

    /// <summary>Swings back and forth, by its phase, while walking.</summary>
    Leg,

    /// <summary>A leg that sticks out sideways, as an insect's does, and rows.</summary>
    SideLeg,

    /// <summary>Beats up and down; modelled spread out along x.</summary>
    Wing,

    /// <summary>An upright wing on a figure's back, which fans slowly.</summary>
    FoldedWing,

    /// <summary>Sways from side to side: tails, tentacles, pennants.</summary>
    Tail,

    /// <summary>Streams out behind a runner.</summary>
    Cape,

    /// <summary>Rolls while walking.</summary>
    Wheel,

    /// <summary>Turns round the y axis all the time.</summary>
    Spin,

    /// <summary>Turns round the z axis all the time.</summary>
    Mill,

    /// <summary>Floats up and down.</summary>
    Hover,

    /// <summary>Stretches and shrinks like a flame.</summary>
    Flicker,

    /// <summary>Kicks back when it fires.</summary>
    Barrel,

    /// <summary>Whips forward to attack: a catapult's arm, a sting.</summary>
    Sling,
}

/// <summary>
/// A rigid piece of a model with the pieces that hang from it. Shapes and pivots are all given in the
/// model's own space: standing on the origin and facing +z.
/// </summary>
public sealed record Bone(Role Role, Vector3 Pivot, Shape Shape, params Bone[] Children)
{
    /// <summary>Where in its cycle this bone starts, 0 to 1; legs half a cycle apart alternate.</summary>
    public float Phase { get; init; }

    /// <summary>This bone and its twin on the other side, which steps in turn with it.</summary>
    public Bone[] Pair() => [this, Flipped()];

    public Bone Flipped() =>
        new(
            Role == Role.MainArm ? Role.OffArm : Role,
            Pivot * new Vector3(-1, 1, 1),
            Shape.Flipped(),
            [.. Children.Select(child => child.Flipped())]
        )
        {
            Phase = Role is Role.Wing or Role.FoldedWing ? Phase : Phase + 0.5f,
        };

    public Bone With(params Bone[] more) => this with { Children = [.. Children, .. more] };

    public Bone At(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public Bone Scaled(float factor) => Transformed(Matrix4x4.CreateScale(factor));

    public Bone Transformed(Matrix4x4 matrix) =>
        this with
        {
            Pivot = Vector3.Transform(Pivot, matrix),
            Shape = Shape.Transformed(matrix),
            Children = [.. Children.Select(child => child.Transformed(matrix))],
        };

    public Bone Painted(Func<Facet, Paint> paint) =>
        this with
        {
            Shape = Shape.Painted(paint),
            Children = [.. Children.Select(child => child.Painted(paint))],
        };
}
