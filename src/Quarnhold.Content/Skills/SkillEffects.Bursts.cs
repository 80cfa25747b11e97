/*
 * Draws bursts that spread over an area, each giving Area a name, a radius and a function that
 * turns the radius into components. Ripples, Surge and Crown help to fill that list. Ripples turns
 * the single burst of Wave into a stream by setting Burst to 0 and Rate to 8 for a given time.
 * Surge sets Outward to six times the radius against a Drag of 6, so the two sixes belong
 * together: for ManaWave, 42 / 6 gives back 7. Crown sets copies of one shape in a ring and
 * returns a single mesh for an Eruption. GiantsWard is built without Area.
 */
using static Quarnhold.Content.Element;
using static Quarnhold.Content.Emitters;
using static Quarnhold.Engine.ParticleLook;

namespace Quarnhold.Content;

/// <summary>How the skills look. An effect for an area is drawn at one radius and scaled to the skill's own.</summary>
public static partial class SkillEffects
{
    /// <summary>A wall of blue fire rolling outward.</summary>
    public static Template ManaWave { get; } =
        Area(
            nameof(ManaWave),
            7,
            radius =>
                [
                    new Sigil(Mana, radius, 0, 0.9f),
                    new Particles(
                        Flash(Mana.Rim, 12) with
                        {
                            Offset = new(0, 2, 0),
                        },
                        Ripples(Mana.Core, radius, 0.3f),
                        Surge(Mana, radius, 40),
                        Surge(Frost with { Rim = Mana.Core }, radius, 36) with
                        {
                            Look = Spark,
                            Size = 0.7f,
                            Speed = (20, 45),
                        },
                        Surge(Mana, radius * 0.65f, 14) with
                        {
                            Delay = 0.12f,
                        },
                        Twinkles(Mana.Core, radius, 60, 0.5f)
                    ),
                ]
        );

    /// <summary>A violet seal slammed on the ground, and the stars that its victims see.</summary>
    public static Template ManaClap { get; } =
        Area(
            nameof(ManaClap),
            7,
            radius =>
                [
                    new Sigil(Dazing, radius, 5, 1.2f),
                    new Pillars(Dazing, radius, 5, 0.6f),
                    new Particles(
                        Flash(Dazing.Rim, 14) with
                        {
                            Offset = new(0, 2, 0),
                        },
                        Wave(Dazing.Core, radius),
                        DustCloud(14, radius),
                        Debris(Props.Pentagram, Colour.Hex(0xFFE14A), 16, 2) with
                        {
                            Radius = radius * 0.7f,
                            Speed = (15, 23),
                            Life = (0.9f, 1.2f),
                        }
                    ),
                ]
        );

    /// <summary>
    /// The seal, the ground arcs and the wave take the full radius of 9, while the sparks start
    /// within 80 percent of it, 7.2. The times are staggered: the bolt has 0.6 seconds, the seal
    /// and the arcs 0.9, and single sparks live 0.3 to 0.7. Strike shows the order of the bolt's
    /// arguments, here a width of 1 and two forks. The flash of 16, the bolt's width and the number
    /// of arcs do not follow the radius, so they need a look of their own if 9 changes. Unlike the
    /// effects made by Strike, this one is given no collider here.
    /// </summary>
    public static Template ThunderClap { get; } =
        Area(
            nameof(ThunderClap),
            9,
            radius =>
                [
                    new Sigil(Storm, radius, 0, 0.9f),
                    new GroundArcs(Storm, radius, 10, 0.9f),
                    new Thunderbolt(Storm, 1, 2, 0.6f),
                    new Particles(
                        Flash(Storm.Rim, 16),
                        Wave(Storm.Core, radius),
                        Sparks(Storm.Core, 50, 22) with
                        {
                            Radius = radius * 0.8f,
                            Spread = 40,
                            Life = (0.3f, 0.7f),
                        }
                    ),
                ]
        );

    /// <summary>Crystals of mithril break the ground, and ingots rain back down.</summary>
    public static Template MithrilBurst { get; } =
        Area(
            nameof(MithrilBurst),
            11,
            radius =>
                [
                    new Sigil(Mithril, radius, 0, 1),
                    new Eruption(
                        Crown(
                            Gem(new Paint(0x8CC8FF) with { Glow = 0.35f }, 1.15f, 8).Up(1.5f),
                            radius * 0.85f,
                            13,
                            22
                        ),
                        1
                    ),
                    new Particles(
                        Flash(Mithril.Core, 16),
                        Wave(Mithril.Core, radius),
                        Debris(Props.Ingot, Colour.White, 36, 1.3f) with
                        {
                            Spread = 32,
                            Speed = (15, 25),
                            Life = (0.9f, 1.3f),
                        },
                        Twinkles(Colour.White, radius, 70, 0.7f) with
                        {
                            Size = (1.4f, 2.6f),
                        }
                    ),
                ]
        );

    /// <summary>Rings of sound, which heave up the earth where they end.</summary>
    public static Template GiantsRoar { get; } =
        Area(
            nameof(GiantsRoar),
            10,
            radius =>
                [
                    new Eruption(
                        Crown(Taper(0x8A6A48, 2.6f, 3.6f, 1.3f, 0.45f).Rough(0.2f), radius * 0.92f, 15, 25),
                        1.3f
                    ),
                    new Particles(
                        Flash(Fury.Rim, 12) with
                        {
                            Offset = new(0, 4, 0),
                        },
                        Ripples(Fury.Rim, radius, 0.6f),
                        Ripples(Fury.Core, radius * 0.8f, 0.6f) with
                        {
                            Offset = new(0, 4, 0),
                            Rate = 6,
                        },
                        DustCloud(30, radius * 1.05f) with
                        {
                            Size = (1, 1.8f),
                            Life = (0.5f, 0.9f),
                        },
                        Debris(null, Colour.Hex(0x8F7A60), 18, 0.7f) with
                        {
                            Look = Puff,
                            Radius = radius * 0.9f,
                            OnRim = true,
                        }
                    ),
                ]
        );

    /// <summary>The golden shell of one who cannot be hurt.</summary>
    public static Template GiantsWard { get; } =
        new(
            nameof(GiantsWard),
            node =>
                node.With(
                    new MeshVisual(Ball(Radiance.Rim, 3.4f, 12).Up(2.4f).ToMesh(0.15f))
                    {
                        Surface = new(Colour.White.WithAlpha(0.3f), Blend.Translucent, Glow: 0.8f, CastsShadow: false),
                    },
                    new Sigil(Radiance, 2.8f, 0)
                )
        );

    /// <summary>
    /// Built on a radius of 10, which the seal, the pillars, the wave and the twinkles share, so
    /// those four follow a change of that number. The flash does not: its 18 is fixed, and its
    /// offset lifts it 2 above the ground. The seal has 8 points and the pillars number 16, two for
    /// each point; changing one count without the other loses that match, as ManaClap keeps it with
    /// 5 and 5. The with blocks replace the named settings and leave the rest as Flash and Twinkles
    /// set them.
    /// </summary>
    public static Template DivineExplosion { get; } =
        Area(
            nameof(DivineExplosion),
            10,
            radius =>
                [
                    new Sigil(Radiance, radius, 8, 1.4f),
                    new Pillars(Radiance, radius, 16, 1.2f),
                    new Particles(
                        Flash(Radiance.Core, 18) with
                        {
                            Offset = new(0, 2, 0),
                        },
                        Wave(Radiance.Core, radius),
                        Twinkles(Radiance.Core, radius, 90, 0.8f) with
                        {
                            Size = (1.2f, 2.2f),
                        }
                    ),
                ]
        );

    /// <summary>
    /// Running parts inside the builder gives each node component objects of its own; a ready-made
    /// array would put the same instances on several nodes. One radius goes to both SkillEffectBase
    /// and parts, so the recorded reach and the drawing agree as long as parts uses its argument.
    /// MithrilBurst passes 11: its crown stands at 11 * 0.85 = 9.35, with 13 spikes about 27.7
    /// degrees apart. In Crown, i * 7 % 5 runs 0, 2, 4, 1, 3 and repeats, so the spikes are scaled
    /// 0.7, 0.92, 1.14, 0.81, 1.03.
    /// </summary>
    private static Template Area(string name, float radius, Func<float, Component[]> parts) =>
        new(name, node => node.With(new SkillEffectBase { Radius = radius }).With(parts(radius)));

    /// <summary>One shock wave after another.</summary>
    private static Emitter Ripples(Colour colour, float radius, float seconds) =>
        Wave(colour, radius) with
        {
            Burst = 0,
            Rate = 8,
            Duration = seconds,
            Life = 0.5f,
        };

    /// <summary>A ring of flame that rushes out and dies at the radius.</summary>
    private static Emitter Surge(Element element, float radius, int count) =>
        new(Ember, Colour.Lerp(element.Core, element.Rim, 0.45f))
        {
            EndColour = element.Rim.Shade(0.8f),
            Burst = count,
            Radius = 0.5f,
            OnRim = true,
            Outward = radius * 6,
            Drag = 6,
            Speed = (2, 26),
            Spread = 0,
            Gravity = -5,
            Size = (1.1f, 2),
            Life = (0.4f, 0.7f),
            Offset = new(0, 0.4f, 0),
        };

    /// <summary>A ring of one shape in uneven sizes, leaning outward.</summary>
    private static Mesh Crown(Shape spike, float radius, int count, float lean) =>
        Many(
                count,
                i =>
                    spike
                        .Scaled(0.7f + i * 7 % 5 * 0.11f)
                        .Turned(lean, 0, 0)
                        .At(0, 0, radius)
                        .Turned(0, 360f * i / count, 0)
            )
            .ToMesh(0.12f);
}
