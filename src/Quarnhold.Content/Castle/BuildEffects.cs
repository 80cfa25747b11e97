/*
 * Holds one particle template for each building site, made once with the table. A wall is first
 * turned into a point on its walk and a radius, while a tower passes its hero's place and a fixed
 * radius. Both then go through the same five emitters, which burst partly at the foot and partly
 * at the top.
 */
namespace Quarnhold.Content;

/// <summary>The dust and glitter of an upgrade, over the part of the castle that it builds.</summary>
internal static class BuildEffects
{
    private const float TowerRadius = 3.4f;

    public static IReadOnlyDictionary<BuildSite, Template> BySite { get; } =
        new Dictionary<BuildSite, Template>
        {
            [BuildSite.Main] = Over("MainEff", Rampart.Main),
            [BuildSite.North] = Over("NorthEff", Rampart.North),
            [BuildSite.South] = Over("SouthEff", Rampart.South),
            [BuildSite.Tower1] = Over("T1Eff", CastlePlaces.Heroes[0], TowerRadius),
            [BuildSite.Tower2] = Over("T2Eff", CastlePlaces.Heroes[1], TowerRadius),
            [BuildSite.Tower3] = Over("T3Eff", CastlePlaces.Heroes[2], TowerRadius),
            [BuildSite.Tower4] = Over("T4Eff", CastlePlaces.Heroes[3], TowerRadius),
        };

    /// <summary>
    /// The radius is a little under half the width, so a wall 10 wide gets 4.5 and the ring stays
    /// just within its ends.
    /// </summary>
    private static Template Over(string name, Rampart wall) =>
        Over(name, new Vector3(wall.Centre, CastlePlaces.WallWalk, -2), wall.Width * 0.45f);

    private static Template Over(string name, Vector3 top, float radius)
    {
        // Only the height changes, so the foot lies straight below the top, just clear of the
        // ground.
        var foot = top with { Y = 0.4f };
        var dust = new Emitter(ParticleLook.Puff, Colour.Hex(0xF3EAD3))
        {
            Burst = 22,
            Offset = foot,
            Radius = radius,
            OnRim = true,
            Outward = 5,
            Drag = 3,
            Gravity = -2.5f,
            Life = (0.5f, 0.9f),
            Size = (1.2f, 2.1f),
            Growth = 1.5f,
        };
        // Even a chip thrown straight up at 14 is back at its own height after 2 * 14 / 34, about
        // 0.82, which is within its life of 0.9.
        var chips = new Emitter(ParticleLook.Puff, Palette.Stone)
        {
            Burst = 12,
            Offset = top,
            Radius = radius * 0.7f,
            Speed = (8, 14),
            Spread = 40,
            Gravity = 34,
            Life = 0.9f,
            Size = (0.35f, 0.7f),
        };
        // A short stream rather than a burst: 70 a second for 0.45 seconds is about 31 sparks.
        var rising = new Emitter(ParticleLook.Spark, Palette.SunGlow)
        {
            Rate = 70,
            Duration = 0.45f,
            Offset = foot,
            Radius = radius + 0.5f,
            OnRim = true,
            Speed = (14, 24),
            Spread = 0,
            Life = 0.6f,
            Size = 0.45f,
        };
        var glitter = new Emitter(ParticleLook.Star, Colour.White)
        {
            Burst = 14,
            Delay = 0.2f,
            Offset = top,
            Radius = radius,
            Speed = (2, 7),
            Drag = 2,
            Life = (0.5f, 0.9f),
            Size = (1.4f, 2.6f),
            EndColour = Palette.Gold,
        };
        var wave = new Emitter(ParticleLook.Ring, Palette.SunGlow)
        {
            Burst = 1,
            Offset = foot,
            Size = radius * 2,
            Growth = 1.9f,
        };
        // The emitters are captured, so each node made from the template gets its own Particles
        // over the same five settings.
        return new Template(name, node => node.Add(new Particles(dust, chips, rising, glitter, wave)));
    }
}
