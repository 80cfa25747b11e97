/*
 * Draws a castle's gate as one leaf mesh used twice, the second time mirrored. CastleModel gives
 * the castle one animator that runs Machine and hands it to each gate, so the gates of all its
 * pieces swing as one. Draw only reads the animator and works out the angle anew for each frame.
 */
namespace Quarnhold.Content;

/// <summary>One leaf of the gate, hinged at the origin and reaching along -x.</summary>
internal sealed class Door(Paint planks, Paint bands)
{
    private const float Width = Rampart.GateHalfWidth;

    public static Door Planks { get; } = new(Palette.LightWood, Palette.Wood);
    public static Door Banded { get; } = new(Palette.Wood, Palette.Iron);
    public static Door Royal { get; } = new(Palette.Navy, Palette.Gold);

    /// <summary>
    /// Built at the first use and then kept, so gates with the same door share one mesh.
    /// </summary>
    public Mesh Leaf =>
        field ??= Shape
            .Group(
                Many(
                    4,
                    i =>
                        Taper(planks.Shade(1 + i % 2 * 0.12f), Width / 4 - 0.03f, Rampart.GateHeight, 0.3f, 1)
                            .At(-Width * (i + 0.5f) / 4, 0, 0)
                ),
                Many(3, i => Box(bands, Width - 0.15f, 0.34f, 0.44f).At(-Width / 2, 0.9f + i * 1.8f, 0)),
                Ring(bands, 0.3f, 0.08f, 6).Turned(90, 0, 0).At(0.55f - Width, 2.1f, 0.25f)
            )
            .ToMesh();
}

/// <summary>The two leaves of the gate, which swing inward while the animator's "Open" is set.</summary>
internal sealed class CastleGate(Animator hinge, Door door) : Visual
{
    private const string Open = Anim.Open;
    private const float OpenDegrees = 86;

    public static StateMachine Machine { get; } = StateMachine.Switch(Open, seconds: 0.35f);

    public override void Draw(DrawList list)
    {
        float swung = Maths.Clamp01(hinge.StateProgress);
        // Closing plays the swing backward, and a gate that was not open before stays shut.
        float openness =
            hinge.IsIn(Open) ? swung
            : hinge.Previous.Name == Open ? 1 - swung
            : 0;
        // The curve slows toward fully open: half way gives 0.5 * 1.5 = 0.75 of 86 degrees, about
        // 64. The turn comes before the move, so the leaf turns about its own hinge.
        var leaf =
            Matrix4x4.CreateRotationY(-OpenDegrees * Maths.DegToRad * openness * (2 - openness))
            * Matrix4x4.CreateTranslation(Rampart.GateHalfWidth - 0.05f, 0, -0.55f);
        list.Add(door.Leaf, leaf * Node.DrawMatrix, Surface.Plain);
        // The mirror comes after the leaf's move but before the node's matrix, so it reflects
        // across the middle of the gateway.
        list.Add(door.Leaf, leaf * Matrix4x4.CreateScale(-1, 1, 1) * Node.DrawMatrix, Surface.Plain);
    }
}
