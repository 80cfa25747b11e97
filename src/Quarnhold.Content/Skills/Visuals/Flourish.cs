namespace Quarnhold.Content;

/// <summary>
/// A drawn part of an effect that is not made of particles. It fades over the second half of its time.
/// </summary>
public abstract class Flourish(float seconds) : Visual
{
    private float startedAt;

    protected float Age => Time.Now - startedAt;

    /// <summary>Differs from one use to the next, and holds still during each.</summary>
    protected int Seed { get; private set; }

    public sealed override void Draw(DrawList list)
    {
        if (Age < seconds)
            Draw(list, Node.DrawMatrix.Translation, Maths.Clamp01(2 - 2 * Age / seconds));
    }

    protected abstract void Draw(DrawList list, Vector3 foot, float strength);

    protected override void OnEnable() => (startedAt, Seed) = (Time.Now, Rng.Looks.Range(0, 1 << 20));

    /// <summary>The point of the ground at a bearing in degrees, one unit from the origin.</summary>
    protected static Vector3 Bearing(float degrees) => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(degrees));

    /// <summary>A bright line in a coloured glow.</summary>
    protected static void Stroke(
        DrawList list,
        ReadOnlySpan<Vector3> points,
        (float Start, float End) width,
        Element element,
        float strength
    )
    {
        var (rim, core) = (element.Rim.WithAlpha(strength), element.Core.WithAlpha(strength));
        list.AddRibbon(points, (width.Start * 3, width.End * 3), (rim, rim), Blend.Translucent);
        list.AddRibbon(points, width, (core, core), Blend.Translucent);
    }
}
