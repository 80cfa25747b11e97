namespace Quarnhold.Content;

/// <summary>Straight lines through values at given days; level before the first and after the last.</summary>
public sealed class Curve(params (int Day, float Value)[] points)
{
    public float At(int day)
    {
        int next = Array.FindIndex(points, point => point.Day >= day);
        if (next <= 0)
            return points[next == 0 ? 0 : ^1].Value;
        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Day, to.Day, day));
    }
}
