/*
 * Builds effects that lie on the ground, fall from the sky or go off in one burst. The blizzard,
 * the bird blast and the poisons carry a trigger collider for the enemy layer beside their
 * behaviour component, so their sizes decide what is sensed as well as what is drawn. Burning and
 * MeteorStrike go through Area and add no collider of their own, and Blast is a one-shot made of
 * emitters alone. MeteorStrike is a template that Meteor hands to its MeteorBase. Poisonous
 * returns the node it fills, so that each poison can chain its own behaviour after the common
 * components.
 */
using static Quarnhold.Content.Element;
using static Quarnhold.Content.Emitters;
using static Quarnhold.Engine.ParticleLook;

namespace Quarnhold.Content;

// Fields that lie on the ground for a while, the meteor and the explosions.
public static partial class SkillEffects
{
    /// <summary>
    /// Half the edge of the square, so the trigger box is 2 * 5 = 10 wide and deep. The box is 12
    /// tall and centred at height 4, and so spans -2 to 10, with the snow starting inside it at 9.
    /// The frame, BlizzardBase and the emitters read the same constant, which keeps the sensed and
    /// the drawn square together.
    /// </summary>
    private const float BlizzardSide = 5;

    /// <summary>Snow whirling in a square, which slows whoever walks into it.</summary>
    public static Template BlizzardField { get; } =
        new(
            nameof(BlizzardField),
            node =>
                node.With(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Senses = Layers.Enemies,
                        Centre = new(0, 4, 0),
                        Size = new(2 * BlizzardSide, 12, 2 * BlizzardSide),
                    },
                    new BlizzardBase { Radius = BlizzardSide },
                    new Frame(Frost, BlizzardSide),
                    new Particles(
                        new(Ember, Colour.White)
                        {
                            Rate = 70,
                            Radius = BlizzardSide * 1.1f,
                            Offset = new(0, 9, 0),
                            Direction = -Vector3.UnitY,
                            Spread = 25,
                            Speed = (6, 10),
                            Swirl = 90,
                            Size = (0.25f, 0.5f),
                            Life = (1, 1.4f),
                        },
                        new(Mist, Frost.Rim.WithAlpha(0.35f))
                        {
                            Rate = 10,
                            Radius = BlizzardSide,
                            Size = (2.5f, 4),
                            Growth = 1.5f,
                            Speed = (1, 3),
                            Swirl = 60,
                            Life = (1.2f, 1.8f),
                            Offset = new(0, 1, 0),
                        }
                    )
                )
        );

    /// <summary>
    /// Burning ties rates, sizes and speeds to the radius. At 8 the outer flame emits at 9 * 8 = 72
    /// with sizes from 0.96 to 1.76, and the inner one at 24.
    /// </summary>
    public static Template DarkFlameField { get; } = Burning(nameof(DarkFlameField), Element.Void, 8);
    /// <summary>
    /// At a radius of 1 the same formulas give rates of 9 and 3 and sizes from 0.12 to 0.22, a
    /// flame small enough for a single spot.
    /// </summary>
    public static Template DarknessFlameField { get; } = Burning(nameof(DarknessFlameField), Blood, 1);

    /// <summary>
    /// Meteor and the raining meteors share this template as their StrikeEffect, so a change shows
    /// in each of them. From the radius of 6 come a crown of 11 rocks at 4.8, a flash of 14.4 and
    /// debris that starts within 3.6; the numbers of rocks and particles are fixed and do not grow
    /// with the radius.
    /// </summary>
    public static Template MeteorStrike { get; } =
        Area(
            nameof(MeteorStrike),
            6,
            radius =>
                [
                    new Sigil(Fire, radius, 0, 1),
                    new Eruption(Crown(Taper(0x5A3A2A, 1.8f, 2.6f, 1, 0.4f).Rough(0.2f), radius * 0.8f, 11, 30), 1.2f),
                    new Particles(
                        Flash(Fire.Core, radius * 2.4f),
                        Wave(Fire.Rim, radius),
                        Blaze(Fire, 26, radius * 0.8f),
                        Heart(Fire, 10, radius * 0.5f),
                        DustCloud(24, radius),
                        Debris(null, Colour.Hex(0x4A3426), 20, 0.8f) with
                        {
                            Look = Puff,
                            Radius = radius * 0.6f,
                        }
                    ),
                ]
        );

    /// <summary>A molten rock in a tail of fire.</summary>
    public static Template Meteor { get; } =
        new(
            nameof(Meteor),
            node =>
                node.With(
                    new MeteorBase { StrikeEffect = MeteorStrike },
                    new MeshVisual(Ball(new Paint(0x5A3A2A), 2.2f, 9).Rough(0.35f).ToMesh()),
                    new MeshVisual(Ball(Palette.FireGlow, 2.5f, 9).ToMesh())
                    {
                        Surface = new(Colour.White.WithAlpha(0.35f), Blend.Additive, Glow: 1, CastsShadow: false),
                    },
                    new Trail(Fire.Rim, 4, 0.5f),
                    new Particles(
                        Shed(Fire, 4),
                        Shed(Element.Void with { Core = Colour.Hex(0x3A3030) }, 3) with
                        {
                            Look = Mist,
                        }
                    )
                )
        );

    /// <summary>
    /// Half the edge again: the trigger box is 16 wide and deep. With a height of 20 around a
    /// centre at 8 it spans -2 to 18, so it reaches the ground as well as the flyers. The emitters
    /// are each moved up to 9, near the middle of the box; a new one needs the same offset or it
    /// will play on the ground.
    /// </summary>
    private const float BirdBlastSide = 8;

    /// <summary>A burst high in the air, where the flyers are.</summary>
    public static Template BirdBlast { get; } =
        new(
            nameof(BirdBlast),
            node =>
                node.With(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Senses = Layers.Enemies,
                        Centre = new(0, 8, 0),
                        Size = new(2 * BirdBlastSide, 20, 2 * BirdBlastSide),
                    },
                    new BirdExplosionBase(),
                    new Frame(Storm, BirdBlastSide, 1.2f),
                    new Particles(
                        Flash(Storm.Core, 20) with
                        {
                            Offset = new(0, 9, 0),
                        },
                        Wave(Fire.Rim, BirdBlastSide) with
                        {
                            Offset = new(0, 9, 0),
                        },
                        Blaze(Fire, 30, BirdBlastSide * 0.7f) with
                        {
                            Offset = new(0, 9, 0),
                        },
                        Sparks(Storm.Core, 40, 40) with
                        {
                            Offset = new(0, 9, 0),
                            Life = (0.4f, 0.8f),
                        },
                        Debris(Props.Shard, Colour.White, 24, 0.9f) with
                        {
                            Offset = new(0, 9, 0),
                            Gravity = 6,
                            Life = (1, 1.6f),
                            Spread = 180,
                        }
                    )
                )
        );

    /// <summary>
    /// The radius stands here twice, once for Poisonous, which sizes the collider and the mist, and
    /// once for the seal. Change both together, or the seal will no longer mark the area that is
    /// sensed.
    /// </summary>
    public static Template PoisonFieldPool { get; } =
        new(nameof(PoisonFieldPool), node => Poisonous(node, 5).With(new PoisonFieldBase(), new Sigil(Venom, 5, 6)));

    /// <summary>
    /// Takes the common poison at a radius of 6 and adds its own behaviour but no seal, so the mist
    /// and embers alone show where it lies.
    /// </summary>
    public static Template PoisonCloud { get; } =
        new(nameof(PoisonCloud), node => Poisonous(node, 6).With(new PoisonFogBase()));

    /// <summary>
    /// With a radius of 8, Blast works out a flash of 16, a wave of 8 and 8 * 5 = 40 for the
    /// sparks.
    /// </summary>
    public static Template DeathBlast { get; } = Blast(nameof(DeathBlast), Fire, 8);
    /// <summary>
    /// The wider radius of 10 raises the flash to 20 and the sparks' figure to 50, with the same
    /// number of particles as DeathBlast.
    /// </summary>
    public static Template LastBreathBlast { get; } = Blast(nameof(LastBreathBlast), Blood, 10);

    /// <summary>The square of the deathly look, worn round its hero.</summary>
    public static Template DeathlyGaze { get; } =
        new(
            nameof(DeathlyGaze),
            node =>
                node.With(
                    new Frame(Element.Void, 1),
                    new Particles(
                        new(Mist, Colour.Hex(0x2A1038, 0.5f))
                        {
                            Rate = 8,
                            Radius = 0.9f,
                            Size = 0.5f,
                            Growth = 2,
                            Speed = (0.1f, 0.3f),
                            Life = 1.4f,
                            Offset = new(0, 0.4f, 0),
                        },
                        new(Glow, Element.Void.Rim)
                        {
                            Rate = 4,
                            Radius = 0.15f,
                            Size = 0.15f,
                            Life = 0.5f,
                            Offset = new(0, 5, 0),
                        }
                    )
                )
        );

    /// <summary>
    /// Puts the collider and the recorded radius on the node from one argument, so they cannot
    /// differ. The emitters start a little inside it: at 5, the mist within 4.25 and the embers
    /// within 4. Their rates are fixed at 14 and 16, unlike those in Burning, so a wider poison
    /// looks thinner unless the rates are raised. The collider is set as a trigger that senses the
    /// enemy layer.
    /// </summary>
    private static Node Poisonous(Node node, float radius) =>
        node.With(
            new SkillEffectBase { Radius = radius },
            new SphereCollider
            {
                IsTrigger = true,
                Senses = Layers.Enemies,
                Radius = radius,
            },
            new Particles(
                new(Mist, Venom.Rim.WithAlpha(0.45f))
                {
                    Rate = 14,
                    Radius = radius * 0.85f,
                    Size = (2, 3.5f),
                    Growth = 1.6f,
                    Speed = (0.5f, 2),
                    Swirl = 30,
                    Life = (1.4f, 2),
                    Offset = new(0, 0.6f, 0),
                },
                new(Ember, Venom.Core)
                {
                    Rate = 16,
                    Radius = radius * 0.8f,
                    Size = (0.3f, 0.6f),
                    Speed = (1.5f, 3.5f),
                    Spread = 15,
                    Life = (0.8f, 1.2f),
                }
            )
        );

    /// <summary>A flame for a lasting burn; its owner returns it.</summary>
    private static Template Burning(string name, Element element, float radius) =>
        Area(
            name,
            radius,
            r =>
                [
                    new Sigil(element, r, 5),
                    new Particles(
                        Flash(element.Rim, r * 1.5f),
                        new(Ember, element.Rim)
                        {
                            EndColour = Colour.Hex(0x1A0A20),
                            Rate = 9 * r,
                            Radius = r * 0.9f,
                            Size = (r * 0.12f, r * 0.22f),
                            Growth = 1.3f,
                            Speed = (r * 0.6f, r * 1.2f),
                            Spread = 12,
                            Gravity = -3,
                            Life = (0.6f, 1),
                        },
                        new(Ember, element.Core)
                        {
                            Rate = 3 * r,
                            Radius = r * 0.6f,
                            Size = (r * 0.06f, r * 0.12f),
                            Speed = (r * 0.8f, r * 1.5f),
                            Spread = 10,
                            Life = (0.4f, 0.7f),
                        }
                    ),
                ]
        );

    /// <summary>
    /// Everything that describes reach is a multiple of the radius, while the counts of 30, 12, 20
    /// and 30 stay as they are, so a much larger blast will look sparser. No collider or behaviour
    /// component is added here; the effect is made of emitters alone.
    /// </summary>
    private static Template Blast(string name, Element element, float radius) =>
        Effects.OneShot(
            name,
            Flash(element.Core, radius * 2),
            Wave(element.Rim, radius),
            Blaze(element, 30, radius * 0.6f),
            Heart(element, 12, radius * 0.4f),
            DustCloud(20, radius),
            Sparks(element.Core, 30, radius * 5)
        );
}
