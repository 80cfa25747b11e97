/*
 * Makes fresh Emitter descriptions from a colour or element and a few sizes, which Effects and
 * Shots combine into Particles. Strokes with a Burst go off at once, those with Rate and Duration
 * run for a while, and Shed has a Rate but no Duration because it follows a ball for its whole
 * flight. Positive Gravity pulls down and negative lets smoke and flame rise. Size is a width and
 * Growth its final factor: a Wave of radius 6 starts 3 wide and ends 12 wide. Heart is a changed
 * copy of Blaze, so edits to Blaze's size, growth, drag or gravity reach it too.
 */
namespace Quarnhold.Content;

using static ParticleLook;

/// <summary>The strokes that effects are composed of. Adjust one with a <c>with</c> expression.</summary>
public static class Emitters
{
    private static readonly Colour Dust = Colour.Hex(0xE6D8B8, 0.8f);

    /// <summary>
    /// A single glow that swells to 1.4 times its size, so a size of 5 ends at 7; leave room for
    /// that when choosing the number.
    /// </summary>
    public static Emitter Flash(Colour colour, float size) =>
        new(Glow, colour.WithAlpha(0.7f))
        {
            Burst = 1,
            Size = size,
            Growth = 1.4f,
            Life = 0.22f,
        };

    /// <summary>A shock wave that runs out to the radius.</summary>
    public static Emitter Wave(Colour colour, float radius) =>
        new(Ring, colour)
        {
            Burst = 1,
            Size = radius / 2,
            Growth = 4,
            Life = 0.4f,
            Offset = new(0, 0.15f, 0),
        };

    /// <summary>
    /// The speed given is the upper limit and the slowest spark has 60% of it: 20 yields 12 to 20.
    /// Drag and Gravity then bend the sparks down.
    /// </summary>
    public static Emitter Sparks(Colour colour, int count, float speed) =>
        new(Spark, colour)
        {
            Burst = count,
            Size = (0.25f, 0.4f),
            Speed = (speed * 0.6f, speed),
            Life = (0.2f, 0.4f),
            Drag = 3,
            Gravity = 12,
        };

    /// <summary>A boiling ball of flame or magic.</summary>
    public static Emitter Blaze(Element element, int count, float radius) =>
        new(Ember, element.Rim)
        {
            EndColour = element.Rim.Shade(0.8f),
            Burst = count,
            Size = (radius * 0.3f, radius * 0.5f),
            Growth = 1.2f,
            Speed = (radius * 3, radius * 5.5f),
            Spread = 110,
            Drag = 7,
            Gravity = -7,
            Life = (0.25f, 0.45f),
        };

    /// <summary>The bright heart of a <see cref="Blaze"/>.</summary>
    public static Emitter Heart(Element element, int count, float radius) =>
        Blaze(element, count, radius) with
        {
            Colour = element.Core,
            EndColour = null,
            Spread = 70,
            Speed = (radius * 3.5f, radius * 6),
            Life = (0.2f, 0.4f),
        };

    /// <summary>
    /// Puffs start on a rim at 0.3 of the radius and are driven outward. With a drag in proportion
    /// to speed they can travel 3.5 / 5 = 0.7 of the radius, which together makes the whole: for 4,
    /// 1.2 + 2.8. Change Outward and Drag together, or the cloud no longer matches its radius.
    /// </summary>
    public static Emitter DustCloud(int count, float radius) =>
        new(Mist, Dust)
        {
            Burst = count,
            Size = (2, 3),
            Growth = 1.4f,
            Radius = radius * 0.3f,
            OnRim = true,
            Outward = radius * 3.5f,
            Drag = 5,
            Gravity = -3,
            Life = (0.3f, 0.55f),
            Offset = new(0, 0.3f, 0),
        };

    /// <summary>Solid bits thrown up that fall again.</summary>
    public static Emitter Debris(Mesh? mesh, Colour colour, int count, float size) =>
        new(Ember, colour)
        {
            Mesh = mesh,
            Burst = count,
            Size = (size * 0.8f, size * 1.2f),
            Speed = (9, 14),
            Spread = 28,
            Gravity = 34,
            Life = (0.55f, 0.75f),
        };

    /// <summary>Twinkles that drift up from a circle for a while.</summary>
    public static Emitter Twinkles(Colour colour, float radius, float rate, float seconds) =>
        new(Star, colour)
        {
            Rate = rate,
            Duration = seconds,
            Radius = radius,
            Size = (0.8f, 1.5f),
            Speed = (3, 7),
            Spread = 5,
            Life = (0.5f, 0.8f),
        };

    /// <summary>Rings that climb the figure standing in them.</summary>
    public static Emitter RisingRings(Colour colour, float radius, float seconds) =>
        new(Ring, colour)
        {
            Rate = 6,
            Duration = seconds,
            Size = radius * 2,
            Growth = 0.7f,
            Speed = 7,
            Spread = 0,
            Life = 0.7f,
            Offset = new(0, 0.2f, 0),
        };

    /// <summary>What a flying ball sheds behind it.</summary>
    public static Emitter Shed(Element element, float size) =>
        new(Ember, element.Core)
        {
            EndColour = element.Rim,
            Rate = 36,
            LeftBehind = true,
            Size = (size * 0.4f, size * 0.7f),
            Growth = 0.3f,
            Speed = (0.5f, 2),
            Life = (0.14f, 0.26f),
        };
}
