namespace Quarnhold.Content;

/// <summary>Irregularity that is the same on every run.</summary>
internal static class Scatter
{
    /// <summary>A number from 0 up to 1 that depends only on the two given.</summary>
    public static float Share(int a, int b)
    {
        uint hash = (uint)a * 2654435761 ^ (uint)(b + 7919) * 2246822519;
        hash = (hash ^ hash >> 15) * 2146121005;
        hash = (hash ^ hash >> 13) * 2221713035;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolls smoothly between 0 and 1, in swells about <paramref name="size"/> across.</summary>
    public static float Rolling(float x, float z, float size)
    {
        var point = new Vector2(x, z) / size;
        var (column, row) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, along) = (Maths.Smooth(point.X - column), Maths.Smooth(point.Y - row));
        return float.Lerp(
            float.Lerp(Share(column, row), Share(column + 1, row), across),
            float.Lerp(Share(column, row + 1), Share(column + 1, row + 1), across),
            along
        );
    }
}
