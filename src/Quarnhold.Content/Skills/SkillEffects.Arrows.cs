/*
 * Makes splash arrows in two stages: SplashShot builds a burst template from the arrow's own
 * emitters, then an arrow template whose SplashArrowBase carries that burst in SplashEffect. The
 * arrow properties supply what differs, namely the element, the head shape and the extra emitters,
 * while speed, splash radius, scale and trail come from the shared code. Aura is a separate
 * builder for worn looks; the buff auras of this class call it with an element and the number of
 * points for the seal.
 */
using static Quarnhold.Content.Element;
using static Quarnhold.Content.Emitters;
using static Quarnhold.Engine.ParticleLook;

namespace Quarnhold.Content;

// The four splash arrows, and what their archers wear meanwhile.
public static partial class SkillEffects
{
    /// <summary>
    /// Sizes the wave in each arrow's burst and some of the extra emitters, so a change here moves
    /// the drawn edge of the splash. Being a constant, it is ready before the static initialisers
    /// below read it.
    /// </summary>
    private const float SplashRadius = 4;
    private const float SplashArrowSpeed = 48;

    public static Template BombArrow { get; } =
        SplashShot(
            nameof(BombArrow),
            Fire,
            Ball(Palette.Ink, 0.5f, 8) + Cylinder(Palette.Red, 0.52f, 0.16f).Up(-0.08f),
            Blaze(Fire, 12, 4.6f) with
            {
                Size = (1, 1.9f),
                Life = (0.35f, 0.6f),
            },
            Blaze(Storm, 6, 3.4f) with
            {
                Offset = new(0, 2.2f, 0),
            },
            DustCloud(8, SplashRadius) with
            {
                Colour = Colour.Hex(0x4A4350),
                Delay = 0.08f,
                Gravity = -12,
            }
        );

    public static Template ExplosiveArrow { get; } =
        SplashShot(
            nameof(ExplosiveArrow),
            Fire,
            Cylinder(Palette.Red, 0.3f, 0.9f).Up(-0.6f) + Cone(Palette.FireGlow, 0.36f, 0.6f).Up(0.3f),
            Blaze(Fire, 22, 3) with
            {
                Spread = 14,
                Speed = (12, 60),
                Radius = 1.4f,
                Life = (0.3f, 0.55f),
            },
            Sparks(Storm.Core, 22, 32) with
            {
                Life = (0.3f, 0.6f),
            }
        );

    /// <summary>
    /// The twinkles fill 80 percent of the splash, a radius of 3.2, so they stay inside the wave
    /// that SplashShot draws at 4.
    /// </summary>
    public static Template MagicArrow { get; } =
        SplashShot(
            nameof(MagicArrow),
            Element.Void,
            Gem(Palette.VoidGlow, 0.45f, 1.5f),
            Debris(Props.Shard, Element.Void.Rim, 12, 2.4f) with
            {
                Spread = 75,
            },
            Twinkles(Element.Void.Core, SplashRadius * 0.8f, 60, 0.2f) with
            {
                Size = (1.4f, 2.4f),
            }
        );

    /// <summary>
    /// The with expression copies Blood, so the shared element keeps its colours. Its rim becomes
    /// the core and a near-black takes the rim, which darkens the flames.
    /// </summary>
    public static Template DestructionArrow { get; } =
        SplashShot(
            nameof(DestructionArrow),
            Blood,
            Blade(Palette.BloodGlow, 0.3f, Shape.Star(4, 0.8f, 0.3f)),
            Blaze(Blood with { Core = Blood.Rim, Rim = Colour.Hex(0x2A0A20) }, 10, 4.4f),
            new(ParticleLook.Star, Blood.Core)
            {
                Burst = 1,
                Size = 12,
                Growth = 0.4f,
                Life = 0.3f,
            }
        );

    /// <summary>Worn while a buff runs: a seal underfoot and sparks that wind upward.</summary>
    private static Template Aura(string name, Element element, int points) =>
        new(
            name,
            node =>
                node.With(
                    new Sigil(element, 2.4f, points),
                    new Particles(
                        Flash(element.Rim, 10) with
                        {
                            Offset = new(0, 2, 0),
                            Life = 0.4f,
                        },
                        RisingRings(element.Rim, 2.4f, 0.4f),
                        new(Ember, element.Core)
                        {
                            EndColour = element.Rim,
                            Rate = 22,
                            Radius = 1.9f,
                            OnRim = true,
                            Swirl = 200,
                            Speed = (3.5f, 6),
                            Spread = 0,
                            Size = (0.35f, 0.65f),
                            Life = (0.6f, 0.9f),
                        }
                    )
                )
        );

    private static Template SplashShot(string name, Element element, Shape head, params Emitter[] burst)
    {
        // Made once per arrow type, outside the builder below, so arrows from one template refer
        // to the same burst. For BombArrow it is named BombArrowBurst and holds the flash, the
        // wave and then the three emitters passed in.
        var splash = Effects.OneShot(
            $"{name}Burst",
            [Flash(element.Rim, 6), Wave(element.Core, SplashRadius), .. burst]
        );
        // The meshes are made once too. The head is turned to lie along Z before it moves 0.8
        // forward; moving first would swing that offset round with the turn.
        var (shaft, tip) = (
            Props.Arrow(Palette.LightWood, Palette.Steel, element.Rim),
            head.Turned(90, 0, 0).At(0, 0, 0.8f).ToMesh()
        );
        return new(
            name,
            node =>
            {
                // Enlarges the shaft and tip by half. The burst is a template of its own and is
                // not scaled here.
                node.LocalScale = new Vector3(1.5f);
                node.With(
                    new SplashArrowBase { startSpeed = SplashArrowSpeed, SplashEffect = splash },
                    new MeshVisual(shaft),
                    new MeshVisual(tip),
                    new Trail(element.Rim, 1.2f, 0.2f),
                    new Particles(Shed(element, 0.8f))
                );
            }
        );
    }
}
