/*
 * Builds the looks of what a hero sends out, what lingers round it and what it wears. Gust gives
 * both projectiles the same trigger box and SwordWindBase, then adds the components that a
 * function returns for each node. Lingering does the like for fields round the hero, but takes
 * emitters that are already made. RainingMeteor makes falling rocks of a given size that strike
 * with the shared MeteorStrike, and the aura properties call Aura with an element and a point
 * count. Constants set the width and the radius that behaviour and drawing have in common.
 */
using static Quarnhold.Content.Element;
using static Quarnhold.Content.Emitters;
using static Quarnhold.Engine.ParticleLook;

namespace Quarnhold.Content;

// What flies from a hero, what circles it, and what it wears while its buff lasts.
public static partial class SkillEffects
{
    /// <summary>
    /// The full width of the trigger box, so the crescent is given half of it. The trails and the
    /// sand are fractions of it: the sword's trail is 5.6 wide and the sand's 4.9.
    /// </summary>
    private const float WaveWidth = 7;

    /// <summary>A crescent of steel as wide as the wave's reach.</summary>
    public static Template SwordWindProjectile { get; } = SwordWind();

    /// <summary>
    /// A method rather than an inline initialiser, because the two meshes are locals: they are
    /// built once and captured, and each projectile gets new MeshVisual objects over the same pair.
    /// </summary>
    private static Template SwordWind()
    {
        // Nine points, i from 0 to 8, take Crescent from one tip to the other; fewer would stop
        // short of the right tip. The blade is turned flat before it is raised, since turning
        // afterwards would swing the height round too.
        var blade = Blade(
                new Paint(0xDDEBFF) with
                {
                    Glow = 0.8f,
                },
                0.35f,
                Enumerable.Range(0, 9).Select(Crescent(WaveWidth / 2, 2.6f)).ToArray()
            )
            .Turned(90, 0, 0)
            .Up(1.6f)
            .ToMesh();
        // The halo reaches 0.8 further on each side, 8.6 wide in all against the blade's 7, and is
        // thinner and 0.1 lower, so it shows as a rim round the steel. It is for looks alone; the
        // trigger box stays 7 wide.
        var glow = Blade(
                Palette.FrostGlow,
                0.2f,
                Enumerable.Range(0, 9).Select(Crescent(WaveWidth / 2 + 0.8f, 3.4f)).ToArray()
            )
            .Turned(90, 0, 0)
            .Up(1.5f)
            .ToMesh();
        return Gust(
            nameof(SwordWindProjectile),
            () =>
                [
                    new MeshVisual(blade),
                    new MeshVisual(glow)
                    {
                        Surface = new(
                            Colour.Hex(0x9FD8FF).WithAlpha(0.45f),
                            Blend.Additive,
                            Glow: 1,
                            CastsShadow: false
                        ),
                    },
                    new Trail(Steel.Rim, WaveWidth * 0.8f, 0.25f),
                    new Particles(Shed(Steel, 1.2f) with { Radius = WaveWidth / 2, Offset = new(0, 1.8f, 0) }),
                ]
        );
    }

    /// <summary>A spinning column of sand that leaves a cloud of dust behind it.</summary>
    public static Template SandWaveProjectile { get; } =
        Gust(
            nameof(SandWaveProjectile),
            () =>
                [
                    new Trail(Colour.Hex(0xE8C98A), WaveWidth * 0.7f, 0.3f),
                    new Particles(
                        new(Mist, Colour.Hex(0xD9B77A, 0.9f))
                        {
                            Rate = 150,
                            Radius = WaveWidth * 0.35f,
                            OnRim = true,
                            Swirl = 540,
                            Speed = (6, 11),
                            Spread = 10,
                            Size = (1.8f, 3.2f),
                            Growth = 1.6f,
                            Life = 0.55f,
                        },
                        new(Puff, Colour.Hex(0xB38F55))
                        {
                            Rate = 40,
                            Radius = WaveWidth * 0.45f,
                            Swirl = 700,
                            Speed = (6, 12),
                            Size = (0.4f, 0.8f),
                            Life = 0.6f,
                            LeftBehind = true,
                        },
                        DustCloud(0, WaveWidth) with
                        {
                            Rate = 30,
                            LeftBehind = true,
                        }
                    ),
                ]
        );

    /// <summary>Stars that wheel round the hero.</summary>
    public static Template StartailPref { get; } =
        Lingering(
            nameof(StartailPref),
            Storm,
            new(ParticleLook.Star, Storm.Core)
            {
                Rate = 60,
                Radius = LingerRadius,
                OnRim = true,
                Swirl = 240,
                Speed = (0.5f, 1.5f),
                Offset = new(0, 2, 0),
                Size = (1.2f, 2),
                Life = 0.8f,
            },
            new(Spark, Radiance.Core)
            {
                Rate = 30,
                Radius = LingerRadius * 0.8f,
                Offset = new(0, 9, 0),
                Direction = -Vector3.UnitY,
                Spread = 10,
                Speed = (14, 18),
                Life = 0.5f,
            }
        );

    /// <summary>A dark gaze that spreads round the hero.</summary>
    public static Template DeathlyLookPref { get; } =
        Lingering(
            nameof(DeathlyLookPref),
            Element.Void,
            new(Mist, Colour.Hex(0x2A1030, 0.5f))
            {
                Rate = 30,
                Radius = LingerRadius,
                Size = (2.5f, 4),
                Swirl = 60,
                Speed = 1.5f,
                Life = 1,
            },
            new(Glow, Blood.Rim)
            {
                Rate = 12,
                Radius = LingerRadius * 0.9f,
                Offset = new(0, 2, 0),
                Size = (0.5f, 0.9f),
                Speed = 0.3f,
                Life = 0.5f,
            }
        );

    /// <summary>
    /// The sizes feed the trail and the fire: 1.6 gives a trail of 2.56, and 2.1 one of 3.36. The
    /// names are plain strings because the entries have no property of their own to take them from.
    /// </summary>
    public static Template[] MeteorPrefs { get; } = [RainingMeteor("Meteor1", 1.6f), RainingMeteor("Meteor2", 2.1f)];

    /// <summary>Blades that circle the spinning hero at the reach of its strikes.</summary>
    public static Template WhirlBlades { get; } =
        new(
            nameof(WhirlBlades),
            node =>
                node.With(
                    new Sigil(Steel, Spin.BladeReach, 0),
                    new Particles(
                        new(Spark, Steel.Core)
                        {
                            Rate = 120,
                            Radius = Spin.BladeReach,
                            OnRim = true,
                            Swirl = 900,
                            Offset = new(0, 1.5f, 0),
                            Speed = (0.5f, 1),
                            Size = (0.5f, 0.8f),
                            Life = 0.25f,
                        },
                        DustCloud(4, 4) with
                        {
                            Burst = 0,
                            Rate = 10,
                        }
                    )
                )
        );

    public static Template ConcentrationAura { get; } = Aura(nameof(ConcentrationAura), Storm, 4);
    public static Template TauntAura { get; } = Aura(nameof(TauntAura), Fury, 3);
    /// <summary>
    /// The changed core colours the rising embers and reaches the seal; the flash, the rings and
    /// the colour the embers fade to still come from Blood's own rim.
    /// </summary>
    public static Template DevilAura { get; } = Aura(nameof(DevilAura), Blood with { Core = Colour.Hex(0xFF5A7A) }, 6);
    public static Template AvatarAura { get; } = Aura(nameof(AvatarAura), Radiance, 8);

    public static Template RemovalEffect { get; } =
        Effects.OneShot(
            nameof(RemovalEffect),
            Flash(Mithril.Core, 8),
            Debris(Props.Ingot, Colour.White, 6, 0.9f),
            Twinkles(Mithril.Core, 2, 40, 0.4f)
        );

    /// <summary>
    /// A constant has its value before any static initialiser runs, which lets StartailPref and
    /// DeathlyLookPref above read it. A static field declared here would still be zero at that
    /// point. It sets the radius of the behaviour, the seal and the emitters alike.
    /// </summary>
    private const float LingerRadius = 8;
    /// <summary>
    /// Worked out afresh at each read, so it has no place in the order of static initialisers.
    /// </summary>
    private static Element Steel => Frost with { Core = Colour.White, Rim = Colour.Hex(0xB8C8E0) };

    /// <summary>
    /// The function runs inside the builder, so that each projectile owns its components. The box
    /// is as wide as the wave and 2 deep along Z.
    /// </summary>
    private static Template Gust(string name, Func<Component[]> looks) =>
        new(
            name,
            node =>
                node.With(
                        new BoxCollider
                        {
                            IsTrigger = true,
                            Senses = Layers.Enemies,
                            Size = new Vector3(WaveWidth, FieldHeight, 2),
                        },
                        new SwordWindBase()
                    )
                    .With(looks())
        );

    /// <summary>
    /// The flash comes first, then the caller's emitters. Those were made once with the template,
    /// while the behaviour, the seal and the Particles component are new for each node.
    /// </summary>
    private static Template Lingering(string name, Element element, params Emitter[] emitters) =>
        new(
            name,
            node =>
                node.With(
                    new LingeringBase { Radius = LingerRadius },
                    new Sigil(element, LingerRadius, 0),
                    new Particles([Flash(element.Rim, 10), .. emitters])
                )
        );

    /// <summary>
    /// MeteorStrike is read when the builder runs, not when the template is made, so it does not
    /// matter which of the two is initialised first.
    /// </summary>
    private static Template RainingMeteor(string name, float size) =>
        new(
            name,
            node =>
                node.With(
                    new MeteorBase { StrikeEffect = MeteorStrike },
                    new MeshVisual(
                        Ball(new Paint(0x5A3020).Mix(Palette.FireGlow, 0.25f), size, 7).Rough(0.3f).ToMesh(0.2f)
                    ),
                    new Trail(Fire.Rim, size * 1.6f, 0.35f),
                    new Particles(Shed(Fire, size * 1.2f))
                )
        );

    /// <summary>Points of an arc of a crescent, thick in the middle.</summary>
    private static Func<int, (float X, float Y)> Crescent(float half, float depth) =>
        i =>
        {
            // With half at 3.5, i = 0, 4 and 8 give x = -3.5, 0 and 3.5. The depth falls with the
            // square of x: for a depth of 2.6, i = 2 gives x = -1.75 and 2.6 * 0.75 = 1.95, and
            // both tips come to 0. Half must not be zero, as it is a divisor.
            float x = -half + half * i / 4;
            return (x, depth * (1 - x * x / (half * half)));
        };
}
