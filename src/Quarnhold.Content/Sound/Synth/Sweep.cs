namespace Quarnhold.Content;

/// <summary>A frequency over the length of a sound. A number converts to a steady one.</summary>
public readonly struct Sweep(float[] points, float wobbleRate = 0, float wobbleDepth = 0)
{
    public static implicit operator Sweep(float hertz) => new([hertz]);

    /// <summary>Adds a vibrato of so many turns a second; the depth is a share of the frequency.</summary>
    public Sweep Wobbling(float rate, float depth) => new(points, rate, depth);

    /// <summary>The points are spread evenly, and the way between two is even to the ear.</summary>
    public float At(int sample, int length)
    {
        float place = (float)sample / length * (points.Length - 1);
        int from = (int)place;
        float hertz =
            points.Length == 1 ? points[0] : points[from] * MathF.Pow(points[from + 1] / points[from], place - from);
        return wobbleDepth == 0
            ? hertz
            : hertz * (1 + wobbleDepth * MathF.Sin(MathF.Tau * wobbleRate * sample / Mixer.SampleRate));
    }
}
