/*
 * Draws a square outline with a faint fill inside it, lifted 0.3 off the ground and growing out
 * from the node's centre.
 */
namespace Quarnhold.Content;

/// <summary>The glowing edge of a square spell, drawn at the node's scale.</summary>
public sealed class Frame(Element element, float halfSide, float seconds = float.MaxValue) : Flourish(seconds)
{
    protected override void Draw(DrawList list, Vector3 foot, float strength)
    {
        var centre = foot + Vector3.UnitY * 0.3f;
        // Only the X scale counts, so the shape stays square on an unevenly scaled node.
        float side = halfSide * Node.Scale.X * Eased.Out(Age * 5);
        var (x, z) = (Vector3.UnitX * side, Vector3.UnitZ * side);
        list.AddOval(centre, x * 0.98f, z * 0.98f, element.Rim.WithAlpha(strength * 0.25f), Blend.Translucent);
        // The first corner is repeated as the fifth point to close the line.
        Stroke(
            list,
            [centre - x - z, centre + x - z, centre + x + z, centre - x + z, centre - x - z],
            (0.25f, 0.25f),
            element,
            strength
        );
    }
}
