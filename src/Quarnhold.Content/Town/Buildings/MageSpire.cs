/*
 * Builds one tower design at three sizes, with a single level number driving the geometry, the
 * particles and the trim. Level wraps a deferred call to Tower in a Premises and adds the
 * apprentice and two emitters. Tower stacks shaft, optional storey, hat and turrets, then adds a
 * hovering gem and a spinning ring as separate bones. Hat is reused at several scales.
 */
using static Quarnhold.Content.Clutter;
using static Quarnhold.Content.Housing;

namespace Quarnhold.Content;

/// <summary>A tower in a wizard's hat that gains a storey, a turret and more magic with each level.</summary>
internal static class MageSpire
{
    private static readonly Masonry Moonstone = new(0xD5CFE8, 0x8E7CC3, Purple);
    /// <summary>
    /// The tower's axis, shared by the masonry, the star emitter and the spinning gems. It must
    /// stay above Levels: static initialisers run in textual order and Level reads it at once.
    /// </summary>
    private static readonly Vector3 Foot = new(0, 0, -1.5f);

    public static Premises[] Levels { get; } = [Level(1), Level(2), Level(3)];

    private static Premises Level(int level) =>
        new(() => Tower(level))
        {
            Staff = [new(Townsfolk.Apprentice, -1.8f, 4.2f, Heading: -70) { Works = true }],
            Effects =
            [
                new(ParticleLook.Ember, VenomGlow)
                {
                    // The offset matches the bowl that Tower puts at (-4.2, 0, 3.8), a little
                    // above its glowing surface at 1.33. Move the two together.
                    Rate = 3,
                    Offset = new(-4.2f, 1.4f, 3.8f),
                    Radius = 0.5f,
                    Gravity = -1.6f,
                    Life = 1.3f,
                    Size = (0.2f, 0.45f),
                },
                new(ParticleLook.Star, VoidGlow)
                {
                    Rate = 2 * level,
                    Offset = Foot with { Y = 2 + 2 * level },
                    Radius = 4,
                    OnRim = true,
                    Gravity = -1.5f,
                    Life = 1.8f,
                    Size = (0.7f, 1.3f),
                },
            ],
        };

    private static Bone Tower(int level)
    {
        // Gives 5.3, 7.6 and 9.9. The window slits, one per level and 2.2 apart from height 3,
        // stay below it: the third sits at 7.4.
        float shaft = 3 + 2.3f * level;
        // The 2.4 is the height of the plaster storey added above level 1, so the hat rests on top
        // of it: 5.3, 10 and 12.3. Change both together.
        float eaves = shaft + (level > 1 ? 2.4f : 0);
        var trim = level == 3 ? Gold : Steel;
        Shape tower =
        [
            Lathe(Moonstone.Trim, 12, (3.3f, 0), (3.1f, 0.6f), (2.6f, 0.9f)),
            Moonstone.Drum(2.7f, 0, shaft),
            Door(1.4f, 2.5f).At(0, 0, 3),
            Many(level, i => LitSlit(FrostGlow).At(0, 3 + i * 2.2f, 2.62f).Turned(0, i % 2 == 0 ? 30 : -30, 0)),
            Group(
                    Lathe(Moonstone.Trim, 12, (2.6f, -0.8f), (3.3f, 0)),
                    Cylinder(Plaster, 3.15f, 2.4f, 12),
                    LitSlit(SunGlow).At(0, 0.3f, 3.05f).Around(6)
                )
                .Up(shaft)
                .If(level > 1),
            Hat(level > 1 ? 1 : 0.9f, trim).Up(eaves),
            Group(
                    Moonstone.Drum(1.5f, 0, 1.5f + level * 1.6f),
                    LitSlit(FrostGlow).At(0, 2.2f, 1.45f),
                    Hat(0.52f, trim).Up(1.5f + level * 1.6f)
                )
                .At(3.9f, 0, 0.8f)
                .If(level > 1),
            Group(Moonstone.Drum(1.3f, 0, 4), Hat(0.45f, trim).Up(4)).At(-3.8f, 0, 0.4f).If(level > 2),
        ];
        // The spinning gems are set around the origin first and only then moved to Foot, which is
        // also the bone's pivot, so they circle the tower.
        return Fabric(
                Lathe(Moonstone.Trim.Mix(Stone, 0.6f), 14, (6.6f, 0), (6.5f, 0.12f)),
                Ring(VoidGlow, 5.9f, 0.1f, 14).Up(0.12f),
                tower.At(Foot),
                Group(
                        Lathe(Obsidian, 8, (0.5f, 0), (1, 0.6f), (0.75f, 1.2f), (0.9f, 1.3f)),
                        Cylinder(VenomGlow, 0.7f, 1.33f)
                    )
                    .At(-4.2f, 0, 3.8f),
                Lathe(Moonstone.Trim, 6, (0.8f, 0), (0.4f, 0.4f), (0.6f, 1.2f)).At(3.8f, 0, 3.8f)
            )
            .With(
                new Bone(
                    Role.Hover,
                    default,
                    Gem(ManaGlow, 0.4f + 0.1f * level, 1.2f + 0.3f * level, 5).At(3.8f, 2.4f, 3.8f)
                ),
                new Bone(Role.Spin, Foot, Gem(VoidGlow, 0.55f, 1.8f).At(0, shaft, 5).Around(4).At(Foot).If(level > 2))
            );
    }

    /// <summary>
    /// The brim's underside is at y = 0, so callers lift the hat by the height of the wall below
    /// it. Tube points are x, y, z and radius; the last two shift in x to bend the tip.
    /// </summary>
    private static Shape Hat(float size, Paint trim) =>
        Group(
                Lathe(Purple.Shade(0.85f), 12, (4, 0), (2.6f, 0.9f)),
                Lathe(trim, 12, (2.65f, 0.85f), (2.35f, 1.4f)),
                Tube(
                    Purple,
                    12,
                    (0, 1.3f, 0, 2.35f),
                    (0, 3.2f, 0, 1.25f),
                    (0.4f, 4.5f, 0, 0.6f),
                    (1.4f, 5.1f, 0, 0.05f)
                ),
                Blade(SunGlow, 0.3f, Star(5, 0.65f, 0.3f)).At(1.6f, 4.6f, 0)
            )
            .Scaled(size);
}
