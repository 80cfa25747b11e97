/*
 * Draws a delayed beam from the sky and a sheet of ice on the ground, both sized by the node's X
 * scale. The beam's wait is part of the lifetime it hands to Flourish, so the strength it receives
 * is measured over wait and burn together; it works out its own fade instead. The sheet uses the
 * strength as given.
 */
namespace Quarnhold.Content;

/// <summary>A column of light that comes down from the sky after a wait, and burns for a while.</summary>
public sealed class SkyBeam(Element element, float radius, float delay, float seconds) : Flourish(delay + seconds)
{
    private const float Height = 70;

    protected override void Draw(DrawList list, Vector3 foot, float strength)
    {
        // Negative during the wait, when nothing is drawn.
        float burning = Age - delay;
        if (burning < 0)
            return;
        // The sine makes the beam flicker by 8 percent either way, a little over six times a
        // second.
        float width = radius * Node.Scale.X * Eased.Out(burning * 5) * (1 + 0.08f * MathF.Sin(Age * 40));
        // Full until the last quarter second of the burn: with 0.1 seconds left it is 0.4.
        float fade = Maths.Clamp01((seconds - burning) * 4);
        ReadOnlySpan<Vector3> ends = [foot, foot + Vector3.UnitY * Height];
        list.AddRibbon(
            ends,
            (width * 2, width * 2.4f),
            (element.Rim.WithAlpha(fade * 0.8f), element.Rim.WithAlpha(0)),
            Blend.Additive
        );
        list.AddRibbon(
            ends,
            (width, width),
            (element.Core.WithAlpha(fade), element.Core.WithAlpha(0.3f * fade)),
            Blend.Additive
        );
    }
}

/// <summary>A thin sheet of ice on the ground, round or square, that fades out at the end of its time.</summary>
public sealed class IceSheet(float half, float seconds, bool square = false) : Flourish(seconds)
{
    protected override void Draw(DrawList list, Vector3 foot, float strength)
    {
        var centre = foot + Vector3.UnitY * 0.12f;
        float side = half * Node.Scale.X * Eased.Out(Age * 3);
        // The fill's opacity runs from 0.5 down to 0.3, while the edge fades by the whole of the
        // strength.
        var colour = Element.Frost.Rim.WithAlpha(0.3f + 0.2f * strength);
        if (!square)
        {
            list.AddOval(centre, Vector3.UnitX * side, Vector3.UnitZ * side, colour, Blend.Translucent);
            list.AddRing(centre, side, 0.5f, Element.Frost.Core.WithAlpha(strength), Blend.Translucent);
            return;
        }
        list.AddOval(
            centre,
            Vector3.UnitX * side,
            Vector3.UnitZ * side,
            colour.WithAlpha(colour.A / 2),
            Blend.Translucent
        );
        foreach (float inset in (ReadOnlySpan<float>)[1, 0.93f])
            for (int edge = 0; edge < 4; edge++)
                Stroke(list, [Corner(edge, inset), Corner(edge + 1, inset)], (0.3f, 0.3f), Element.Frost, strength);

        // Measured from the centre, so a side of 4 puts the outer corners 5.66 away; the inset of
        // 0.93 draws a second square just inside the first.
        Vector3 Corner(int index, float inset) => centre + Bearing(45 + 90 * index) * side * inset * MathF.Sqrt(2);
    }
}
