/*
 * Plays the building effect by squashing and stretching the node that holds a lot's models, while
 * scaffolding and particles hide the change. Enabling the node restarts the clock, OnFrame turns
 * the age into a height, Draw derives the scaffolding's height from the same age, and disabling
 * restores full scale. It only scales the models and does not choose which level shows.
 */
namespace Quarnhold.Content;

/// <summary>The old model sinks into a cloud of dust behind scaffolding, and the new one springs out of it.</summary>
internal sealed class Construction(Node models) : Visual
{
    private const float SinksFrom = 0.55f;
    private const float SwapsAt = 1.05f;
    private const float StandsAt = 1.6f;
    private const float Radius = 6;

    /// <summary>
    /// Built on first use, then shared by all instances.
    /// </summary>
    private static readonly Lazy<Mesh> Scaffolding = new(() =>
        Shape
            .Group(
                Carpentry.Scaffold(10, 7).At(0, 0, 4.6f).Around(2),
                Carpentry.Scaffold(7, 7).At(0, 0, 5.6f).Turned(0, 90, 0).Around(2)
            )
            .ToMesh()
    );

    private static readonly Emitter[] Dust =
    [
        new(ParticleLook.Puff, Colour.Hex(0xF3EAD3))
        {
            Rate = 60,
            Duration = SwapsAt,
            Radius = Radius,
            Speed = (3, 9),
            Spread = 35,
            Drag = 1.5f,
            Life = (0.5f, 0.8f),
            Size = (1.8f, 3.4f),
            Growth = 1.4f,
        },
        new(ParticleLook.Puff, Palette.LightWood)
        {
            Rate = 22,
            Duration = SwapsAt,
            Radius = Radius / 2,
            Speed = (13, 20),
            Spread = 28,
            Gravity = 38,
            Life = 0.85f,
            Size = (0.35f, 0.7f),
        },
        new(ParticleLook.Ring, Palette.SunGlow)
        {
            Burst = 1,
            Delay = SwapsAt,
            Offset = new(0, 0.4f, 0),
            Size = 2 * Radius,
            Growth = 2,
        },
        new(ParticleLook.Star, Colour.White)
        {
            Burst = 26,
            Delay = SwapsAt + 0.1f,
            Offset = new(0, 6, 0),
            Radius = Radius,
            Speed = (3, 9),
            Drag = 2,
            Life = (0.5f, 0.8f),
            Size = (1.4f, 2.8f),
            EndColour = Palette.Gold,
        },
    ];

    private float age;

    /// <summary>
    /// Starts inactive, so the clock runs only once the node is activated. Lot adds it beside the
    /// models node, not under it, so the squash leaves scaffolding and dust alone.
    /// </summary>
    public static Node Over(Node models) =>
        new Node("Construction") { Active = false }.With(new Construction(models), new Particles(Dust));

    public override void Draw(DrawList list)
    {
        // Rises over the first 0.25 s and drops between 1.25 and 1.6.
        float raised = MathF.Min(Maths.InverseLerp(0, 0.25f, age), Maths.InverseLerp(StandsAt, SwapsAt + 0.2f, age));
        if (raised > 0)
            list.Add(Scaffolding.Value, Matrix4x4.CreateScale(1, raised, 1) * Node.DrawMatrix, Surface.Plain);
    }

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        const float Lowest = 0.15f;
        const float Overshoot = 0.45f;
        age += Time.Delta;
        float risen = Maths.InverseLerp(SwapsAt, StandsAt, age);
        // Both branches give 0.15 at the swap, so there is no jump. The sine is zero at both ends
        // and lifts the middle: at age 1.4625, risen is 0.75 and the height about 1.11, before
        // settling at 1.
        float height =
            age < SwapsAt
                ? Maths.Lerp(1, Lowest, Maths.InverseLerp(SinksFrom, SwapsAt - 0.1f, age))
                : Maths.Lerp(Lowest, 1, risen) + Overshoot * float.SinPi(risen);
        models.LocalScale = new(1, height, 1);
    }

    protected override void OnDisable() => models.LocalScale = Vector3.One;
}
