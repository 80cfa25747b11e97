namespace Quarnhold.Game;

/// <summary>
/// A shot that runs along a set path in a set time, and lands at its end even after the battle is over.
/// </summary>
public abstract class LobbedShot : ProjectileBase
{
    private const int StepsPerCurve = 5;

    private readonly Vector3[] path = new Vector3[2 * StepsPerCurve + 1];
    private readonly float[] lengthTo = new float[2 * StepsPerCurve + 1];
    private int last;
    private float seconds;

    protected float Elapsed { get; private set; }

    protected void FlyStraight(float duration)
    {
        (path[0], path[1]) = (Node.Position, targetLastPos);
        Begin(1, duration);
        Node.LookAt(targetLastPos);
    }

    /// <summary>Two cubic Bézier curves: from here up to the crest, and from there down to the aim point.</summary>
    protected void FlyOver(
        Vector3 leaving,
        Vector3 beforeCrest,
        Vector3 crest,
        Vector3 afterCrest,
        Vector3 arriving,
        float duration
    )
    {
        for (int i = 0; i <= StepsPerCurve; i++)
        {
            float t = (float)i / StepsPerCurve;
            path[i] = Tween.Bezier(Node.Position, leaving, beforeCrest, crest, t);
            path[StepsPerCurve + i] = Tween.Bezier(crest, afterCrest, arriving, targetLastPos, t);
        }
        Begin(2 * StepsPerCurve, duration);
        Node.LookAt(crest);
    }

    protected override void OnPhysicsStep()
    {
        Elapsed += Time.Delta;
        float travelled = lengthTo[last] * Maths.Clamp01(Elapsed / seconds);
        int next = 1;
        while (next < last && lengthTo[next] < travelled)
            next++;
        Node.Position = Maths.Lerp(
            path[next - 1],
            path[next],
            Maths.InverseLerp(lengthTo[next - 1], lengthTo[next], travelled)
        );
        if (Elapsed >= seconds)
        {
            Land();
            Finish();
        }
    }

    private void Begin(int lastPoint, float duration)
    {
        (last, seconds, Elapsed) = (lastPoint, duration, 0);
        for (int i = 1; i <= last; i++)
            lengthTo[i] = lengthTo[i - 1] + Vector3.Distance(path[i - 1], path[i]);
    }
}
