/*
 * Draws two lights centred on a node: a turning star within a ring, and upright columns. Both take
 * their strength from Flourish, which holds it at 1 for the first half of their time, and both
 * grow in through Eased.Out on their age. A Sigil given no time keeps its full strength.
 */
namespace Quarnhold.Content;

/// <summary>
/// A turning circle on the ground with a star drawn in it: the edge of a spell, or the mark of a buff.
/// </summary>
public sealed class Sigil(Element element, float radius, int points, float seconds = float.MaxValue) : Flourish(seconds)
{
    private const float DegreesPerSecond = 50;

    protected override void Draw(DrawList list, Vector3 foot, float strength)
    {
        var centre = foot + Vector3.UnitY * 0.3f;
        float outer = radius * Node.Scale.X * Eased.Out(Age * 6);
        // The line thickens with the circle: an outer radius of 5 gives 0.22.
        float width = 0.12f + outer * 0.02f;
        list.AddOval(
            centre,
            Vector3.UnitX * outer * 1.2f,
            Vector3.UnitZ * outer * 1.2f,
            element.Rim.WithAlpha(strength * 0.55f),
            Blend.Translucent
        );
        list.AddRing(centre, outer, width * 4, element.Rim.WithAlpha(strength), Blend.Translucent);
        list.AddRing(centre, outer, width * 1.5f, element.Core.WithAlpha(strength), Blend.Translucent);
        // Each corner is joined to the next but one, so five points give a five-pointed star and
        // six give two triangles. Indices past the last point need no wrapping, as the angle comes
        // round by itself.
        for (int point = 0; point < points; point++)
            Stroke(list, [Corner(point), Corner(point + 2)], (width, width), element, strength * 0.9f);

        Vector3 Corner(int index) => centre + Bearing(Age * DegreesPerSecond + 360f * index / points) * outer;
    }
}

/// <summary>A column of light, and a ring of lesser ones round it.</summary>
public sealed class Pillars(Element element, float radius, int count, float seconds) : Flourish(seconds)
{
    protected override void Draw(DrawList list, Vector3 foot, float strength)
    {
        float grown = Eased.Out(Age * 4);
        Pillar(foot, radius * 0.7f, 30);
        // The lesser columns are spread evenly, six of them 60 degrees apart; a count of zero
        // leaves the middle one alone.
        for (int i = 0; i < count; i++)
            Pillar(foot + Bearing(360f * i / count) * radius * Node.Scale.X, 1.8f, 10);

        // Only the height grows with age. Both ribbons fade to nothing at the top, and the
        // narrower core lies within the coloured glow.
        void Pillar(Vector3 at, float width, float height)
        {
            ReadOnlySpan<Vector3> ends = [at, at + Vector3.UnitY * height * grown];
            list.AddRibbon(
                ends,
                (width, width),
                (element.Rim.WithAlpha(strength), element.Rim.WithAlpha(0)),
                Blend.Additive
            );
            list.AddRibbon(
                ends,
                (width / 2.5f, width / 3),
                (element.Core.WithAlpha(strength * 0.8f), element.Core.WithAlpha(0)),
                Blend.Additive
            );
        }
    }
}
