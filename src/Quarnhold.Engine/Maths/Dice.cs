namespace Quarnhold.Engine;

/// <summary>A seeded source of uniform numbers.</summary>
public sealed class Dice(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>0 to 1, both included.</summary>
    public float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>The upper end is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InSphere()
    {
        while (true)
            if (new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f)) is var point && point.LengthSquared() <= 1)
                return point;
    }
}

/// <summary>The world's random source for rules: the same seed gives the same game.</summary>
public static class Rng
{
    public static Dice Rules => World.Current.Dice;

    /// <summary>For effects that are only looks, so that drawing or not drawing never changes the game.</summary>
    public static Dice Looks => World.Current.LooksDice;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);
}
