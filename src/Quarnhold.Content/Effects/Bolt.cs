/*
 * Draws a jagged ribbon that rises from just above the node and fades within a quarter of a second
 * of OnEnable, with its joints scattered afresh in each Draw.
 */
namespace Quarnhold.Content;

/// <summary>A flickering stroke of lightning from the sky down to its node.</summary>
public sealed class Bolt(Element element) : Visual
{
    private const int Joints = 7;
    private const float Height = 15;
    private const float Seconds = 0.25f;

    private float struckAt;

    public override void Draw(DrawList list)
    {
        float strength = 1 - (Time.Now - struckAt) / Seconds;
        // Once the time is up nothing is drawn, which also keeps negative alpha out of the
        // ribbons.
        if (strength <= 0)
            return;
        var foot = Node.DrawMatrix.Translation + Vector3.UnitY;
        // Joint 0 stays on the foot so that the stroke lands on its target; the others stray up to
        // 1.1 units along the camera's right. Heights run from 0 to 15 in steps of 15 / 6 = 2.5,
        // and the divisor needs at least two Joints.
        Span<Vector3> points = stackalloc Vector3[Joints];
        for (int i = 0; i < Joints; i++)
            points[i] =
                foot
                + Vector3.UnitY * (Height * i / (Joints - 1))
                + list.View.Right * (i == 0 ? 0 : Rng.Looks.Range(-1.1f, 1.1f));
        list.AddRibbon(points, (1.8f, 1.2f), (element.Rim.WithAlpha(strength), Colour.Clear), Blend.Additive);
        list.AddRibbon(points, (0.6f, 0.4f), (element.Core, element.Core.WithAlpha(strength)), Blend.Translucent);
    }

    protected override void OnEnable() => struckAt = Time.Now;
}
