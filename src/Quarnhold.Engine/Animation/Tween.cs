namespace Quarnhold.Engine;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
}

/// <summary>
/// Changes something about a node over time and then makes a call. A tween ends, without the call, when it is stopped
/// or its node is deactivated.
/// </summary>
public static class Tween
{
    public static Routine Move(Node node, Vector3 to, float seconds, Ease ease = Ease.Linear, Action? done = null)
    {
        var from = node.Position;
        return Value(node, seconds, t => node.Position = Vector3.Lerp(from, to, t), ease, done);
    }

    /// <summary>Along a cubic Bézier curve from where the node stands, facing its way if asked to.</summary>
    public static Routine Path(
        Node node,
        Vector3 control1,
        Vector3 control2,
        Vector3 to,
        float seconds,
        bool faceForward = false,
        Ease ease = Ease.Linear,
        Action? done = null
    )
    {
        var from = node.Position;
        return Value(node, seconds, Follow, ease, done);

        void Follow(float t)
        {
            var point = Bezier(from, control1, control2, to, t);
            if (faceForward)
                node.LookAt(point);
            node.Position = point;
        }
    }

    public static Routine Rotate(Node node, Quaternion to, float seconds, Ease ease = Ease.Linear, Action? done = null)
    {
        var from = node.Rotation;
        return Value(node, seconds, t => node.Rotation = Quaternion.Slerp(from, to, t), ease, done);
    }

    /// <summary>
    /// Calls <paramref name="apply"/> every frame with a value that goes from 0 to 1: fades and the like.
    /// </summary>
    public static Routine Value(
        Node node,
        float seconds,
        Action<float> apply,
        Ease ease = Ease.Linear,
        Action? done = null,
        bool realTime = false
    ) => Scheduler.Run(Play(seconds, apply, ease, done, realTime)).TiedTo(node);

    public static Vector3 Bezier(Vector3 from, Vector3 control1, Vector3 control2, Vector3 to, float t)
    {
        float u = 1 - t;
        return u * u * u * from + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * to;
    }

    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => Maths.Smooth(t),
            _ => t,
        };

    private static IEnumerator<Wait> Play(float seconds, Action<float> apply, Ease ease, Action? done, bool realTime)
    {
        float elapsed = 0;
        do
        {
            apply(elapsed > 0 ? ease.At(elapsed / seconds) : 0);
            yield return Wait.Frame;
            elapsed += realTime ? Time.UnscaledDelta : Time.Delta;
        } while (elapsed < seconds);
        apply(1);
        done?.Invoke();
    }
}
