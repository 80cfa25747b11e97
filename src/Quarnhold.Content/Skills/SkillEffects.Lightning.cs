/*
 * Builds lightning strikes that differ in element, radius, width, forks and time, with Strike
 * turning those few numbers into a collider, a behaviour component and the looks. The collider and
 * the drawing share one radius. Scorch adds smoke with times of its own, which do not follow the
 * strike's seconds.
 */
using static Quarnhold.Content.Element;
using static Quarnhold.Content.Emitters;
using static Quarnhold.Engine.ParticleLook;

namespace Quarnhold.Content;

public static partial class SkillEffects
{
    /// <summary>A bolt reaches up through the flyers.</summary>
    private const float BoltHeight = 60;

    public static Template LightningStrike { get; } =
        Strike(nameof(LightningStrike), Storm, radius: 4, width: 0.8f, forks: 2, seconds: 0.5f);

    /// <summary>
    /// The heaviest strike: six forks give 4 + 2 * 6 = 16 for the blaze, 12 + 6 * 6 = 48 for the
    /// sparks and 10 ground arcs. LightningStrike, with two forks, gets 8, 24 and 6.
    /// </summary>
    public static Template ThunderStrike { get; } =
        Strike(nameof(ThunderStrike), Mana, radius: 7, width: 2, forks: 6, seconds: 0.8f);

    public static Template StormStrike { get; } =
        Strike(nameof(StormStrike), Dazing, radius: 3.5f, width: 0.65f, forks: 1, seconds: 0.5f);

    /// <summary>
    /// The fork count also drives the amount of fire, sparks and arcs, so adding forks makes the
    /// whole strike denser. The seal, the arcs and the bolt take the same seconds and end together.
    /// </summary>
    private static Template Strike(string name, Element element, float radius, float width, int forks, float seconds) =>
        new(
            name,
            node =>
                node.With(
                    new CapsuleCollider
                    {
                        IsTrigger = true,
                        Senses = Layers.Enemies,
                        Radius = radius,
                        Height = BoltHeight,
                    },
                    new ThunderBase(),
                    new Particles(
                        Scorch(radius),
                        Flash(element.Rim, radius * 2) with
                        {
                            Offset = new(0, radius * 0.7f, 0),
                        },
                        Wave(element.Core, radius),
                        Blaze(element, 4 + 2 * forks, radius * 0.7f),
                        Sparks(element.Core, 12 + 6 * forks, radius * 6) with
                        {
                            Spread = 75,
                        }
                    ),
                    new Sigil(element, radius, 0, seconds),
                    new GroundArcs(element, radius, 4 + forks, seconds),
                    new Thunderbolt(element, width, forks, seconds)
                )
        );

    /// <summary>The smoke that hangs where something has struck.</summary>
    private static Emitter Scorch(float radius) =>
        new(Mist, Colour.Hex(0x4A4458, 0.2f))
        {
            Rate = 7,
            Delay = 0.3f,
            Duration = 1.2f,
            Radius = radius * 0.3f,
            Size = radius * 0.5f,
            Growth = 2,
            Speed = 2.5f,
            Spread = 10,
            Life = 1.3f,
        };
}
