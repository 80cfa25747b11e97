/*
 * Builds the templates for effects that strike or cover a patch of ground. Each template pairs a
 * name with a callback or a list of parts, which puts colliders, behaviours, sigils and particle
 * emitters on a node. Flames, Reach, Burning and Smoke hold the parts that several fields have in
 * common, and a template adjusts a ready-made emitter through a with expression, which leaves the
 * emitter's other settings alone. Effects with stages, such as HellFirePref and
 * SupportingFirePref, are timed by giving the later emitters a Delay, so a change of timing has to
 * reach each of those delays. ArmageddonPref refers to its strike and its cloud, which are
 * templates of their own.
 */
using static Quarnhold.Content.Element;
using static Quarnhold.Content.Emitters;
using static Quarnhold.Engine.ParticleLook;

namespace Quarnhold.Content;

// The fields that aimed skills leave on the ground. Each is drawn at one radius and scaled to its skill's range.
public static partial class SkillEffects
{
    /// <summary>
    /// Colliders, sigils and emitters all take their size from this one number, so what is seen and
    /// what is sensed stay equal when the node is scaled. The square storm uses it as half a side,
    /// which makes its box 16 across. SupportingFirePref and IceGround have sizes of their own, 5
    /// and 14, and do not follow a change made here.
    /// </summary>
    private const float FieldRadius = 8;

    /// <summary>Reaches up through the flyers.</summary>
    private const float FieldHeight = 40;

    /// <summary>
    /// A volley of 28 arrow nodes hung above the circle, with dust and splinters timed for their
    /// landing. The arrows are children of the effect's node, so they move and scale along with it.
    /// </summary>
    public static Template ArrowRainPref { get; } =
        new(
            nameof(ArrowRainPref),
            node =>
            {
                // The sigil takes its time from ArrowRainBase.Seconds, so the mark on the ground
                // follows that constant if the rain is made longer or shorter. The two emitters
                // wait 0.45 and 0.5 seconds by literals of their own, which have to be retuned by
                // hand if the arrows fall faster or slower. Their radii, 5.6 and 6.4, keep the
                // dust and splinters inside the rim.
                node.With(
                    new SkillEffectBase { Radius = FieldRadius },
                    Reach(),
                    new ArrowRainBase(),
                    new Sigil(Nature, FieldRadius, 0, ArrowRainBase.Seconds),
                    new Particles(
                        DustCloud(22, FieldRadius) with
                        {
                            Delay = 0.45f,
                            Radius = FieldRadius * 0.7f,
                            OnRim = false,
                        },
                        Debris(null, Palette.LightWood, 30, 0.25f) with
                        {
                            Delay = 0.5f,
                            Radius = FieldRadius * 0.8f,
                            Look = Spark,
                        }
                    )
                );
                // Made once, outside the loop, so that all the arrows share one mesh. Only the
                // MeshVisual around it is made anew for each arrow.
                var arrow = Props.Arrow(Palette.LightWood, Palette.Steel, Palette.White);
                // A pitch of about 82 degrees turns +z to point almost straight down, leaving a
                // lean of some 8 degrees towards +z.
                var fall = Quaternion.CreateFromYawPitchRoll(0, MathF.PI / 2.2f, 0);
                // The count appears again as the divisor of reach, and the two must change
                // together. With 56 arrows over a divisor of 28, the last would land at 8 × √(55.5
                // / 28), about 11.3, well outside the circle.
                for (int i = 0; i < 28; i++)
                {
                    // Lays the arrows out as a sunflower does its seeds. Each bearing is 137.5
                    // degrees on from the last (0, 137.5, 275, then 52.5 after a full turn), so
                    // neighbours do not line up in spokes. The square root gives each arrow an
                    // equal share of the area; without it they would crowd the middle. Arrow 0
                    // stands about 1.07 out and arrow 27 about 7.93, just inside the radius of 8.
                    float bearing = i * 137.5f * MathF.PI / 180,
                        reach = FieldRadius * MathF.Sqrt((i + 0.5f) / 28);
                    // The remainder applies to i * 7 before 12 is added, so heights run from 12 to
                    // 22: arrows 0 to 3 hang at 12, 19, 15 and 22. As 7 and 11 share no factor,
                    // any 11 arrows in a row take 11 different heights, which staggers them
                    // without random numbers. The 3 taken from z moves the whole pattern back,
                    // against the lean of the arrows.
                    var at = new Vector3(MathF.Sin(bearing) * reach, 12 + i * 7 % 11, MathF.Cos(bearing) * reach - 3);
                    // The index keeps the child names distinct. Position is given at creation,
                    // while the tilt and the enlargement to 1.6 are set on the node afterwards.
                    var shaft = node.AddChild($"Arrow{i}", at).With(new ArrowRainArrow(), new MeshVisual(arrow));
                    (shaft.LocalRotation, shaft.LocalScale) = (fall, new Vector3(1.6f));
                }
            }
        );

    /// <summary>
    /// All sizes derive from the radius that Area passes in, here 8, so the crosses rise within 6.4
    /// of the middle. They come at 24 a second for 0.8 seconds, about 19 in all, and a Spread of 0
    /// keeps them from fanning out.
    /// </summary>
    public static Template AreaHealPref { get; } =
        Area(
            nameof(AreaHealPref),
            FieldRadius,
            radius =>
                [
                    new Sigil(Nature, radius, 6, 1.5f),
                    new Pillars(Nature, radius, 6, 1.2f),
                    new Particles(
                        Flash(Nature.Core, 14),
                        Wave(Nature.Rim, radius),
                        Twinkles(Nature.Core, radius, 70, 0.9f),
                        new(Ember, Nature.Rim)
                        {
                            Mesh = Props.Cross,
                            Rate = 24,
                            Duration = 0.8f,
                            Radius = radius * 0.8f,
                            Size = (0.7f, 1.1f),
                            Speed = (4, 7),
                            Spread = 0,
                            Life = 0.9f,
                        }
                    ),
                ]
        );

    /// <summary>A dome of flame that burns until it is put out, with pillars of fire rising in it.</summary>
    public static Template FireStormPref { get; } = Flames(nameof(FireStormPref), Fire, 0xFF5A14);

    /// <summary>
    /// The with expression copies Fury and changes the copy's Rim alone, so other effects that use
    /// Fury keep their colour. Flames uses that Rim for the ripples and, shaded, for the end colour
    /// of the tongues of flame.
    /// </summary>
    public static Template FlameCloudPref { get; } =
        Flames(nameof(FlameCloudPref), Fury with { Rim = Colour.Hex(0xC23A10) }, 0x5A2A1A);

    /// <summary>
    /// What ArmageddonPref hands over as its FlameCloud. It is put together here and not by Flames
    /// because it needs FlameCloudBase and a lifetime of its own. With lifeTime at float.MaxValue,
    /// running out of time will not end it in practice, so its removal has to come from elsewhere.
    /// </summary>
    public static Template ArmageddonCloud { get; } =
        new(
            nameof(ArmageddonCloud),
            node =>
                node.With(
                    new SkillEffectBase { Radius = FieldRadius, lifeTime = float.MaxValue },
                    new FlameCloudBase(),
                    new Sigil(Blood, FieldRadius, 7),
                    new Particles(Burning(Blood, FieldRadius), Smoke(FieldRadius, 0x3A2230))
                )
        );

    /// <summary>
    /// The burst that ArmageddonPref passes to its behaviour as StrikeEffect. No part is given a
    /// delay here, unlike the staged bursts below. For the boulders only Speed and Spread are
    /// replaced, and the mesh, colour and other settings from Debris stay.
    /// </summary>
    public static Template ArmageddonStrike { get; } =
        Effects.OneShot(
            nameof(ArmageddonStrike),
            Flash(Fire.Core, 40),
            Wave(Fire.Rim, 22),
            Blaze(Fire, 40, 9),
            Heart(Fire, 16, 7),
            Debris(Props.Boulder, Colour.Hex(0x5A4A40), 26, 1.4f) with
            {
                Speed = (20, 34),
                Spread = 50,
            },
            DustCloud(30, 18)
        );

    /// <summary>A burning star, big enough to be seen falling from the clouds.</summary>
    public static Template ArmageddonPref { get; } =
        new(
            nameof(ArmageddonPref),
            node =>
                node.With(
                    new SphereCollider
                    {
                        IsTrigger = true,
                        Senses = Layers.Enemies,
                        Radius = 5,
                    },
                    new ArmageddonBase { StrikeEffect = ArmageddonStrike, FlameCloud = ArmageddonCloud },
                    new MeshVisual(
                        Ball(new Paint(0x6A2A14).Mix(Palette.FireGlow, 0.3f), 3.2f, 8).Rough(0.25f).ToMesh(0.2f)
                    ),
                    new MeshVisual(Ball(Palette.FireGlow, 3.8f, 10).ToMesh())
                    {
                        Surface = new(Fire.Rim.WithAlpha(0.45f), Blend.Additive, Glow: 1, CastsShadow: false),
                    },
                    new Trail(Fire.Rim, 6, 0.5f),
                    new Particles(Shed(Fire, 5), Shed(Blood, 3))
                )
        );

    /// <summary>A target on the ground for five seconds, then a beam out of the sky.</summary>
    public static Template SupportingFirePref { get; } =
        new(
            nameof(SupportingFirePref),
            node =>
                node.With(
                    new SkillEffectBase { Radius = 5, lifeTime = float.MaxValue },
                    new CapsuleCollider
                    {
                        IsTrigger = true,
                        Senses = Layers.Enemies,
                        Radius = 5,
                        Height = FieldHeight,
                    },
                    new SupportingFireBase(),
                    new Sigil(Mana, 5, 3, SupportingFireBase.AimSeconds + SupportingFireBase.BurnSeconds),
                    new SkyBeam(Mana, 5, SupportingFireBase.AimSeconds, SupportingFireBase.BurnSeconds),
                    new Particles(
                        Twinkles(Mana.Core, 5, 8, SupportingFireBase.AimSeconds),
                        Flash(Mana.Core, 18) with
                        {
                            Delay = SupportingFireBase.AimSeconds,
                        },
                        Sparks(Mana.Core, 40, 30) with
                        {
                            Delay = SupportingFireBase.AimSeconds,
                            Radius = 4,
                        },
                        Wave(Mana.Rim, 6) with
                        {
                            Delay = SupportingFireBase.AimSeconds,
                        }
                    )
                )
        );

    /// <summary>The ground glows red for a second, then bursts.</summary>
    public static Template HellFirePref { get; } =
        Area(
            nameof(HellFirePref),
            FieldRadius,
            radius =>
                [
                    new HellFireBase { heroIdx = 66 },
                    new Sigil(Blood, radius, 5, 2.5f),
                    new Particles(
                        Smoke(radius, 0x2A0A10) with
                        {
                            Duration = 1,
                        },
                        Flash(Blood.Core, radius * 2.5f) with
                        {
                            Delay = 1,
                        },
                        Wave(Fire.Rim, radius) with
                        {
                            Delay = 1,
                        },
                        Blaze(Blood, 30, radius * 0.8f) with
                        {
                            Delay = 1,
                            Radius = radius * 0.7f,
                        },
                        Heart(Fire, 16, radius * 0.6f) with
                        {
                            Delay = 1,
                        },
                        Debris(Props.Boulder, Colour.Hex(0x3A2A28), 16, 0.9f) with
                        {
                            Delay = 1,
                            Radius = radius * 0.6f,
                        }
                    ),
                ]
        );

    /// <summary>Crystals of ice break out of the ground.</summary>
    public static Template AreaFreezePref { get; } =
        Area(
            nameof(AreaFreezePref),
            FieldRadius,
            radius =>
                [
                    new IceSheet(radius, 60),
                    new Eruption(
                        Crown(
                            Gem(new Paint(0xBDF2FF) with { Glow = 0.3f }, 0.9f, 3.2f, 5).Up(1),
                            radius * 0.8f,
                            14,
                            18
                        ),
                        1.6f
                    ),
                    new Particles(
                        Flash(Frost.Core, 16),
                        Wave(Frost.Rim, radius),
                        Twinkles(Frost.Core, radius, 40, 1.5f),
                        new(Mist, Frost.Core.WithAlpha(0.4f))
                        {
                            Rate = 10,
                            Radius = radius * 0.8f,
                            Size = (3, 5),
                            Speed = 1,
                            Life = 1.6f,
                        }
                    ),
                ]
        );

    /// <summary>A square of driving snow.</summary>
    public static Template IceStormPref { get; } =
        new(
            nameof(IceStormPref),
            node =>
                node.With(
                    new SkillEffectBase { Radius = FieldRadius },
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Senses = Layers.Enemies,
                        Size = new Vector3(2 * FieldRadius, FieldHeight, 2 * FieldRadius),
                    },
                    new BlizzardBase { Radius = FieldRadius },
                    new IceSheet(FieldRadius, float.MaxValue, square: true),
                    new Particles(
                        new(ParticleLook.Star, Frost.Core)
                        {
                            Rate = 90,
                            Radius = FieldRadius,
                            Offset = new(0, 14, 0),
                            Direction = Vector3.Normalize(new Vector3(0.5f, -1, 0.2f)),
                            Spread = 8,
                            Speed = (14, 20),
                            Size = (0.5f, 0.9f),
                            Swirl = 40,
                            Life = 0.9f,
                        },
                        new(Mist, Frost.Rim.WithAlpha(0.35f))
                        {
                            Rate = 14,
                            Radius = FieldRadius,
                            Size = (4, 6),
                            Swirl = 90,
                            Speed = 2,
                            Life = 1.4f,
                            Offset = new(0, 1, 0),
                        },
                        RisingRings(Frost.Rim, FieldRadius * 0.8f, float.MaxValue) with
                        {
                            Rate = 1.5f,
                            Speed = 2,
                        }
                    )
                )
        );

    /// <summary>A sheet of ice before the wall.</summary>
    public static Template IceGround { get; } =
        new(
            nameof(IceGround),
            node =>
            {
                // The offset belongs to the template and is relative to the parent, so a spawner
                // that sets the local position afterwards replaces it. With the radius of 14, the
                // sheet covers 16 to 44 along the parent's z axis.
                node.LocalPosition = new Vector3(0, 0, 30);
                // The radius 14 is written three times, for the collider, the sheet and the
                // twinkles, and the three have to stay equal for enemies to be sensed just where
                // ice is seen. The sheet and the twinkles are both given endless times, so the ice
                // lasts until the node is removed.
                node.With(
                    new SphereCollider
                    {
                        IsTrigger = true,
                        Senses = Layers.Enemies,
                        Radius = 14,
                    },
                    new IceGroundBase(),
                    new IceSheet(14, float.MaxValue),
                    new Particles(Twinkles(Frost.Core, 14, 12, Emitter.Forever))
                );
            }
        );

    /// <summary>Frost that sweeps the whole field.</summary>
    public static Template IceAllPref { get; } =
        Effects.OneShot(
            nameof(IceAllPref),
            Flash(Frost.Core, 60),
            Wave(Frost.Rim, 45) with
            {
                Life = 0.7f,
            },
            Wave(Frost.Core, 30) with
            {
                Delay = 0.15f,
                Life = 0.7f,
            },
            new(Mist, Frost.Core.WithAlpha(0.5f))
            {
                Burst = 60,
                Radius = 40,
                Size = (5, 9),
                Speed = 2,
                Life = (1, 1.6f),
            },
            Twinkles(Frost.Core, 40, 160, 0.8f) with
            {
                Size = (1.4f, 2.4f),
            }
        );

    /// <summary>
    /// The shared body of FireStormPref and FlameCloudPref, which differ only in element and smoke
    /// colour. The parts are created inside the callback, so each run of it makes its own emitters
    /// and components. No lifeTime is set here, which leaves SkillEffectBase at its default. At a
    /// radius of 8, Burning emits 72 flames a second and Smoke 9.6 puffs.
    /// </summary>
    private static Template Flames(string name, Element element, uint smoke) =>
        new(
            name,
            node =>
                node.With(
                    new SkillEffectBase { Radius = FieldRadius },
                    new Sigil(element, FieldRadius, 0),
                    new Particles(
                        Burning(element, FieldRadius),
                        Smoke(FieldRadius, smoke),
                        Ripples(element.Rim, FieldRadius, Emitter.Forever) with
                        {
                            Rate = 1,
                        }
                    )
                )
        );

    /// <summary>
    /// Returns a new collider on each call, because a component belongs to the one node it is put
    /// on. It is a trigger that senses only the enemy layer, so it detects enemies and does not
    /// push them.
    /// </summary>
    private static CapsuleCollider Reach() =>
        new()
        {
            IsTrigger = true,
            Senses = Layers.Enemies,
            Radius = FieldRadius,
            Height = FieldHeight,
        };

    /// <summary>Tongues of flame all over a circle, as long as it lasts.</summary>
    private static Emitter Burning(Element element, float radius) =>
        new(Ember, element.Core)
        {
            EndColour = element.Rim.Shade(0.7f),
            Rate = radius * 9,
            Radius = radius,
            Size = (1, 2.2f),
            Growth = 0.4f,
            Speed = (3, 8),
            Spread = 12,
            Gravity = -4,
            Life = (0.5f, 0.9f),
        };

    /// <summary>
    /// The rate grows with the radius and not with the area, so doubling the radius doubles the
    /// puffs but spreads them over four times the ground, and the smoke looks thinner. At a radius
    /// of 8, with lives of 1.6 seconds, about 15 puffs are in the air at once. It emits without a
    /// set end unless the caller adds a Duration, as HellFirePref does.
    /// </summary>
    private static Emitter Smoke(float radius, uint colour) =>
        new(Mist, Colour.Hex(colour, 0.45f))
        {
            Rate = radius * 1.2f,
            Radius = radius * 0.8f,
            Offset = new(0, 3, 0),
            Size = (3, 5),
            Growth = 1.8f,
            Speed = (3, 5),
            Spread = 10,
            Life = 1.6f,
        };
}
