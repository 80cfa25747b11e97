/*
 * Draws a beam from the node's position along its forward axis as two ribbons and a halo, with a
 * width worked out anew in each Draw from the time since OnEnable.
 */
namespace Quarnhold.Content;

/// <summary>A laser along its node's +z: it burns wide, then thins away.</summary>
public sealed class Beam(Element element) : Visual
{
    /// <summary>
    /// Trigger and Draw both use Length and Width, so a change here moves the hit volume and the
    /// picture together.
    /// </summary>
    private const float Length = 60;
    private const float Width = 3;
    private const float BurnSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private float firedAt;

    /// <summary>The trigger that matches what is drawn.</summary>
    public static BoxCollider Trigger() =>
        new()
        {
            IsTrigger = true,
            Senses = Layers.Enemies,
            Centre = new(0, 0, Length / 2),
            Size = new(Width, Width, Length),
        };

    public override void Draw(DrawList list)
    {
        float age = Time.Now - firedAt;
        // Width opens from 0 to full in 1/12 s, holds until BurnSeconds, then shrinks to 0 at 1.5
        // s; at age 1.25 the last clamp gives 0.5, so about 1.5 units. The sine adds a flicker of
        // up to 12% either way.
        float width =
            Width
            * Maths.Clamp01(age * 12)
            * Maths.Clamp01(1 - (age - BurnSeconds) / FadeSeconds)
            * (1 + 0.12f * MathF.Sin(age * 50));
        ReadOnlySpan<Vector3> ends = [Node.Position, Node.Position + Node.Forward * Length];
        list.AddRibbon(ends, (width, width), (element.Rim, element.Rim), Blend.Additive);
        list.AddRibbon(ends, (width / 2.5f, width / 2.5f), (element.Core, element.Core), Blend.Translucent);
        list.AddHalo(ends[0], width, element.Core);
    }

    /// <summary>
    /// Restarting the clock here lets a node that is enabled again play from the start.
    /// </summary>
    protected override void OnEnable() => firedAt = Time.Now;
}
