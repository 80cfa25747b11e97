namespace Quarnhold.Game;

/// <summary>How armour softens a blow: 500 points left after penetration halve it.</summary>
public static class Armour
{
    private const float Halving = 500;

    /// <summary>The share of a hit that gets through. The two forms round differently in single precision.</summary>
    public static float Passed(float armor, float penetration) => Halving / (Left(armor, penetration) + Halving);

    /// <inheritdoc cref="Passed"/>
    public static float Unblocked(float armor, float penetration)
    {
        float left = Left(armor, penetration);
        return 1 - left / (left + Halving);
    }

    private static float Left(float armor, float penetration) => MathF.Max(armor - penetration, 0);
}
