/*
 * Spreads five identical sources of dust and falling stones along the x axis to cover the
 * collapsing castle. The sources are children of one node, so returning that node takes the whole
 * effect away. Emission stops after 4 seconds at the latest, but no component here despawns the
 * node, so it remains, empty, until its owner returns it.
 */
namespace Quarnhold.Content;

public static partial class Effects
{
    /// <summary>The dust and stones of the falling castle. It stays until it is returned.</summary>
    public static Template Debris { get; } =
        new(
            "Debris",
            debris =>
            {
                // One mesh is made for each run of this builder and shared by the five stone
                // emitters.
                var stone = Shape.Box(Palette.Stone, 1, 0.7f, 0.8f).ToMesh();
                // The sources stand 12 apart, and the stones' Radius of 4 carries the cover to
                // about 28 on either side. Per source the dust comes to about 5 + 4 * 4 = 21 puffs
                // and the stones to about 6 + 7 * 3.5 = 30; the cast gives the bracketed list the
                // type that foreach needs.
                foreach (float x in (float[])[-24, -12, 0, 12, 24])
                    debris
                        .AddChild("Collapse", new Vector3(x, 1, -1))
                        .Add(
                            new Particles(
                                new Emitter(ParticleLook.Mist, Colour.Hex(0xCDBFA3, 0.55f))
                                {
                                    Burst = 5,
                                    Rate = 4,
                                    Duration = 4,
                                    Life = (1.6f, 2.6f),
                                    Size = (4, 6),
                                    Offset = new Vector3(0, 3, 1),
                                    Growth = 1.8f,
                                    Radius = 3,
                                    Speed = (1, 3),
                                    Spread = 60,
                                },
                                new Emitter(ParticleLook.Puff, Colour.White)
                                {
                                    Mesh = stone,
                                    Burst = 6,
                                    Rate = 7,
                                    Duration = 3.5f,
                                    Life = (0.9f, 1.4f),
                                    Size = (0.6f, 1.5f),
                                    Offset = new Vector3(0, 6, 0),
                                    Radius = 4,
                                    Speed = (6, 13),
                                    Spread = 55,
                                    Gravity = 26,
                                }
                            )
                        );
            }
        );
}
