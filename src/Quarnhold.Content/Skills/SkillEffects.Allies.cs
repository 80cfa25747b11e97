/*
 * Builds the templates for auras and shells on heroes, for summoning and despawning, for revival,
 * and for a few bursts and a wall that go with them. Like the ground fields, each template names
 * the parts to put on a node, and HeroSkills hands many of them to the skill classes. Some are
 * one-shot bursts, while the rage flames, the shell of InvParticle and the electric wall have no
 * end set here, so whoever spawns them has to remove them. Rage and Shell hold what paired
 * templates share, so a change in either alters both users.
 */
using static Quarnhold.Content.Element;
using static Quarnhold.Content.Emitters;
using static Quarnhold.Engine.ParticleLook;

namespace Quarnhold.Content;

// What the heroes wear while a skill lasts, what they summon, and how the fallen rise.
public static partial class SkillEffects
{
    /// <summary>
    /// Half the fence along x. The collider, the glowing panel, the arcs and the sparks all take
    /// their width from it, so they stay in step. The five posts stand at -7, -3.5, 0, 3.5 and 7;
    /// the constant is a float, so halving it loses nothing.
    /// </summary>
    private const float WallHalfWidth = 7;

    public static Template ThornAura { get; } = Aura(nameof(ThornAura), Nature, 7);
    /// <summary>
    /// The side is a sign that multiplies the x offsets in Rage: -1 puts the flames at -1.3 and
    /// their glow at -1.1, and 1 mirrors them. LastPower takes the two as separate templates, so
    /// each can be spawned and removed alone.
    /// </summary>
    public static Template LastPowerEffectL { get; } = Rage(nameof(LastPowerEffectL), -1);
    public static Template LastPowerEffectR { get; } = Rage(nameof(LastPowerEffectR), 1);

    /// <summary>The shell of a hero who cannot be hurt for a moment.</summary>
    public static Template InvParticle { get; } =
        new(nameof(InvParticle), node => node.With(Shell(Holy, 2.6f), new Sigil(Holy, 2.2f, 0)));

    /// <summary>The same shell, for a time that its spawner sets.</summary>
    public static Template InvEffect { get; } =
        new(
            nameof(InvEffect),
            node => node.With(new SkillEffectBase(), Shell(Radiance, 2.4f), new Sigil(Radiance, 2, 4))
        );

    /// <summary>
    /// Tells of a leap in two stages. The small puff of dust has no delay and marks the take-off,
    /// while the flash, the wave and the large cloud wait one second for the landing. That second
    /// is written three times, so retiming the jump means changing all three. Area passes in the
    /// radius of 8, which sets the ring of rocks at 6.8.
    /// </summary>
    public static Template JumpClapWave { get; } =
        Area(
            nameof(JumpClapWave),
            8,
            radius =>
                [
                    new Sigil(Fury, radius, 0, 1.6f),
                    new Eruption(Crown(Taper(0x8A6A48, 1.6f, 2.4f, 1, 0.4f).Rough(0.2f), radius * 0.85f, 12, 28), 1.6f),
                    new Particles(
                        Flash(Fury.Rim, 10) with
                        {
                            Delay = 1,
                        },
                        Wave(Fury.Core, radius) with
                        {
                            Delay = 1,
                        },
                        DustCloud(26, radius) with
                        {
                            Delay = 1,
                        },
                        DustCloud(8, 2) with
                        {
                            Size = (1, 1.6f),
                        }
                    ),
                ]
        );

    /// <summary>The night that falls over the whole field.</summary>
    public static Template AbysmDark { get; } =
        Effects.OneShot(
            nameof(AbysmDark),
            new(Mist, Colour.Hex(0x12061E, 0.55f))
            {
                Burst = 40,
                Radius = 38,
                Size = (12, 18),
                Growth = 1.4f,
                Speed = (0.5f, 2),
                Life = (1.4f, 2),
                Offset = new(0, 1, 40),
            },
            new(Glow, Element.Void.Rim)
            {
                Burst = 60,
                Radius = 36,
                Size = (0.6f, 1.2f),
                Speed = (6, 14),
                Spread = 10,
                Life = (0.8f, 1.3f),
                Offset = new(0, 0.5f, 40),
            }
        );

    /// <summary>
    /// The flash is raised by 3 to sit at body height, while the ripples keep the default offset.
    /// </summary>
    public static Template BattleCryBadge { get; } =
        Effects.OneShot(
            nameof(BattleCryBadge),
            Ripples(Fury.Rim, 12, 0.6f),
            Flash(Fury.Core, 10) with
            {
                Offset = new(0, 3, 0),
            }
        );

    /// <summary>
    /// Shared by the skills that bring in skeletons, tree spirits, mirror clones and death knights,
    /// so a change here shows in all of them.
    /// </summary>
    public static Template SummonCircle { get; } =
        Effects.OneShot(
            nameof(SummonCircle),
            Wave(Element.Void.Rim, 3),
            RisingRings(Element.Void.Rim, 1.6f, 0.5f),
            Twinkles(Element.Void.Core, 1.5f, 40, 0.5f)
        );

    /// <summary>
    /// Plays beside SummonCircle for the tree spirits, and its wave of 3 and rings of 1.6 repeat
    /// that circle's sizes, so the two line up. The shards keep what Debris sets except for gravity
    /// and life.
    /// </summary>
    public static Template NatureBloom { get; } =
        Effects.OneShot(
            nameof(NatureBloom),
            Wave(Nature.Rim, 3),
            RisingRings(Nature.Rim, 1.6f, 0.6f),
            Debris(Props.Shard, Nature.Rim, 14, 0.6f) with
            {
                Gravity = 4,
                Life = (0.8f, 1.2f),
            }
        );

    /// <summary>
    /// Mirror clones and death knights both leave with this puff. Only the dust's colour is
    /// replaced, by a dark violet at 0.7 opacity.
    /// </summary>
    public static Template DespawnPuff { get; } =
        Effects.OneShot(
            nameof(DespawnPuff),
            Flash(Element.Void.Rim, 5),
            DustCloud(12, 2.5f) with
            {
                Colour = Colour.Hex(0x3A2A4A, 0.7f),
            }
        );

    /// <summary>
    /// The DamageParticle of MirrorImage. Drawn at a radius of 8, it throws its shards from within
    /// 4.8 of the middle, inside the wave.
    /// </summary>
    public static Template MirrorBurst { get; } =
        Area(
            nameof(MirrorBurst),
            8,
            radius =>
                [
                    new Sigil(Arcane, radius, 6, 1),
                    new Particles(
                        Flash(Arcane.Core, 12),
                        Wave(Arcane.Rim, radius),
                        Debris(Props.Shard, Arcane.Core, 30, 1) with
                        {
                            Radius = radius * 0.6f,
                        }
                    ),
                ]
        );

    /// <summary>
    /// The RevivePref of Resurrection. It has the same three layers as RewindLight, in other
    /// colours and a little longer at 0.8 seconds, so the two kinds of revival can be told apart.
    /// </summary>
    public static Template ResurrectionLight { get; } =
        Effects.OneShot(
            nameof(ResurrectionLight),
            Flash(Holy.Core, 6),
            RisingRings(Holy.Rim, 1.8f, 0.8f),
            Twinkles(Radiance.Rim, 1.6f, 50, 0.8f)
        );

    /// <summary>
    /// The RevivePref of ReviveAllTankers, which can play on several heroes at once.
    /// </summary>
    public static Template RewindLight { get; } =
        Effects.OneShot(
            nameof(RewindLight),
            Flash(Arcane.Core, 5),
            RisingRings(Arcane.Rim, 1.8f, 0.6f),
            Twinkles(Arcane.Core, 1.6f, 40, 0.6f)
        );

    /// <summary>A fence of lightning that holds whoever walks into it.</summary>
    public static Template ElectricWall { get; } =
        new(
            nameof(ElectricWall),
            node =>
                node.With(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Senses = Layers.Enemies,
                        Centre = new(0, 4, 0),
                        Size = new(2 * WallHalfWidth, 12, 2.5f),
                    },
                    new SummonedWallBase(),
                    new MeshVisual(
                        Many(
                                5,
                                i =>
                                    Cylinder(Palette.Iron, 0.35f, 5, 6).At(-WallHalfWidth + i * WallHalfWidth / 2, 0, 0)
                            )
                            .ToMesh()
                    ),
                    new MeshVisual(Box(Storm.Rim, 2 * WallHalfWidth, 4.5f, 0.3f).Up(2.5f).ToMesh())
                    {
                        Surface = new(Colour.White.WithAlpha(0.28f), Blend.Additive, Glow: 1, CastsShadow: false),
                    },
                    new GroundArcs(Storm, WallHalfWidth, 6, float.MaxValue),
                    new Particles(
                        Sparks(Storm.Core, 0, 16) with
                        {
                            Rate = 30,
                            Radius = WallHalfWidth,
                            Offset = new(0, 3, 0),
                        }
                    )
                )
        );

    /// <summary>Flames that lick up one side of an enraged hero.</summary>
    private static Template Rage(string name, float side) =>
        Effects.Lasting(
            name,
            new Emitter(Ember, Blood.Rim)
            {
                EndColour = Fire.Rim,
                Rate = 45,
                Radius = 0.7f,
                Size = (0.8f, 1.5f),
                Growth = 1.3f,
                Speed = (4, 8),
                Spread = 14,
                Life = (0.45f, 0.8f),
                Offset = new(side * 1.3f, 1.6f, 0),
            },
            new Emitter(Glow, Fire.Rim.WithAlpha(0.5f))
            {
                Rate = 6,
                Size = 3.2f,
                Life = 0.5f,
                Offset = new(side * 1.1f, 2.6f, 0),
            }
        );

    /// <summary>
    /// The colour comes from the mesh, which is painted with the element's rim, so the surface is
    /// plain white at a quarter opacity. Raising the ball by 2.2 centres it on the body: at a
    /// radius of 2.6 it reaches from 0.4 below the node to 4.8 above. It casts no shadow, which
    /// would otherwise darken the hero inside.
    /// </summary>
    private static MeshVisual Shell(Element element, float radius) =>
        new(Ball(element.Rim, radius, 12).Up(2.2f).ToMesh(0.15f))
        {
            Surface = new(Colour.White.WithAlpha(0.25f), Blend.Translucent, Glow: 0.8f, CastsShadow: false),
        };
}
